// STAND-IN
namespace Tiptoe.Game.Characters;

public class WeaponPickerManager : Component
{
    public void SpawnWeaponPicker(Role role, WeaponUser model, Vector3 position) { }
    public void Spawn() { }
    public Vector3 GetUnoccupiedRandomPosition(float radius) => default;
}
