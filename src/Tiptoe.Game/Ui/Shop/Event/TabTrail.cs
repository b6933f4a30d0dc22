namespace Tiptoe.Game.Ui;

/// <summary>The event shop's trails.</summary>
public sealed class TabTrail : ShopEventTab
{
    protected override List<ItemEventData> Entries => data.nextbotDatas;
}
