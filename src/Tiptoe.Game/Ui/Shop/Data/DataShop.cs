// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class DataShop
{
    public int idSkin;
    public TypeUnlockSkin typeUnlock;
}
