using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A tab of the event shop: a row of slots that scrolls by one slot for each press of an arrow.</summary>
public abstract class ShopEventTab : Component
{
    private const int VisibleSlots = 3;
    private const float ScrollTime = 0.4f;
    private const float EndMargin = 0.01f;

    [Authored] protected ShopEventData data = null!;
    [Authored] private ScrollBar scrollBar = null!;
    [Authored] private Button arrowLeft = null!;
    [Authored] private Button arrowRight = null!;

    private Tween? currentTween;

    protected abstract List<ItemEventData> Entries { get; }

    private List<ShopEventItem> ShopItems => field ??= SceneObject.GetAllInChildren<ShopEventItem>(includeInactive: true);

    public void Init()
    {
        scrollBar.Value = 0f;
        LayOutSlots();
    }

    /// <summary>Shows the stored state in every slot, leaving the row where it is scrolled to.</summary>
    public void LayOutSlots()
    {
        foreach (var (index, item) in ShopItems.Index())
            item.Init(Entries[index]);
    }

    protected override void OnStart()
    {
        scrollBar.OnValueChanged.Add(this, ShowArrows);
        arrowLeft.OnClick.Add(this, () => ScrollBy(-1));
        arrowRight.OnClick.Add(this, () => ScrollBy(1));
    }

    private void ShowArrows(float value)
    {
        arrowLeft.SceneObject.SetActive(value > EndMargin);
        arrowRight.SceneObject.SetActive(value < 1f - EndMargin);
    }

    private void ScrollBy(int slots)
    {
        var steps = ShopItems.Count - VisibleSlots;
        if (steps <= 0)
            return;

        currentTween?.Kill();
        currentTween = scrollBar.TweenValue(Maths.Clamp01(MathF.Floor(scrollBar.Value * steps + slots) / steps), ScrollTime);
    }
}
