/*
 * Keeps the on-screen controls in one place and shows or hides some of them as game events arrive.
 * OnCreate settles which copy is the shared Instance, and OnStart hides the panel and subscribes
 * the handlers. The handlers for roles and closets are told of characters in general, so they act
 * only when the character is the player. Crosshair recoil and its delayed appearance are started
 * by callers.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The panel of on-screen buttons that the player uses during play, with the crosshair.</summary>
public sealed class PlayerController : Component
{
    private const float RecoilShrink = 0.15f;
    private const float RecoilSeconds = 0.1f;
    private const float CrosshairDelay = 0.75f;

    [Authored] public SceneObject crosshair = null!;

    public static PlayerController Instance { get; internal set; } = null!;

    [Authored] public TouchButton FireButton { get; private set; } = null!;
    [Authored] public TouchButton ScopeButton { get; private set; } = null!;
    [Authored] public TouchButton SwitchWeaponButton { get; private set; } = null!;
    [Authored] public TouchButton JumpButton { get; private set; } = null!;
    [Authored] public TouchButton ReloadButton { get; private set; } = null!;
    [Authored] public TouchButton CloseButton { get; private set; } = null!;
    [Authored] public TouchButton OpenButton { get; private set; } = null!;
    [Authored] public TouchButton PropButton { get; private set; } = null!;
    [Authored] public TouchButton BuffMagazineButton { get; private set; } = null!;
    [Authored] public TouchButton InvisibleButton { get; private set; } = null!;
    [Authored] public TouchButton VisionButton { get; private set; } = null!;
    [Authored] public TouchButton SpeedButton { get; private set; } = null!;
    [Authored] public TouchButton FreezeButton { get; private set; } = null!;
    [Authored] public SceneObject JumpTuts { get; private set; } = null!;
    [Authored] public SceneObject PropTuts { get; private set; } = null!;

    /// <summary>
    /// Shrinks the crosshair and then grows it back, each in RecoilSeconds. A magnitude of 1 gives
    /// a scale of 0.85, and 0 leaves it at 1. Killing the first tween resets the scale, so that an
    /// interrupted recoil does not leave the crosshair small.
    /// </summary>
    public void RecoilCrosshair(float magnitude) => crosshair.TweenScale(1f - RecoilShrink * magnitude, RecoilSeconds)
        .OnComplete(() => crosshair.TweenScale(1f, RecoilSeconds))
        .OnKill(() => crosshair.LocalScale = Vector3.One);

    public void ShowJumpTuts() => JumpTuts.SetActive(true);

    public void HideJumpTuts() => JumpTuts.SetActive(false);

    public void ShowPropTuts() => PropTuts.SetActive(true);

    public void HidePropTuts() => PropTuts.SetActive(false);

    /// <summary>
    /// Runs as a routine: calling it alone does nothing until the result is stepped through.
    /// </summary>
    public IEnumerable<Wait> DelayEnableCrosshair()
    {
        yield return Wait.Seconds(CrosshairDelay);
        crosshair.SetActive(true);
    }

    protected override void OnCreate()
    {
        // A second panel destroys its own object and leaves Instance pointing to the first.
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        SceneObject.SetActive(false);
        Character.OnRoleChanged.Add(this, ShowGunButtons);
        EventBroker.Instance.OnShowTutJump.Add(this, ShowJumpTuts);
        // Going into a closet hides the prop button and coming out shows it again, hence the
        // opposite flags.
        EventBroker.Instance.OnCharacterInCloset.Add(this, character => ShowPropButton(character, false));
        EventBroker.Instance.OnCharacterOutCloset.Add(this, character => ShowPropButton(character, true));
    }

    private void ShowGunButtons(Character character, Role role)
    {
        if (!character.IsPlayer)
            return;

        // Both buttons concern ammunition, so a change to a role that is not a gunner hides them
        // again.
        ReloadButton.SceneObject.SetActive(role.IsGunner());
        BuffMagazineButton.SceneObject.SetActive(role.IsGunner());
    }

    private void ShowPropButton(Character character, bool isShown)
    {
        if (character.IsPlayer)
            PropButton.SceneObject.SetActive(isShown);
    }
}
