namespace Tiptoe.Engine.Widgets;

/// <summary>Makes the button on its object turn the page of whichever snap scroll view is showing beside it.</summary>
public sealed class PageArrow : Component
{
    /// <summary>1 turns forwards and -1 back.</summary>
    [Authored] private int step = 1;

    private Button Button => field ??= SceneObject.Require<Button>();
    private SnapScrollView? View => SceneObject.Parent?.GetInChildren<SnapScrollView>();

    protected override void OnCreate() => Button.OnClick.Add(this, () => View?.GoToPage(View.Page + step));

    protected override void OnLateFrame() =>
        Button.Interactable = View is { } view && view.Page + step >= 0 && view.Page + step < view.PageCount;
}
