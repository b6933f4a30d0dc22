/*
 * SelectRole stores the role and spins the rotor; when the spin ends, Reveal animates that role's
 * figure, then hides the title and plays its greeting. The title itself is timed from OnEnable,
 * not from the spin.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A carousel of the family that spins until the player's role stands in front.</summary>
public sealed class RoleSelectionScene : Component
{
    private const int NUMBER_ROTATE_AROUND = 9;
    private const int NUMBER_PIECE_OF_WHEEL = 7;
    /// <summary>
    /// Whole-number division: 360 / 7 gives 51.
    /// </summary>
    private const int SlotDegrees = 360 / NUMBER_PIECE_OF_WHEEL;
    private const float TitleDelay = 0.8f;
    private const float SpinSeconds = 3f;
    private const float GreetingDelay = 0.25f;

    /// <summary>The figures, by role.</summary>
    [Authored] public Animator[] CharacterRole = [];

    [Authored] public SceneObject rotor = null!;
    [Authored] private Label textTitle = null!;

    /// <summary>Where the main camera watches from.</summary>
    [Authored] public SceneObject Vcam = null!;

    /// <summary>
    /// Kept for Reveal, which runs only when the spin has ended.
    /// </summary>
    private Role selectedRole;

    public void SelectRole(Role role)
    {
        selectedRole = role;
        SoundManager.Instance.PlayRoleSpinSound();
        // Role number 3 gives -153 - 3,240 = -3,393 degrees: nine full turns, then three slots.
        var yaw = -SlotDegrees * (int)role - 360f * NUMBER_ROTATE_AROUND;
        rotor.TweenLocalEulerAngles(new(0f, yaw, 0f), SpinSeconds).Eased(Ease.OutCubic).OnComplete(Reveal);
    }

    protected override void OnEnable()
    {
        textTitle.SceneObject.SetActive(false);
        Tweens.DelayRealSeconds(this, TitleDelay, () => textTitle.SceneObject.SetActive(true));
    }

    private void Reveal()
    {
        // The role's number is the index, so the figures must stand in the order of the Role enum.
        CharacterRole[(int)selectedRole].SetTrigger("Select");
        SoundManager.Instance.PlayRoleSpinStopSound();
        Tweens.DelayRealSeconds(this, GreetingDelay, () =>
        {
            textTitle.SceneObject.SetActive(false);
            SoundManager.Instance.PlayAlertAdlibSound((int)selectedRole);
        });
    }
}
