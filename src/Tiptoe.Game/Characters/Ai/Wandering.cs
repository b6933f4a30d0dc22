using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Strolls from one random point of the mesh to the next, with a rest at each.</summary>
public sealed class Wandering(Character character)
{
    public const float DefaultRestTime = 0.5f;

    private const int ShortestStroll = 10;
    private const int LongestStroll = 19;

    private float? reachDestinationTimeStamp;

    /// <summary>Draw each rest at random, up to <see cref="RestTime"/>.</summary>
    public bool IsRandomRestTime { get; set; }

    /// <summary>The rest at each destination, in seconds.</summary>
    public float RestTime { get; set; } = DefaultRestTime;

    private float nextRestTime;

    public bool IsResting => Time.Now - reachDestinationTimeStamp <= nextRestTime;

    public void BeginRest() => reachDestinationTimeStamp = Time.Now;

    /// <summary>Rests or sets off again, as is due, and answers the agent's next position.</summary>
    public Vector3 GetNextPosition()
    {
        var agent = character.NavMeshAgent;
        if (!agent.HasArrived || IsResting)
            return agent.NextPosition;

        if (reachDestinationTimeStamp == null)
        {
            BeginRest();
            agent.SetDestination(character.Position);
        }
        else if (GetRandomPosition() is { } destination)
        {
            agent.SetDestination(destination);
            nextRestTime = IsRandomRestTime ? Rng.Range(0f, RestTime) : RestTime;
            reachDestinationTimeStamp = null;
        }

        return agent.NextPosition;
    }

    /// <summary>A walkable point some way off, or null if the draw fell too far from the mesh.</summary>
    public Vector3? GetRandomPosition()
    {
        float distance = Rng.Range(ShortestStroll, LongestStroll + 1);
        var offset = Rng.InsideUnitCircle.ToVectorXZ() * distance;
        return NavMesh.Sample(character.Position + offset, distance, out var point) ? point : null;
    }
}
