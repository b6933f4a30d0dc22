namespace Tiptoe.Game.Ui;

/// <summary>One entry of the character shop.</summary>
public sealed class DataShop
{
    /// <summary>The item's id within its kind: its place in the kind's icon list, and part of its stored keys.</summary>
    public int idSkin;
    public TypeUnlockSkin typeUnlock;
    public int numberVideoUnlock;
    public int numberCoinUnlock;
}
