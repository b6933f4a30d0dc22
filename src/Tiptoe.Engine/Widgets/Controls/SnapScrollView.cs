using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>A scroll view that comes to rest on whole pages, each as large as the view.</summary>
public sealed class SnapScrollView : ScrollView
{
    /// <summary>The fraction of a page that a drag must cover to turn it.</summary>
    private const float SwipeFraction = 0.12f;
    private const float SnapRate = 14f;
    private const float Tolerance = 0.5f;

    private float settledOffset;

    public int Page { get; private set; }
    public int PageCount => 1 + (int)MathF.Ceiling((MaxOffset - Tolerance) / ViewLength);

    [Authored] public SceneEvent<int> OnPageChanged { get; } = new();

    public void GoToPage(int page)
    {
        settledOffset = Offset;
        page = Math.Clamp(page, 0, PageCount - 1);
        if (page == Page)
            return;

        Page = page;
        OnPageChanged.Raise(page);
    }

    public override void OnPointerUp(Touch touch)
    {
        base.OnPointerUp(touch);
        var pages = Offset / ViewLength - Page;
        GoToPage(Page + MathF.Sign(pages) * (int)MathF.Ceiling(MathF.Abs(pages) - SwipeFraction));
    }

    internal override void TurnWheel(float notches) => GoToPage(Page - MathF.Sign(notches));

    protected override void Glide(float seconds)
    {
        // Someone else has moved the content: stay on the page that they chose.
        if (MathF.Abs(Offset - settledOffset) > Tolerance)
            GoToPage(Maths.RoundToInt(Offset / ViewLength));

        var gap = Page * ViewLength - Offset;
        Offset += MathF.Abs(gap) < Tolerance ? gap : gap * (1f - MathF.Exp(-SnapRate * seconds));
        settledOffset = Offset;
    }
}
