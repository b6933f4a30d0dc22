/*
 * Runs the state that follows a decided level. OnEnter stops input and interface, settles the
 * characters, and hands the result to ProcessWinLose, which logs it at once and opens the matching
 * screen after a short delay. While the state lasts, OnUpdate keeps collectibles ticking, and
 * living characters too after a loss.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Core;

/// <summary>The end of a level: stops play, poses the cast after a win, reports the result and opens its screen.</summary>
public sealed class EndgameAction(GameManager gameManager, FSMState owner) : GameStateAction(gameManager, owner)
{
    private const float ScreenDelay = 0.5f;
    private const float TurnTime = 0.2f;
    private const int VibrationMilliseconds = 180;

    /// <summary>
    /// Only yields its steps, so the caller has to start it as a routine; a level without a side
    /// quest manager is tolerated.
    /// </summary>
    public static IEnumerable<Wait> DelayHideQuest()
    {
        yield return Yielders.Get(ScreenDelay);
        SideQuestManager.Instance?.Hide();
    }

    public override void OnEnter()
    {
        StopPlay();
        var result = Level.Result;
        SettleCharacters(result);
        ProcessWinLose(result == LevelResult.Win ? Constants.GOLD_WIN : 0);
        Haptics.Vibrate(VibrationMilliseconds);
        Sound.PlayFxSound(result);
        EventBroker.Instance.EmitEnterEndgameState();
    }

    public override void OnUpdate()
    {
        // After a win the characters are not ticked here, which leaves them in the pose that Pose
        // gave them.
        if (Level.Result == LevelResult.Lose)
            TickCharacters(static character => character.IsAlive);
        TickCollectibles();
    }

    public override void OnExit() => Camera.SetFollow(false);

    public void ProcessWinLose(int gold)
    {
        // An undecided result opens no screen and logs nothing. Gold matters only for a win, and
        // each call starts another screen routine and logs again.
        if (Level.Result == LevelResult.Lose)
        {
            Game.StartRoutine(DelayOpenUiLose());
            Analytics.LogEndGameLose(Game.DataLevel.DisplayLevel);
        }
        else if (Level.Result == LevelResult.Win)
        {
            Game.StartRoutine(DelayOpenUiWin(gold));
            Analytics.LogEndGameWin(Game.DataLevel.DisplayLevel);
        }
    }

    private static void SettleCharacters(LevelResult result)
    {
        Level.Player.SetPerspective(Perspective.ThirdPerson);
        Level.Player.SkinChanger.ShowAllRenderers();
        foreach (var character in Level.Characters.Where(character => character.Exists()))
        {
            character.Collector.Reset();
            // Characters that are dead, cannot die or are frozen get their collector reset but no
            // pose.
            if (result == LevelResult.Win && character is { IsAlive: true, CanDie: true, IsFreeze: false })
                Pose(character);
        }
    }

    private static void Pose(Character character)
    {
        character.SceneObject.TweenRotation(Quaternion.Identity, TurnTime);
        if (Level.RulesManager.IsAlly(character, Level.Player))
            character.Victory();
        else
            character.Lose();
        character.CanKill = false;
        character.CanMove = false;
    }

    private void StopPlay()
    {
        Ui.CanvasController.SetActive(false);
        InputManager.ResetMoveJoystick();
        Sound.StopFootStep();
        Ui.ActiveTutHand(false);
        Ui.LevelInfoDisplay.Show(false);
        Game.PlayerDataManager.ClearListIdSkin();
    }

    private IEnumerable<Wait> DelayOpenUiWin(int gold)
    {
        yield return Yielders.Get(ScreenDelay);
        Ui.OpenUiWin(gold);
        Ui.OpenRewardEndgame();
    }

    private IEnumerable<Wait> DelayOpenUiLose()
    {
        yield return Yielders.Get(ScreenDelay);
        Ui.OpenUiLose();
    }
}
