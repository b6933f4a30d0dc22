/*
 * Watches for an enemy while its start state is active, then hands the target and the start time
 * to the chase state. The target is either an attacker stored by a combat event or, failing that,
 * the result of a search.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Starts a chase of an enemy that is heard and seen, or that has attacked an ally nearby.</summary>
public sealed class ChaseTransition : SearchTransition
{
    private readonly FrameSlot slot = new(3);
    private readonly IChaser chaser;
    private Character? triggerTarget;

    public ChaseTransition(CharacterBehaviour start, CharacterBehaviour end) : base(start, end)
    {
        chaser = (IChaser)end;
        EventBroker.Instance.OnCombat.Add(Character, OnCombatHandler);
    }

    public override bool IsConditionFullfilled()
    {
        // A stored attacker is kept until a frame the slot allows, and it bypasses IsNoticed, so
        // it may be unheard or behind cover.
        if (!slot.IsNow || (triggerTarget ?? PickTarget()) is not { } target)
            return false;

        (chaser.Target, chaser.StartTime, triggerTarget) = (target, Time.Now, null);
        return true;
    }

    public void OnCombatHandler(Character attacker, Character victim)
    {
        if (Senses.IsAlly(victim) && !Senses.IsAlly(attacker) && Senses.NoticesFight(attacker, victim))
            triggerTarget = attacker;
    }

    protected override bool IsNoticed(Character enemy) =>
        Rng.Value <= enemy.CanDieRate && Senses.Hears(enemy) && !IsTargetObstructed(enemy);
}
