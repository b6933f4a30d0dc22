using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Turns the player's figure up the screen while it shoots. The character itself faces where it walks, and shots do not.</summary>
public sealed class FaceTheAim : Component
{
    private const float TurnSpeed = 1400f;

    /// <summary>Bridges the gaps between shots.</summary>
    private const float HoldTime = 0.2f;

    [Authored] private Character character = null!;

    private float heldUntil;

    private bool IsShooting => character is { IsPlayer: true, isAttacking: true, CharacterWeaponManager.Weapon: AimedWeapon }
        && GameManager.Instance.IsInGame;

    protected override void OnLateFrame()
    {
        if (IsShooting)
            heldUntil = Time.Now + HoldTime;

        var goal = Time.Now < heldUntil ? Quaternion.Inverse(character.Rotation) * LevelManager.StartingRotation : Quaternion.Identity;
        if (SceneObject.LocalRotation != goal)
            SceneObject.LocalRotation = Quaternion.RotateTowards(SceneObject.LocalRotation, goal, TurnSpeed * Time.Delta);
    }
}
