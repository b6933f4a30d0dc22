// STAND-IN
namespace Tiptoe.Game.Characters;

public class CharacterWeaponManager : Component
{
    public bool IsNull, CanAttack;
    public void SetWeapon() { }
    public void CleanUpCurrentWeapon() { }
    public void SwitchWeapon() { }
}
