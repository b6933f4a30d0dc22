// STAND-IN
namespace Tiptoe.Game.Characters;

public enum WeaponType
{
}
