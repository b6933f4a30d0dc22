using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A tab of the event shop: a row of slots that scrolls by one slot for each press of an arrow.</summary>
public abstract class ShopEventTab : Component
{
    private const int VisibleSlots = 3;

    [Authored] protected ShopEventData data = null!;
    [Authored] private ScrollBar scrollBar = null!;
    [Authored] private Button arrowLeft = null!;
    [Authored] private Button arrowRight = null!;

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

    protected override void OnStart() => ScrollArrows.Bind(this, scrollBar, arrowLeft, arrowRight, SlotBeside);

    /// <summary>
    /// The next whole step along the row. With no step to take (three slots) the division runs off to an infinity, which the
    /// arrows hold to the row's end, so the right arrow still reaches 1 and the left one 0.
    /// </summary>
    private float SlotBeside(float position, int direction)
    {
        var steps = ShopItems.Count - VisibleSlots;
        return MathF.Floor(position * steps + direction) / steps;
    }
}
