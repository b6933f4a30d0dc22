namespace Tiptoe.Game.Core;

/// <summary>The curves by which levels change as the player advances.</summary>
public sealed class LevelDifficulty : DataAsset
{
    [Authored] private LevelStats weaponSpawnTime = new();
    [Authored] private LevelStats aiSpeed = new();

    /// <summary>The seconds from the start of a level until its weapon pickups appear.</summary>
    public float WeaponSpawnTime => weaponSpawnTime.GetValue();
    public float AISpeed => aiSpeed.GetValue();
}
