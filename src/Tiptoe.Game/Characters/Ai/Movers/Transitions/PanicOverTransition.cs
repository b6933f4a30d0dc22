namespace Tiptoe.Game.Characters;

/// <summary>Fires when there is nobody left to run from, or the run is over.</summary>
public sealed class PanicOverTransition(AIPanic panic, CharacterBehaviour end) : Transition(panic, end)
{
    private const float Arrival = 0.4f;

    public override bool IsConditionFullfilled() => panic.Chaser == null || panic.Agent.RemainingDistance < Arrival;
}
