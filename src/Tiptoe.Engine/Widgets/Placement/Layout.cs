namespace Tiptoe.Engine.Widgets;

/// <summary>Lines up its active children, each at its own size: in a row, in a column (one column) or in a grid.</summary>
public sealed class Layout : WidgetPart
{
    private readonly List<Widget> items = [];

    /// <summary>The children in each row; 0 puts them all in one.</summary>
    [Authored] public int Columns { get; set; }

    [Authored] public Vector2 Gap { get; set; }
    [Authored] public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Sizes the rectangle to the children plus <see cref="Padding"/>, as the content of a scroll view needs.</summary>
    [Authored] public bool Fit { get; set; }

    [Authored] public Vector2 Padding { get; set; }

    internal override void Arrange()
    {
        CollectItems();
        var perRow = Columns > 0 ? Columns : items.Count;
        var block = new Vector2(0f, -Gap.Y);
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = RowSize(first, perRow);
            block = new(MathF.Max(block.X, row.X), block.Y + row.Y + Gap.Y);
        }

        if (Fit)
        {
            Widget.Size = block + 2f * Padding;
            Widget.Place();
        }

        var room = Widget.Area.Size - 2f * Padding;
        var top = (room.Y - block.Y) * Align.Middle.Y + block.Y - room.Y / 2f;
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = RowSize(first, perRow);
            PlaceRow(first, perRow, new((room.X - row.X) * Align.Middle.X - room.X / 2f, top - row.Y / 2f));
            top -= row.Y + Gap.Y;
        }
    }

    private void CollectItems()
    {
        items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is { ActiveSelf: true } child && child.Get<Widget>() is { } item)
                items.Add(item);
        }
    }

    private Vector2 RowSize(int first, int count)
    {
        var size = new Vector2(-Gap.X, 0f);
        for (var i = first; i < Math.Min(first + count, items.Count); i++)
            size = new(size.X + items[i].Size.X + Gap.X, MathF.Max(size.Y, items[i].Size.Y));
        return size;
    }

    private void PlaceRow(int first, int count, Vector2 pen)
    {
        for (var i = first; i < Math.Min(first + count, items.Count); i++)
        {
            items[i].CenterAt(pen with { X = pen.X + items[i].Size.X / 2f });
            pen.X += items[i].Size.X + Gap.X;
        }
    }
}
