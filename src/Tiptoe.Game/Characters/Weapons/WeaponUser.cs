// STAND-IN
namespace Tiptoe.Game.Characters;

/// <summary>
/// Pairs a weapon model's type with the positioner that weapons reset.
/// </summary>
public class WeaponUser : Component
{
    public PresetPositioner presetPositioner = null!;
    public WeaponType weaponType;
}
