using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The pages of one kind of item. It grows as many cells and pages as its catalogue needs.</summary>
public abstract class TabEquipmentCharacter : Component
{
    [Authored] private SnapScrollView scrollViewController = null!;
    [Authored] private Widget page = null!;
    [Authored] private ItemSkinShop cell = null!;
    [Authored] private int cellsPerPage = 6;

    private readonly List<Widget> listPageItems = [];
    private readonly List<ItemSkinShop> listItems = [];
    private int currentIndex;

    private static ShopCharacter Shop => GameManager.Instance.UiController.ShopCharater;

    /// <summary>The part of the catalogue that this tab sells.</summary>
    public abstract List<DataShop> EntriesOf(DataShopSkin catalogue);

    /// <param name="listData">The entries, in display order.</param>
    /// <param name="isRestPosTab">Whether to turn back to the first page.</param>
    public void Init(List<DataShop> listData, bool isRestPosTab)
    {
        if (isRestPosTab)
            TurnToFirstPage();
        while (listItems.Count < listData.Count)
            AddCell();
        foreach (var (item, entry) in listItems.Zip(listData))
            item.Init(entry);
    }

    public void Reset()
    {
        TurnToFirstPage();
        Shop.SetupTabBottom(0, listPageItems.Count);
    }

    public void ChangeTab(int index)
    {
        if (index == currentIndex)
            return;

        currentIndex = index;
        Shop.SetupTabBottom(index, listPageItems.Count);
    }

    protected override void OnStart() => scrollViewController.OnPageChanged.Add(this, ChangeTab);

    private void TurnToFirstPage()
    {
        currentIndex = 0;
        scrollViewController.GoToPage(0);
        scrollViewController.Offset = 0f;
    }

    private void AddCell()
    {
        if (listItems.Count % cellsPerPage == 0)
            listPageItems.Add(page.Instantiate(scrollViewController.Content.SceneObject));
        listItems.Add(cell.Instantiate(listPageItems[^1].SceneObject));
    }
}
