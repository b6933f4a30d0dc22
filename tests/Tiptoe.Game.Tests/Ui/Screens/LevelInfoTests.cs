/*
 * Checks the displays seen during a level: the bar with its leaderboard and round time, the clock
 * for the remaining time, and the countdown. The bar is followed through a real round, whereas the
 * other two are found in a booted room and driven directly.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class LevelInfoTests : GameTest
{
    private static UILevelInfo Bar => Ui.LevelInfoDisplay;

    [Fact]
    public void A_typed_name_is_listed_literally_and_the_dead_are_struck_through()
    {
        PlayRoom();
        // The name holds both markup and a format placeholder, and must reach the list as typed,
        // without being read as either.
        NameUtil.SetPlayerName("<size=99>{0}");
        var adult = SpawnBot(Role.Daddy, new(20f, 0f, 20f));
        adult.IsAlive = false;

        Bar.Show(true);

        Assert.Equal($"<size=99>{{0}}\n{NameUtil.GetName(adult)}", RichText.Strip(Bar.leaderboard.Text));
        Assert.Equal((false, true), (Bar.leaderboard.Layout.Glyphs[0].Style.IsStruck, Bar.leaderboard.Layout.Glyphs[^1].Style.IsStruck));
    }

    [Fact]
    public void The_bar_shows_the_time_of_a_round_from_play_to_its_end()
    {
        // A baby gets a third of the level's time.
        BootRoom(Room(managerMembers: "levelTime: 234"));
        // The adult is held in place so that it cannot come for the player while the clock is
        // running.
        SpawnBot(Role.Daddy, new(25f, 0f, 25f)).CanMove = false;
        Level.StartLevel();
        Assert.False(Bar.canvas.Enabled);

        Play();
        Run(2.5f);
        // A third of 234 is 78 seconds, and 2.5 seconds of play leave about 75.
        Assert.Equal((true, "01:15"), (Bar.canvas.Enabled, Bar.timeTxt.Text));

        Level.EndGame(LevelResult.Lose);
        Assert.False(Bar.canvas.Enabled);
    }

    [Theory]
    [InlineData(65f, "01:05", false)]
    [InlineData(4.6f, "00:05", true)]
    [InlineData(-3f, "00:00", true)]
    public void The_clock_turns_red_in_its_last_five_seconds(float seconds, string shown, bool isRed)
    {
        BootRoom();
        var clock = Find<UiRemainTimeToPlay>();
        clock.ActiveUI(true);
        // Starts well above the limit, so red has to come from the second call.
        clock.SetLayout(90f);

        clock.SetLayout(seconds);

        Assert.Equal((shown, isRed), (clock.txtTime.Text, clock.txtTime.Color == Color.Red));
    }

    [Fact]
    public void The_countdown_ticks_each_second_and_hides_at_zero()
    {
        BootRoom();
        var countdown = Find<UiTimeCountdown>();

        countdown.Setup();
        Run(2.5f);
        // After 2.5 seconds the last of three ticks is showing, and at 3.2 seconds it has passed.
        Assert.Equal(("1", true), (countdown.txtTime.Text, countdown.IsRunning));
        Run(0.7f);

        Assert.False(countdown.IsRunning);
    }
}
