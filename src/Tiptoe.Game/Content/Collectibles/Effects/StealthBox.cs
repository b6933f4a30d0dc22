/*
 * Shows the box as a pooled object that tweens between two places: carried overhead, and lowered
 * over a user who sits. Equip takes one from the pool and calls Appear, which sets the user first
 * because MoveTo asks whether that user is the player. EnterStealthMode and DisableStealthMode
 * switch between the places and do nothing when the box is already in the wanted state. Despawn
 * ends the cycle by returning the box to the pool.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>The box that a stealthy character carries overhead and hides under.</summary>
public sealed class StealthBox : Component
{
    private const float MoveTime = 0.3f;
    private const float GrowTime = 0.5f;
    private const float FlyOffTime = 0.5f;
    private const float FlyOffHeight = 5f;
    private const float ShrinkTime = 1f;

    // The player's box rides higher than a bot's, to stay out of the view.
    private const float PlayerLiftOnAppearing = 0.5f;
    private const float PlayerLiftWhileHiding = 0.1f;
    private const float PlayerLiftWhileCarried = 2.5f;

    [Authored] private Vector3 stealthPosition;
    [Authored] private Vector3 normalPosition;
    [Authored] private float scaleOnStealth = 1.38f;
    [Authored] private float scaleOnNormal = 1.08f;
    [Authored] private NavObstacle navMeshObstacle = null!;

    public Character User { get; private set; } = null!;
    public bool IsInStealthMode { get; private set; }

    public static StealthBox Equip(Character character)
    {
        var box = SimplePool.Spawn(PrefabStorage.Instance.StealthBox, character.Position, character.Rotation);
        box.Appear(character);
        return box;
    }

    public void Appear(Character character)
    {
        (IsInStealthMode, User) = (false, character);
        SceneObject.SetParent(character.PerspectiveCamera.SceneObject);
        // The box starts in the hiding place at no size, then grows while it rises to the carrying
        // place.
        SceneObject.LocalPosition = stealthPosition;
        (SceneObject.LocalRotation, SceneObject.LocalScale) = (Quaternion.Identity, Vector3.Zero);
        // MoveTo kills the running tweens, so the scale tween has to start after it.
        MoveTo(normalPosition, PlayerLiftOnAppearing, Ease.InCubic);
        SceneObject.TweenScale(scaleOnNormal, GrowTime).Eased(Ease.OutQuart);
    }

    public void EnterStealthMode()
    {
        if (IsInStealthMode)
            return;

        MoveTo(stealthPosition, PlayerLiftWhileHiding, Ease.InBack);
        SetHiding(true, scaleOnStealth);
    }

    public void DisableStealthMode()
    {
        if (!IsInStealthMode)
            return;

        MoveTo(normalPosition, PlayerLiftWhileCarried, Ease.OutBack);
        SetHiding(false, scaleOnNormal);
    }

    /// <summary>Flies up, shrinks away and goes back to the pool.</summary>
    public void Despawn()
    {
        IsInStealthMode = false;
        SceneObject.TweenHeight(normalPosition.Y + FlyOffHeight, FlyOffTime).Eased(Ease.InBack);
        // Shrinking waits for the flight to end, so the box reaches the pool 1.5 seconds after the
        // call: 0.5 of flight and 1 of shrinking.
        SceneObject.TweenScale(0f, ShrinkTime).Eased(Ease.OutBack).After(FlyOffTime).OnComplete(() => SimplePool.Despawn(SceneObject));
    }

    protected override void OnFrame()
    {
        // The user may be destroyed while the box still flies off.
        if (User.Exists())
            Rotation = User.PerspectiveCamera.GetCameraTransform().Rotation;
    }

    private void MoveTo(Vector3 localPosition, float playerLift, Ease ease)
    {
        SceneObject.KillTweens();
        // The lift is added for the player alone: leaving hiding takes a player's box to 2.5 above
        // normalPosition, and a bot's to normalPosition itself.
        SceneObject.TweenLocalPosition(localPosition + Vector3.Up * (User.IsPlayer ? playerLift : 0f), MoveTime).Eased(ease);
    }

    private void SetHiding(bool hiding, float scale)
    {
        IsInStealthMode = hiding;
        SceneObject.TweenScale(scale, MoveTime).Eased(Ease.OutQuad);
        User.AliveAnimator.SetBool("Sit", hiding);
        // The obstacle goes on with the box down and off as it lifts, so that a carried box does
        // not get in the way of navigation.
        navMeshObstacle.Enabled = hiding;
    }
}
