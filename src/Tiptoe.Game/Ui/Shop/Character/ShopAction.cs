namespace Tiptoe.Game.Ui;

/// <summary>What the buttons of a character-shop cell do, in the order of the buttons.</summary>
public enum ShopAction
{
    Spin,
    Gold,
    Video,
    Unequip,
    Equip,
}
