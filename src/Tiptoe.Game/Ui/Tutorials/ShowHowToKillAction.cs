/*
 * Plays the hint as a state action: entering starts a routine that launches one swipe sequence
 * after another, and leaving ends both. The routine and the sequence run separately, so each is
 * kept in a field to be stopped on its own. Reset puts the hand in the pose that every swipe
 * starts from.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Runs the swiping hand of a <see cref="Tutorial_HowToKill"/> between entering and leaving play.</summary>
public sealed class ShowHowToKillAction(FSMState owner, Tutorial_HowToKill tutorialHowToKill) : FSMAction(owner)
{
    private const float HalfSwipe = 200f;
    private const float LiftedScale = 3f;
    private const float LandSeconds = 0.7f;
    private const float HoldSeconds = 0.3f;
    private const float SwipeSeconds = 1f;
    private const float RestSeconds = 2f;

    private Routine? repeating;
    private Sequence? sequence;

    private Widget Hand => tutorialHowToKill.HandRectTransform;

    public override void OnEnter()
    {
        Reset();
        GameManager.Instance.UiController.ActiveTutHand(false);
        tutorialHowToKill.Text.SetActive(true);
        repeating = tutorialHowToKill.StartRoutine(ShowTutorial());
    }

    public override void OnExit()
    {
        // The routine stops first so that it can't launch another swipe, and Reset comes last so
        // that no running tween overrides its pose.
        repeating?.Stop();
        sequence?.Kill();
        tutorialHowToKill.Text.SetActive(false);
        Reset();
    }

    public void Reset()
    {
        Hand.AnchoredPosition = Hand.AnchoredPosition with { X = -HalfSwipe };
        Hand.SceneObject.LocalScale = new(LiftedScale);
        tutorialHowToKill.HandImg.Color = Color.White with { A = 0f };
    }

    /// <summary>Swipes again and again, until a swipe would begin just as the first finger lifts.</summary>
    public IEnumerable<Wait> ShowTutorial()
    {
        while (!Pointer.Touches.Any(touch => touch is { FingerId: Pointer.Mouse, Phase: TouchPhase.Ended }))
        {
            sequence = Swipe();
            // Joined tweens run side by side, so a swipe lasts 0.7 + 0.3 + 1 + 0.7 = 2.7 seconds,
            // and swipes begin about 4.7 seconds apart.
            yield return Wait.Seconds(sequence.Duration + RestSeconds);
        }
    }

    private Sequence Swipe() => Tweens.Sequence(tutorialHowToKill)
        .Append(Hand.SceneObject.TweenScale(1f, LandSeconds).Eased(Ease.InCubic))
        .Join(tutorialHowToKill.HandImg.TweenFade(1f, LandSeconds).Eased(Ease.InCubic))
        .AppendInterval(HoldSeconds)
        .Append(Hand.TweenAnchoredPosition(Hand.AnchoredPosition with { X = HalfSwipe }, SwipeSeconds).Eased(Ease.InOutQuad))
        .Append(Hand.SceneObject.TweenScale(LiftedScale, LandSeconds).Eased(Ease.OutCubic))
        .Join(tutorialHowToKill.HandImg.TweenFade(0f, LandSeconds).Eased(Ease.OutCubic))
        .AppendCallback(Reset);
}
