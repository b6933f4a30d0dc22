using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Core;

/// <summary>A button that can be held, and that tells every reader in a frame whether it went down or up in that frame.</summary>
public class TouchButton : Component, IPointerListener
{
    [Authored] public Image? targetImage;
    [Authored] public Color normalColor = Color.White;
    [Authored] public Color pressedColor = new(0.5f, 0.5f, 0.5f);

    private int? touchID;
    private bool m_buttonWasHold;

    /// <summary>Raised as the button goes down.</summary>
    [Authored] public SceneEvent OnClick { get; } = new();

    [Authored] public SceneEvent OnReleased { get; } = new();

    /// <summary>Set while a booster cools down. It is for the readers to respect.</summary>
    public bool IsDisabled { get; set; }

    public bool IsHold => touchID != null;
    public bool IsPressed => IsHold && !m_buttonWasHold;
    public bool IsReleased => !IsHold && m_buttonWasHold;

    public void OnPointerDown(Touch touch)
    {
        touchID = touch.FingerId;
        targetImage?.Color = pressedColor;
        OnClick.Raise();
    }

    public void OnPointerUp(Touch touch)
    {
        if (touch.FingerId == touchID)
            touchID = null;
        targetImage?.Color = normalColor;
        OnReleased.Raise();
    }

    protected override void OnLateFrame() => m_buttonWasHold = IsHold;

    protected override void OnDisable()
    {
        if (IsHold)
            targetImage?.Color = normalColor;
        (touchID, m_buttonWasHold) = (null, false);
    }
}
