using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Core;

/// <summary>A button that can be held, and that tells every reader in a frame whether it went down or up in that frame.</summary>
public class TouchButton : Component, IPointerListener
{
    [Authored] public Image? targetImage;
    [Authored] public Color normalColor = Color.White;
    [Authored] public Color pressedColor = new(0.5f, 0.5f, 0.5f);

    private int? finger;
    private bool wasHeld;

    /// <summary>Raised as the button goes down.</summary>
    [Authored] public SceneEvent OnClick { get; } = new();

    [Authored] public SceneEvent OnReleased { get; } = new();

    /// <summary>Set while a booster cools down. It is for the readers to respect.</summary>
    public bool IsDisabled { get; set; }

    public bool IsHold => finger != null;
    public bool IsPressed => IsHold && !wasHeld;
    public bool IsReleased => !IsHold && wasHeld;

    public void OnPointerDown(Touch touch)
    {
        finger = touch.FingerId;
        targetImage?.Color = pressedColor;
        OnClick.Raise();
    }

    public void OnPointerUp(Touch touch)
    {
        if (touch.FingerId == finger)
            finger = null;
        targetImage?.Color = normalColor;
        OnReleased.Raise();
    }

    protected override void OnLateFrame() => wasHeld = IsHold;

    protected override void OnDisable()
    {
        if (IsHold)
            targetImage?.Color = normalColor;
        (finger, wasHeld) = (null, false);
    }
}
