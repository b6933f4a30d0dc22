/*
 * Runs a timed round from the broker events that Init subscribes to. Entering the in-game state
 * counts the living and starts the clock at the level's GameTime, each finished capture counts
 * again, and OnFrame runs the clock down until the state is left. Either ending goes through End,
 * which turns the winning side into the player's own result.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>Babies against adults. Once started, the babies win by outlasting a countdown and the adults by catching them all.</summary>
public sealed class RulesDaddyBaby : RulesManager
{
    private float currentTimeLeft;
    private bool isCountDown;

    private static LevelManager Level => LevelManager.Instance;

    public override void Init()
    {
        var events = EventBroker.Instance;
        events.OnEnterIngameState.Add(this, OnStartgame);
        events.OnFinishCapture.Add(this, (_, _) => UpdateCharacterCount());
        events.OnExitIngameState.Add(this, OnEndgame);
    }

    /// <summary>
    /// Only an adult and a Baby are enemies, in either order; two adults, or two babies, are
    /// allies.
    /// </summary>
    public override bool IsAlly(Character first, Character second) => !Hunts(first.Role, second.Role) && !Hunts(second.Role, first.Role);

    public void UpdateCharacterCount()
    {
        var living = Level.Characters.FindAll(character => character.Exists() && character.IsAlive);
        var babyCount = living.Count(character => character.Role == Role.Baby);
        if (babyCount == 0 && isCountDown)
            End(babiesWin: false);
        EventBroker.Instance.EmitUpdateBabyDaddyCount(babyCount, living.Count - babyCount);
    }

    protected override void OnFrame()
    {
        if (!isCountDown)
            return;

        currentTimeLeft -= Time.Delta;
        if (currentTimeLeft <= 0f)
        {
            GameManager.Instance.UiController.StopAdlib();
            End(babiesWin: true);
            Level.Player.Rotation = LevelManager.StartingRotation;
        }

        EventBroker.Instance.EmitUpdateLevelTimeLeft(currentTimeLeft);
    }

    private static bool Hunts(Role hunter, Role prey) => hunter.IsAdult() && prey == Role.Baby;

    private static void End(bool babiesWin)
    {
        var isBaby = Level.Player.Role == Role.Baby;
        // The player wins when both flags agree: with babiesWin false, a Baby loses and a Daddy
        // wins.
        Level.EndGame(isBaby == babiesWin ? LevelResult.Win : LevelResult.Lose);
        Level.Player.CanMove = false;
    }

    private void OnStartgame()
    {
        // Counted before isCountDown is set, so a cast without living babies is reported here but
        // does not end the level.
        UpdateCharacterCount();
        isCountDown = true;
        currentTimeLeft = Level.GameTime;
    }

    private void OnEndgame() => isCountDown = false;
}
