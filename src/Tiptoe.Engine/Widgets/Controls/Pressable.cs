/*
 * Pointer events only record whether the control is held. OnFrame turns that, the hover state and
 * Interactable into a smoothed swell, and DrawnScale and DrawnTint derive the look from these
 * fields without touching the object's transform.
 */
using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Swells under the mouse and sinks under a press. Only the drawing changes, so the object's own scale stays free.</summary>
public class Pressable : WidgetPart, IPointerListener
{
    private const float HoverSwell = 0.06f;
    private const float PressSwell = -0.07f;
    private const float ReactionTime = 0.045f;
    private const float PressedShade = 0.88f;
    private static readonly Color DisabledTint = new(0.62f, 0.6f, 0.68f);

    private float swell;
    private float swellSpeed;
    private bool isPressed;

    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>How strongly it reacts; 0 for not at all.</summary>
    [Authored] public float Feel { get; set; } = 1f;

    /// <summary>
    /// With Feel at 1 it settles at 1.06 under the mouse and 0.93 while pressed.
    /// </summary>
    public float DrawnScale => 1f + swell * Feel;

    public Color DrawnTint =>
        !Interactable ? DisabledTint : isPressed && Feel > 0f ? new(PressedShade, PressedShade, PressedShade) : Color.White;

    public void OnPointerDown(Touch touch) => isPressed = true;

    public void OnPointerUp(Touch touch) => isPressed = false;

    public virtual void OnPointerClick(Touch touch)
    {
    }

    protected override void OnFrame()
    {
        // Disabled wins over pressed, and pressed over hovered.
        var wanted = !Interactable ? 0f : isPressed ? PressSwell : WidgetSystem.Current.Hovered == SceneObject ? HoverSwell : 0f;
        swell = Maths.SmoothDamp(swell, wanted, ref swellSpeed, ReactionTime, Time.UnscaledDelta);
    }

    /// <summary>
    /// Clearing the speed too makes the control reappear at rest rather than finish an old
    /// movement.
    /// </summary>
    protected override void OnDisable() => (isPressed, swell, swellSpeed) = (false, 0f, 0f);
}
