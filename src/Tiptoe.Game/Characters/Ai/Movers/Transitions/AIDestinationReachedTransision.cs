namespace Tiptoe.Game.Characters;

/// <summary>Fires when the mover has all but arrived.</summary>
public sealed class AIDestinationReachedTransision(AIMover mover, CharacterBehaviour end) : Transition(mover, end)
{
    public override bool IsConditionFullfilled() => mover.Agent.RemainingDistance < Steering.ArrivalDistance;
}
