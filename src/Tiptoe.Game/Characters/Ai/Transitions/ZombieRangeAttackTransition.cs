/*
 * Gives the aiming state its target before the change of state, from a remembered attacker or from
 * a search of the level. Combat events only store the attacker; the next poll uses it up.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Takes aim at an enemy in earshot, however stealthy, or at whoever attacks a monster nearby.</summary>
public sealed class ZombieRangeAttackTransition : SearchTransition
{
    private readonly FrameSlot slot = new(3);
    private readonly ZombieRangeAttackBehaviour aim;
    private Character? triggerTarget;

    public ZombieRangeAttackTransition(CharacterBehaviour start, ZombieRangeAttackBehaviour end) : base(start, end)
    {
        aim = end;
        EventBroker.Instance.OnCombat.Add(Character, NoticeCombat);
    }

    public override bool IsConditionFullfilled()
    {
        // The slot holds back only the search, so a remembered attacker is taken on whichever
        // frame the poll comes.
        if ((triggerTarget ?? (slot.IsNow ? PickTarget() : null)) is not { } target)
            return false;

        (aim.Target, triggerTarget) = (target.SceneObject, null);
        return true;
    }

    protected override bool IsNoticed(Character enemy) =>
        enemy.CanDie && Senses.DistanceTo(enemy) <= Character.HearingRadius && !IsTargetObstructed(enemy);

    private void NoticeCombat(Character attacker, Character victim)
    {
        // A later fight overwrites an attacker not yet used.
        if (victim.Role == Role.NextBot && Senses.NoticesFight(attacker, victim))
            triggerTarget = attacker;
    }
}
