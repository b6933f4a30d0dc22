namespace Tiptoe.Game.Ui;

/// <summary>The event shop's monster looks.</summary>
public sealed class TabNextbot : ShopEventTab
{
    protected override List<ItemEventData> Entries => data.nextbotDatas;
}
