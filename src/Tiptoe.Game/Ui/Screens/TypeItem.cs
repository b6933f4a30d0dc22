// STAND-IN
namespace Tiptoe.Game.Ui;

public enum TypeItem
{
    Coin,
    Key,
}
