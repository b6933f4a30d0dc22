namespace Tiptoe.Game.Ui;

/// <summary>The ways in which the character shop offers an item.</summary>
[Flags]
public enum TypeUnlockSkin
{
    NONE = 0,
    SPIN = 2,
    COIN = 4,
    VIDEO = 8,
}
