using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Core;

/// <summary>A level in which the player attacks without being told to, and every death scatters a ring of pickups.</summary>
public sealed class LevelShooterManager : LevelManager
{
    [Authored] private int minGoldDrop = 3;
    [Authored] private CollectibleParameter? goldParameter;
    [Authored] private float chanceRainbowSpawn;
    [Authored] private CollectibleParameter? rainbowParameter;

    /// <summary>A gun aims only between attacks, and here there is no between.</summary>
    public override bool AllowsWeaponChange => false;

    public override void StartLevel()
    {
        base.StartLevel();
        Player.CanMoveWhileAttack = true;
        Character.OnDie.Add(this, SpawnCollectibles);
    }

    public CollectibleParameter? GetCollectibleParameter() => Rng.Value < chanceRainbowSpawn ? rainbowParameter : goldParameter;

    protected override void OnFrame()
    {
        if (Game.IsInGame && !Game.IsLevelLoading)
            Player.Attack();
    }

    private void SpawnCollectibles(Character victim, Character? killer)
    {
        var count = minGoldDrop + (int)victim.Collector.GetResource(CollectibleType.Gold);
        new PickupRing(victim.Position).Scatter([.. Enumerable.Range(0, count).Select(_ => GetCollectibleParameter())]);
    }
}
