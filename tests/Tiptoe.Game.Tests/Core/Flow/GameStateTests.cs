/*
 * Drives the game through its states, from role choice and head start to play, end, revive and
 * lobby, and checks what each change does to the player, interface, pointer and stored progress.
 * State changes come from the state controller, the level's ending or the player's death, and the
 * tests then step frames until the timed parts have passed. Many checks sit just before and just
 * after a moment, so the run lengths are part of what is tested.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Platform;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class GameStateTests : GameTest
{
    [Fact]
    public void The_role_road_leads_through_the_reveal_and_the_head_start_into_play()
    {
        BootRoom();
        var starts = 0;
        EventBroker.Instance.OnLevelStart.Add(null, () => starts++);
        Game.GameStateController.ChangeState(GameState.CHOOSE_ROLE);
        Assert.True(Ui.PopupChooseRole.IsShow);
        Ui.PopupChooseRole.Show(false);
        Game.GameStateController.ChangeState(GameState.SHOW_ROLE);

        // The reveal is still up at 5.5 s and gone by 6.3 s, when the level start has fired once;
        // play has begun by 8.3 s.
        Run(5.5f);
        Assert.Equal((true, 0), (Ui.UiShowRole.IsShow, starts));
        Run(0.8f);
        Assert.Equal((GameState.PRE_START_GAME, 1, false, false), (State, starts, Ui.UiShowRole.IsShow, Player.CanDie));
        Run(2f);
        Assert.Equal((GameState.IN_GAME, true, true), (State, Player.CanDie, Player.CanMove));
        Assert.Equal(180f, Game.MainCamera.SceneObject.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_revived_player_cannot_die_until_play_resumes()
    {
        PlayRoom();
        Player.Die(null);
        Assert.Equal((GameState.END_GAME, LevelResult.Lose), (State, Level.Result));

        Game.Revive();
        // The check comes before each step, so every frame that begins in REVIVE is covered, the
        // first included.
        for (var frames = 0; State == GameState.REVIVE; frames++)
        {
            Assert.False(Player.CanDie, $"The player could die in frame {frames}.");
            Step();
        }

        Assert.True(Player.Die(null));
        Assert.Equal(GameState.END_GAME, State);
    }

    [Fact]
    public void A_state_value_outside_the_seven_is_only_recorded()
    {
        PlayRoom();
        // Drops the log of the boot, so the last assertion sees only what this change of state
        // writes.
        Output.GetStringBuilder().Clear();
        Game.GameStateController.ChangeState((GameState)7);

        // State reports the value asked for, while the machine behind it stays in IN_GAME: the two
        // can differ after such a call.
        Assert.Equal(((GameState)7, (int)GameState.IN_GAME), (State, Game.GameStateController.GetCurrentState()));
        Assert.True(Ui.PauseButton.SceneObject.ActiveSelf);
        Assert.DoesNotContain("doesn't contain", Output.ToString());
    }

    [Fact]
    public void The_pointer_is_held_from_the_head_start_until_play_is_left()
    {
        PlayRoom();
        // PlayRoom arrives in play with the pointer free, so the test goes through a death and a
        // revive to meet the head start.
        Assert.False(Device.Current.IsPointerConfined);

        Player.Die(null);
        Game.Revive();
        Assert.True(Device.Current.IsPointerConfined);
        RunUntil(() => State == GameState.IN_GAME);
        Assert.True(Device.Current.IsPointerConfined);

        Level.EndGame(LevelResult.Win);
        Assert.False(Device.Current.IsPointerConfined);
    }

    [Fact]
    public void A_win_turns_the_living_who_can_die_and_are_not_frozen_to_the_world_axes()
    {
        PlayRoom();
        var turned = Quaternion.Euler(0f, 90f, 0f);
        var bystander = SpawnBot(Role.Daddy, new(8f, 0f, 8f));
        var frozen = SpawnBot(Role.Mommy, new(-8f, 0f, 8f));
        var shielded = SpawnBot(Role.Grandma, new(8f, 0f, -8f));
        Step();
        frozen.Freeze();
        shielded.CanDie = false;
        foreach (var character in (Character[])[Player, bystander, frozen, shielded])
            character.Rotation = turned;

        Level.EndGame(LevelResult.Win);
        Run(0.1f);
        // The turn takes time: it is unfinished after 0.1 s and complete by 0.25 s.
        Assert.NotEqual(0f, Player.SceneObject.EulerAngles.Y, 1f);
        Run(0.15f);

        AssertNear(Vector3.Zero, Player.SceneObject.EulerAngles, 0.1f);
        AssertNear(Vector3.Zero, bystander.SceneObject.EulerAngles, 0.1f);
        AssertNear(turned.EulerAngles, frozen.SceneObject.EulerAngles, 0.1f);
        AssertNear(turned.EulerAngles, shielded.SceneObject.EulerAngles, 0.1f);
        // Looks again 2 s later, so that nothing turns the player away once the axes are reached.
        Run(2f);
        AssertNear(Vector3.Zero, Player.SceneObject.EulerAngles, 0.1f);
    }

    [Fact]
    public void Only_the_first_outcome_counts_and_it_reports_the_level_just_played()
    {
        PlayRoom(displayLevel: 12);
        var vibrations = new List<int>();
        Device.Current.Vibrated.Add(null, vibrations.Add);

        Level.EndGame(LevelResult.Win);
        Level.EndGame(LevelResult.Lose);
        Run(0.6f);

        // The event carries 012 although DisplayLevel already reads 13 below, so its number must
        // be taken before the level is raised. The later loss adds neither an event nor a second
        // vibration.
        Assert.Equal(["level_win_012"], EventNames.Where(name => name.StartsWith("level_")));
        Assert.Equal([180], vibrations);
        Assert.Equal((13, 0, true, false), (Game.DataLevel.DisplayLevel, Game.CurrentLevel, Ui.UiWin.IsShow, Player.CanMove));
    }

    [Fact]
    public void Escape_pauses_and_resumes_play()
    {
        PlayRoom();
        Run(0.5f);
        Press(Key.Escape);
        Keyboard.Press(Key.W);
        // Taken after W goes down but before another frame runs, so a paused game has to leave
        // both values exactly as they are.
        var (position, time) = (Player.Position, Time.Now);
        Run(1f);
        Assert.Equal((position, time), (Player.Position, Time.Now));

        Press(Key.Escape);
        Run(0.5f);
        // W is still held from before, so play resumes with movement towards -Z, more than 1 m in
        // half a second.
        Assert.True(Player.Position.Z < position.Z - 1f);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Three_keys_open_the_chest_room(int keys, bool opens)
    {
        Store.SetInt(Helper.KEY, keys);
        // The opening case also starts from a stored reward of -5, which must not keep the chest
        // room shut.
        Store.SetInt(Helper.CurrentRewardEndGame, keys == 3 ? -5 : 0);
        BootRoom();

        Assert.Equal(opens, Ui.PopupChestKey.IsShow);
    }

    [Fact]
    public void The_calendar_opens_once_in_a_run_from_the_second_level()
    {
        WriteAsset(GameManager.ScenePathOf(1), Room());
        WriteAsset(GameManager.ScenePathOf(2), Room());
        Boot();
        // Three readings are collected: after the boot on level one, after the first load of level
        // two, and after loading that level again.
        var opened = new List<bool> { Ui.UIDailyReward.IsShow };
        Game.IncreaseLevel();
        for (var i = 0; i < 2; i++)
        {
            Game.LoadLevel();
            AwaitLobby();
            opened.Add(Ui.UIDailyReward.IsShow);
            // Closed before the next load, so a later true could only come from a new opening.
            Ui.UIDailyReward.Show(false);
        }

        Assert.Equal([false, true, false], opened);
    }

    [Fact]
    public void The_lobby_interstitial_waits_for_an_idle_player()
    {
        BootRoom(displayLevel: 3);
        Run(29f);
        Press(Key.Q);
        Run(7.5f);
        // No ad has come 7.5 s after the key press, 36.5 s into the lobby; one is showing 1 s
        // later. Without the key the test would not show that input delays it.
        Assert.False(Host.Ads.IsShowing);
        Run(1f);
        Assert.True(Host.Ads.IsShowing);
    }

    [Fact]
    public void A_level_that_ends_in_a_closet_does_not_keep_the_stick_from_the_next()
    {
        PlayRoom();
        EventBroker.Instance.EmitCharacterInCloset(Player);
        Assert.False(Engine.Widgets.Joystick.Instance!.SceneObject.ActiveSelf);

        Game.QuitLevel();
        AwaitLobby();
        // ActiveInHierarchy also needs the parents to be active, so this asks for more than the
        // joystick's own switch being back on.
        Assert.True(Engine.Widgets.Joystick.Instance!.SceneObject.ActiveInHierarchy);
    }
}
