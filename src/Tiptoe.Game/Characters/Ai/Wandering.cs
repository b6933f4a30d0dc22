using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Strolls from one random point of the mesh to the next, with a rest at each.</summary>
public sealed class Wandering(Character character, float restTime, bool isRandomRestTime)
{
    public const float DefaultRestTime = 0.5f;

    private const int ShortestStroll = 10;
    private const int LongestStroll = 19;

    private float? reachDestinationTimeStamp;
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
            nextRestTime = isRandomRestTime ? Rng.Range(0f, restTime) : restTime;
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
