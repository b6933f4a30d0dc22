namespace Tiptoe.Game.Ui;

/// <summary>What the top bar is told has changed.</summary>
public enum TypeItem
{
    Coin,
    Key,
}
