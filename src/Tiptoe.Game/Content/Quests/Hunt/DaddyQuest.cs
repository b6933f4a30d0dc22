/*
 * Counts babies put to the crib against a five-minute clock. Reaching the goal in the base's
 * CountOne wins; the clock running out loses the level and kills the player, and a revival then
 * restores the count line and gives time back.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Put every baby to bed within five minutes.</summary>
public sealed class DaddyQuest : HeadCountQuest
{
    public static readonly QuestKind OwnKind = new("Daddy");

    private const float Duration = 300f;
    private const int SadPoses = 3;

    [Authored] private QuestCountdown countdown = null!;

    public override QuestKind Kind => OwnKind;

    protected override string Task => "GRAB ALL BABIES";

    public override void Init()
    {
        base.Init();
        countdown.StartWithWarning(Duration);
        countdown.OnTimeUp.Add(this, TimeOut);
        Events.OnReviveLevel.Add(this, Instance_OnRevive);
    }

    /// <summary>
    /// Bound to the panel's state, so babies are not counted while it is off.
    /// </summary>
    protected override void OnEnable() => Events.OnPutBabyToCrib.Add(this, CountOne);

    protected override void OnDisable() => Events.OnPutBabyToCrib.Remove(CountOne);

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        Mission = "ALL BABIES IS GRABBED";
        Level.EndGame(LevelResult.Win);
    }

    private void TimeOut()
    {
        FailQuest();
        Level.Player.Die(null);
        Mission = "TIME'S UP! YOU LOSE!";
        Level.Player.AliveAnimator.SetInteger("SadValue", Rng.Range(0, SadPoses));
        Level.Player.AliveAnimator.SetTrigger("Lose");
    }

    private void Instance_OnRevive()
    {
        if (!countdown.IsCountDown)
            return;

        PrintCount();
        // Lifts the clock to half or all of its time: after a time-out to 150 seconds, with 200
        // left to 300.
        countdown.TopUp();
        Level.Player.AliveAnimator.SetTrigger("Revive");
    }
}
