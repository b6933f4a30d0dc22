namespace Tiptoe.Game.Characters;

/// <summary>Glides round its loop, leaving the facing to another state.</summary>
public sealed class WaypointTraverseWithoutRotationBehaviour(Character character) : WaypointWalkBehaviour(character)
{
    public override float PauseTime => 0.1f;
}
