namespace Tiptoe.Game.Characters;

/// <summary>The model and the cone of each type of weapon.</summary>
public sealed class WeaponPrefabData : DataAsset
{
    public Dictionary<WeaponType, WeaponUser> WeaponUsers { get; init; } = [];
    public Dictionary<WeaponType, ConeFOVWeaponData> ConeFOVWeaponIndexes { get; init; } = [];
}
