namespace Tiptoe.Game.Ui;

/// <summary>A monster look in the event shop. It takes the place of a custom picture.</summary>
public sealed class ShopEventNextbotItem : ShopEventItem
{
    protected override bool IsOwned => Data.CheckUnlockNextbot(Id);
    protected override bool IsEquipped => Data.GetEquipNextbot() == Id;
    protected override string VideoKeyPrefix => "NextbotVideo";

    protected override void UnlockEventItem() => Data.SetUnlockNextbot(Id);

    protected override void EquipEventItem()
    {
        Data.SetEquipNextbot(Id);
        if (Data.GetUsingCustomImage())
            Data.UnsetUsingCustomImage();
    }

    protected override void UnequipEventItem() => Data.SetEquipNextbot(NoItem);
}
