/*
 * Steers a pickup over the navigation mesh until it is collected. While it is alive, each update
 * checks whether a new destination is due, then flees the nearest character that it notices or,
 * with none, roams to a random point. Collection switches the agent off, and Respawn moves it to
 * the pickup's position and switches it on again. All these steps need the agent, so the character
 * field must be set before the object is created.
 */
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
    private const int WidestSwerve = 89;
    private const float ShortestRoam = 10f;
    private const float LeastLongestRoam = 50f;

    [Authored] private float changeDestinationTime = 1f;
    /// <summary>When set, the pickup moves by the navigation agent of its own object; when empty, it has none.</summary>
    [Authored] private Character? character;
    private NavAgent? navMeshAgent;
    private float lastDestinationTime;

    /// <summary>
    /// A new course is due when the old one has run for changeDestinationTime, is finished, or
    /// cannot be completed.
    /// </summary>
    private bool NeedsDestination =>
        Time.Now - lastDestinationTime > changeDestinationTime
        || navMeshAgent!.RemainingDistance <= navMeshAgent.StoppingDistance
        || navMeshAgent.PathStatus == NavPathStatus.Partial;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (character != null)
            navMeshAgent = SceneObject.Get<NavAgent>();
    }

    public override void GetCollected(Collector? collector)
    {
        base.GetCollected(collector);
        navMeshAgent!.Enabled = false;
        Analytics.LogLevelCollectRainBowTheFirst(GameManager.Instance.CurrentLevel);
        Analytics.LogLevelCollectRainBowTheSecond(GameManager.Instance.CurrentLevel);
    }

    public override void Respawn()
    {
        base.Respawn();
        navMeshAgent!.Warp(Position);
        navMeshAgent.Enabled = true;
    }

    public override void OnUpdate()
    {
        // Life is tested first, so the agent of a collected pickup is not asked about its path.
        if (!IsAlive || !NeedsDestination)
            return;

        if (NearestThreat() is { } threat)
            HeadFor(Position + Escape.GetDirectionRun(Position, threat.Position, WidestSwerve) * FleeDistance, FleeDistance);
        else
            Roam();
        // Set even when no mesh point was found, so a failed try also restarts the wait.
        lastDestinationTime = Time.Now;
    }

    private void Roam()
    {
        // The upper limit is half the map but at least 50: a map size of 60 gives 10 to 50, and
        // one of 200 gives 10 to 100.
        var reach = Rng.Range(ShortestRoam, MathF.Max(LevelManager.Instance.MapSize / 2f, LeastLongestRoam));
        var offset = Rng.InsideUnitCircle * reach;
        HeadFor(Position + new Vector3(offset.X, 0f, offset.Y), reach);
    }

    private void HeadFor(Vector3 point, float sampleDistance)
    {
        // With no mesh near the point, the agent keeps its present destination.
        if (NavMesh.Sample(point, sampleDistance, out var destination))
            navMeshAgent!.SetDestination(destination);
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

            // A reduction of 4 leaves a range of 6. The 10001 of a character hidden under a box
            // would make it negative, so it stops at 0.
            var range = MathF.Max(NoticeRange - character.Collector.GetResource(CollectibleType.ReduceDetectRange), 0f);
            var distance = Vector3.Distance(character.Position, Position);
            // On a tie the character listed first stays the nearest.
            if (distance <= range && distance < nearestDistance)
                (nearest, nearestDistance) = (character, distance);
        }

        return nearest;
    }
}
