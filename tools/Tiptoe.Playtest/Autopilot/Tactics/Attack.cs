using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Playtest;

/// <summary>How the player's weapon is brought to bear. Weapons go off by themselves, so it is all a matter of where to stand.</summary>
internal static class Attack
{
    public static Errand On(Collider target, Character player) => new(
        target.SceneObject,
        player.CharacterWeaponManager.Weapon is ConeFOVWeapon
            ? new StrikeStance(((ConeFOVData)player.DataRole).ViewDistance + (IsPrey(target) ? -1.5f : 0.8f))
            : AimStance.For(player, target.Bounds.Max.Y));

    /// <summary>One that runs away must be well within reach, or it is out of it again when the blow lands.</summary>
    private static bool IsPrey(Collider target) => target.SceneObject.Get<Character>() is { CharacterWeaponManager.IsNull: true };
}
