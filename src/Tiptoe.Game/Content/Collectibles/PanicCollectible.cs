using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Content;

/// <summary>The rainbow pickup, which roams the map and runs from whoever comes near.</summary>
public sealed class PanicCollectible : Collectible
{
    private const float NoticeRange = 10f;
    private const float FleeDistance = 3f;
    private const float ClearRun = 2.5f;
    private const int WidestSwerve = 89;
    private const float ShortestRoam = 10f;
    private const float LeastLongestRoam = 50f;
    private static readonly int[] LastResorts = [60, -60, 75, -75, 90, -90];

    [Authored] private float changeDestinationTime = 1f;
    [Authored] private NavAgent navMeshAgent = null!;
    private float lastDestinationTime;

    private bool NeedsDestination =>
        Time.Now - lastDestinationTime > changeDestinationTime
        || navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance
        || navMeshAgent.PathStatus == NavPathStatus.Partial;

    public override void GetCollected(Collector? collector)
    {
        base.GetCollected(collector);
        navMeshAgent.Enabled = false;
        Analytics.LogLevelCollectRainBowTheFirst(GameManager.Instance.CurrentLevel);
        Analytics.LogLevelCollectRainBowTheSecond(GameManager.Instance.CurrentLevel);
    }

    public override void Respawn()
    {
        base.Respawn();
        navMeshAgent.Enabled = true;
        navMeshAgent.Warp(Position);
    }

    public override void OnUpdate()
    {
        if (!IsAlive || !NeedsDestination)
            return;

        if (NearestThreat() is { } threat)
            HeadFor(Position + RunDirection(threat) * FleeDistance, FleeDistance);
        else
            Roam();
        lastDestinationTime = Time.Now;
    }

    private void Roam()
    {
        var reach = Rng.Range(ShortestRoam, MathF.Max(LevelManager.Instance.MapSize / 2f, LeastLongestRoam));
        var offset = Rng.InsideUnitCircle * reach;
        HeadFor(Position + new Vector3(offset.X, 0f, offset.Y), reach);
    }

    private void HeadFor(Vector3 point, float sampleDistance)
    {
        if (NavMesh.Sample(point, sampleDistance, out var destination))
            navMeshAgent.SetDestination(destination);
    }

    private Character? NearestThreat()
    {
        if (GameManager.Instance.CurrentLevelManager is not { } level)
            return null;

        Character? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var character in level.Characters)
        {
            if (!character.Exists() || !character.IsAlive)
                continue;

            var range = MathF.Max(NoticeRange - character.Collector.GetResource(CollectibleType.ReduceDetectRange), 0f);
            var distance = Vector3.Distance(character.Position, Position);
            if (distance <= range && distance < nearestDistance)
                (nearest, nearestDistance) = (character, distance);
        }

        return nearest;
    }

    /// <summary>A random clear direction in the half circle away from the threat; zero when cornered.</summary>
    private Vector3 RunDirection(Character threat)
    {
        var away = VectorUlti.GetAngleFromVector(Position - threat.Position);
        Span<int> swerves = stackalloc int[2 * (WidestSwerve + 1)];
        for (var i = 0; i < swerves.Length; i++)
            swerves[i] = i % 2 == 0 ? i / 2 : -i / 2;

        for (var left = swerves.Length; left > 0; left--)
        {
            var drawn = Rng.Range(0, left);
            if (IsClear(away + swerves[drawn], out var direction))
                return direction;
            swerves[drawn] = swerves[left - 1];
        }

        foreach (var swerve in LastResorts)
        {
            if (IsClear(away + swerve, out var direction))
                return direction;
        }

        return Vector3.Zero;
    }

    private bool IsClear(float angle, out Vector3 direction)
    {
        direction = VectorUlti.GetVectorFromAngle(angle);
        return !NavMesh.Raycast(Position, Position + direction * ClearRun, out _);
    }
}
