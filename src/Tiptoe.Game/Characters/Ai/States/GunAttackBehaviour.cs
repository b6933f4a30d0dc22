/*
 * Delays the aiming of AimBehaviour by a reaction time. Two clocks of the same length start in
 * OnStart: currentTime holds back turning, shooting and collecting in Update, and a routine stops
 * the agent. Until both run out, the agent keeps the course it had.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A gunner's aim: after a reaction time, which is shorter in later levels, it stops and shoots.</summary>
public sealed class GunAttackBehaviour(Character character) : AimBehaviour(character)
{
    private const float QuickestReaction = 1f;
    private const float SlowestReaction = 1.5f;
    private const float ReactionGainPerLevel = 0.05f;

    /// <summary>
    /// Drawn once for each instance, not for each attack. At level 4 the upper limit is 1.5 - 0.2 =
    /// 1.3 seconds; from level 10 on it meets the lower limit, so the reaction is 1 second.
    /// </summary>
    private readonly float reactTime = Rng.Range(
        QuickestReaction,
        MathF.Max(SlowestReaction - ReactionGainPerLevel * GameManager.Instance.DataLevel.DisplayLevel, QuickestReaction));

    private float currentTime;

    /// <summary>
    /// The character must hold a RaycastWeapon whenever this is used, OnExit included; a weapon of
    /// another type fails the cast.
    /// </summary>
    public RaycastWeapon Gun => (RaycastWeapon)Character.CharacterWeaponManager.Weapon!;

    public override void OnStart()
    {
        currentTime = 0f;
        Character.StartRoutine(HaltAfterReaction());
    }

    public override void Update()
    {
        currentTime += Time.Delta;
        if (currentTime >= reactTime)
            base.Update();
    }

    public override void OnExit()
    {
        base.OnExit();
        Gun.TargetedCharacters.Clear();
    }

    private IEnumerable<Wait> HaltAfterReaction()
    {
        yield return Wait.Seconds(reactTime);
        (Agent.UpdateRotation, Agent.IsStopped) = (false, true);
    }
}
