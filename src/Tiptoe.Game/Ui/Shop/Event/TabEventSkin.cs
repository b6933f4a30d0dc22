namespace Tiptoe.Game.Ui;

/// <summary>The event shop's skins.</summary>
public sealed class TabEventSkin : ShopEventTab
{
    protected override List<ItemEventData> Entries => data.eventSkinDatas;
}
