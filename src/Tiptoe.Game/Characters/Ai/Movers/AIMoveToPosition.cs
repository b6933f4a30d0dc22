using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>Walks to a fixed point.</summary>
public sealed class AIMoveToPosition(Character character) : AIMover(character)
{
    private const float SearchRadius = 2f;

    /// <summary>Heads for the walkable point next to another, or stays put if there is none, and answers where it is going.</summary>
    public Vector3 SetPosition(Vector3 point)
    {
        var position = NavMesh.Sample(point, SearchRadius, out var onMesh) ? onMesh : Character.Position;
        Agent.SetDestination(position);
        return position;
    }

    protected override void Act()
    {
        base.Act();
        SetMovingState(true);
    }
}
