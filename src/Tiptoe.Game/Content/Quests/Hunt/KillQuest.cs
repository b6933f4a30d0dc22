/*
 * Decides a timed round by two routes that meet in Decide: the clock running out, which favours
 * the babies, and the baby count reaching zero, which favours the adults. The player's role turns
 * either outcome into a win or a loss. Head counts and revivals have an effect only while the
 * clock is running.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Hide-and-seek against the clock: babies win when the time runs out, adults when no baby is left.</summary>
public sealed class KillQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("Kill");

    private const float UrgentShare = 1f / 3f;

    [Authored] private QuestCountdown countdown = null!;

    public override QuestKind Kind => OwnKind;

    private static bool IsPlayerBaby => Level.playerRole == Role.Baby;

    public override void Init()
    {
        base.Init();
        Mission = Level.playerRole.IsAdult() ? "Find and cradle all the sweet babies!" : "Avoid adult family members!";
        // With a game time of 90 seconds the bar is fully red from 30 on, after fading for three
        // seconds.
        countdown.StartOnFullBar(Level.GameTime, Level.GameTime * UrgentShare);
        countdown.OnTimeUp.Add(this, () => Decide(playerWins: IsPlayerBaby));
        Events.OnReviveLevel.Add(this, Instance_OnRevive);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Events.OnExtendQuestTime.Add(this, countdown.ExtendCountdownTime);
    }

    protected override void OnEnable() => Events.OnUpdateBabyDaddyCount.Add(this, CheckEndgame);

    protected override void OnDisable() => Events.OnUpdateBabyDaddyCount.Remove(CheckEndgame);

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        Events.EmitSideQuestCompleteEvent();
        GameManager.Instance.UiController.StopAdlib();
        // Stops the clock, which also makes CheckEndgame ignore later counts.
        countdown.Finish();
        CountCompletion("KillQuest");
    }

    private void CheckEndgame(int babyCount, int daddyCount)
    {
        if (babyCount > 0 || !countdown.IsCountDown)
            return;

        Decide(playerWins: !IsPlayerBaby);
        Level.Player.CanMove = false;
    }

    private void Instance_OnRevive()
    {
        if (countdown.IsCountDown)
            countdown.TopUp();
    }

    private void Decide(bool playerWins)
    {
        Level.EndGame(playerWins ? LevelResult.Win : LevelResult.Lose);
        // Goes by the result that the level holds after EndGame, not by the argument.
        if (Level.Result == LevelResult.Win)
            CompleteQuest();
    }
}
