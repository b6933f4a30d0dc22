namespace Tiptoe.Game.Characters;

/// <summary>Gives a chase up when the target cannot be caught, or has been out of sight or earshot for long enough.</summary>
public sealed class ChaseOverTransition(CharacterBehaviour start, CharacterBehaviour end) : Transition(start, end)
{
    private static readonly (float, float) Allowance = (0.5f, 1f);

    private readonly IChaser chaser = (IChaser)start;
    private readonly Senses senses = new(start.Character);
    private readonly Patience outOfSight = new(Allowance, Allowance);
    private readonly Patience outOfEarshot = new(Allowance, Allowance);
    private readonly FrameSlot slot = new(3);

    private Character Target => chaser.Target!;

    public override bool IsConditionFullfilled()
    {
        if (!IsTargetExist() || Rng.Value > Target.CanDieRate || !Character.CanKill)
            return true;

        // Patience is spent only on the frames that look, so it lasts three times as long as its figure.
        return slot.IsNow && ((IsTargetObstructed() && outOfSight.RunsOut()) || (!IsTargetWithinHearingRadius() && outOfEarshot.RunsOut()));
    }

    public bool IsTargetExist() => chaser.Target.OrNull() is { IsAlive: true };

    public bool IsTargetObstructed() => senses.IsOutOfView(Target) || senses.IsBehindWall(Target);

    public bool IsTargetWithinHearingRadius() => senses.DistanceTo(Target) <= Character.HearingRadius - Senses.Stealth(Target);
}
