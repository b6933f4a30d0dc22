using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Characters;

/// <summary>Varies idles and taunts: part way through its state it draws a number for the animator and fires a trigger.</summary>
public sealed class AutoRandomValue : StateBehaviour
{
    private bool shouldStop;

    public string ValueParameter { get; init; } = nameof(CharacterAction.RandomValue);
    public int MinValue { get; init; }

    /// <summary>The highest value that can be drawn.</summary>
    public int MaxValue { get; init; }

    /// <summary>While the parameter holds this, it is left alone.</summary>
    public int StopValue { get; init; }
    public string TransitionParameter { get; init; } = "";
    public float PercentCompleteBeforeCallTrigger { get; init; }

    public override void OnEnable() => shouldStop = false;

    /// <summary>
    /// The animator lets go of its controller, which is how it leaves the state machine. Leaving the state alone stops
    /// nothing: a draw that falls due later still sets the value and fires the trigger.
    /// </summary>
    public override void OnDisable() => shouldStop = true;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        shouldStop = false;
        Tweens.DelayRealSeconds(animator, state.Length * PercentCompleteBeforeCallTrigger, () => SetTrigger(animator));
    }

    public void SetTrigger(Animator animator)
    {
        if (shouldStop || animator.GetInteger(ValueParameter) == StopValue)
            return;

        animator.SetInteger(ValueParameter, Rng.Range(MinValue, MaxValue + 1));
        if (TransitionParameter.Length > 0)
            animator.SetTrigger(TransitionParameter);
    }
}
