namespace Tiptoe.Game.Ui;

/// <summary>The catalogue of one event-shop tab.</summary>
public sealed class ShopEventData : DataAsset
{
    /// <summary>The monster looks or, in the trail tab's catalogue, the trails.</summary>
    public List<ItemEventData> nextbotDatas = [];
    public List<ItemEventData> eventSkinDatas = [];
}
