namespace Tiptoe.Game.Characters;

/// <summary>The type of a weapon model.</summary>
public enum WeaponType
{
    None,
    zombie,
    bat,
    claymore,
    kiem_dai,
    katana,
    laze_sword,
    kiem_ngulam,
    kiemran,
    AK,
    zombieRange,
}
