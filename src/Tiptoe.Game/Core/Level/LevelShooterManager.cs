using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Core;

/// <summary>A level in which the player attacks without being told to, and every death scatters a ring of pickups.</summary>
public sealed class LevelShooterManager : LevelManager
{
    private const float RingRadius = 5f;
    private const float FloorSearchRadius = 15f;
    private const float JumpHeight = 10f;
    private const float JumpTime = 1f;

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
        if (Game.GameStateController.CurrentGameState == GameState.IN_GAME && !Game.IsLevelLoading)
            Player.Attack();
    }

    private void SpawnCollectibles(Character victim, Character? killer)
    {
        var count = minGoldDrop + (int)victim.Collector.GetResource(CollectibleType.Gold);
        var startAngle = Rng.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            var aim = victim.Position + VectorUlti.GetVectorFromAngle(startAngle + i * 360f / count) * RingRadius;
            if (NavMesh.Sample(aim, FloorSearchRadius, out var landing))
                Drop(GetCollectibleParameter(), victim.Position, landing);
        }
    }

    private void Drop(CollectibleParameter? kind, Vector3 from, Vector3 to)
    {
        if (kind != null && !Game.IsLevelLoading)
            AddCollectible(kind, from).SceneObject.TweenJump(to, JumpHeight, 1, JumpTime).Eased(Ease.InQuad);
    }
}
