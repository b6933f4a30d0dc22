using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>One dot of the row that shows which page is open.</summary>
public sealed class ElementTabBottom : Component
{
    [Authored] private Image imgIcon = null!;

    /// <summary>The dot of the current page, then that of any other.</summary>
    [Authored] private List<Sprite> listSprTab = [];

    public void Setup(bool isActiveTab) => imgIcon.Sprite = listSprTab[isActiveTab ? 0 : 1];
}
