namespace Tiptoe.Game.Characters;

/// <summary>Stops a monster's volley when the target is dead or out of earshot, or after a short while.</summary>
public sealed class ZombieRangeAttackOverTransition(ZombieRangeAttackBehaviour aim, CharacterBehaviour end) : Transition(aim, end)
{
    private readonly Patience volley = new(first: (1f, 1.5f), later: (0.75f, 1.5f));

    public override bool IsConditionFullfilled() =>
        aim.Target?.Get<Character>() is not { IsAlive: true } || aim.TargetDistance > Character.HearingRadius || volley.RunsOut();
}
