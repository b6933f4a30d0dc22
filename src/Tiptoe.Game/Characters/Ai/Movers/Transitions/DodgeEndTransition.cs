namespace Tiptoe.Game.Characters;

/// <summary>Fires when the side step has been taken.</summary>
public sealed class DodgeEndTransition(AIDodger dodger, CharacterBehaviour end) : Transition(dodger, end)
{
    public override bool IsConditionFullfilled() => dodger.IsCalculatedPath && dodger.Agent.HasArrived;
}
