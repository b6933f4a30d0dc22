using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>The base of every screen and popup: how it opens, comes to the front and closes.</summary>
public class UICanvas : Component
{
    [Authored] public bool isDestroyWhenClosed;
    [Authored] public bool isDisableWhenClosed = true;
    [Authored] public bool isAutoSetSortingLayer = true;

    /// <summary>Raised once the screen has opened.</summary>
    [Authored] public SceneEvent ActionOpen { get; } = new();

    /// <summary>Raised as the screen closes, while its object is still there.</summary>
    [Authored] public SceneEvent ActionClose { get; } = new();

    public bool IsShow { get; private set; }
    public Widget Rect => field ??= SceneObject.Require<Widget>();

    /// <summary>Opens or closes the screen. Opening an open one only brings it to the front.</summary>
    public virtual void Show(bool isShown, bool isHideMain = true)
    {
        if (isShown && isAutoSetSortingLayer)
            SceneObject.SiblingIndex = int.MaxValue;
        if (isShown == IsShow)
            return;

        IsShow = isShown;
        if (isShown)
        {
            SceneObject.SetActive(true);
            ActionOpen.Raise();
            return;
        }

        ActionClose.Raise();
        if (isDestroyWhenClosed && !isDisableWhenClosed)
            SceneObject.Destroy();
        else
            SceneObject.SetActive(false);
    }

    public virtual void OnBackPressed() => Show(false);

    /// <summary>Runs an action after some game time, unless the screen has closed by then.</summary>
    protected void After(float seconds, Action action)
    {
        StartRoutine(WaitAndAct());

        IEnumerable<Wait> WaitAndAct()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
