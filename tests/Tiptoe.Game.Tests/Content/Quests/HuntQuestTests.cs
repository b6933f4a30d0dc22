/*
 * Plays the quests about catching, hiding and killing, where a clock or a head count decides. The
 * properties at the top reach into the running quest's panel for its countdown, clock text and
 * bar. Tests spawn motionless characters, catch or kill them, and let simulated time run to see
 * who wins. In hide and seek the level's own rules can end the game before the quest records a
 * completion, so result and stored count are checked together.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class HuntQuestTests : ContentTest
{
    private static float TimeLeft => Quest.SceneObject.GetInChildren<QuestCountdown>()!.TimeLeft;

    private static Label ClockText => Quest.SceneObject.Find("Clock/Text")!.Get<Label>()!;

    private static (string Text, float Fill) Countdown => (ClockText.Text, Quest.SceneObject.Find("Clock/Fill")!.Get<Image>()!.FillAmount);

    [Fact]
    public void The_daddy_clock_reads_at_once_over_an_empty_bar_and_the_first_frame_fills_it()
    {
        PlayQuest(DaddyQuest.OwnKind, role: Role.Daddy, enemies: 2);
        // Starts the panel over, so the values read next are those of a fresh start before any
        // frame has passed: 300 s shown as 05:00, with the bar still at zero.
        Quest.Init();
        Assert.Equal(("05:00", 0f), Countdown);
        Step();
        Assert.InRange(Countdown.Fill, 0.99f, 1f);
    }

    [Fact]
    public void The_hide_and_seek_clock_starts_on_a_full_bar_and_reads_on_every_third_frame()
    {
        PlayQuest(KillQuest.OwnKind, role: Role.Baby);
        // Blanked first, so that the empty text afterwards proves that Init itself writes none.
        ClockText.Text = "";
        Quest.Init();
        Assert.Equal(("", 1f), Countdown);

        // Six frames cover two full cycles of three wherever the frame count stands. From 10 to
        // 15, for example, the text must appear at 12 and 15. Blanking it before each step exposes
        // a write on any other frame.
        for (var frame = 0; frame < 6; frame++)
        {
            ClockText.Text = "";
            Step();
            Assert.Equal(Time.FrameCount % 3 == 0, ClockText.Text != "");
        }
    }

    [Theory]
    [InlineData("Daddy", "GRAB ALL BABIES 1/2")]
    [InlineData("Crib", "PUT ALL BABIES TO CRIB 1/2")]
    public void Babies_count_whether_they_run_into_a_crib_or_are_caught(string kind, string halfway)
    {
        PlayQuest(QuestKind.Parse(kind), "- { use: templates/quests/crib, at: [-15, 0] }", Role.Daddy, enemies: 2);
        // This baby appears right on the crib and is counted without the player; the runner has to
        // be caught. Both ways feed one count under either kind.
        SpawnStill(Role.Baby, -15f, 0f);
        var runner = SpawnStill(Role.Baby, 10f, 0f);
        Run(0.5f);
        Assert.Equal(halfway, Quest.Mission);
        Catch(runner);
        RunUntil(() => Level.Result == LevelResult.Win, 0.6f);
        Assert.Equal(-1, StoredQuest);
    }

    [Fact]
    public void A_daddy_out_of_time_loses_and_revives_with_half_the_time_and_his_count()
    {
        PlayQuest(DaddyQuest.OwnKind, role: Role.Daddy, enemies: 2);
        Catch(SpawnStill(Role.Baby, 10f, 0f));
        RunUntil(() => Level.Result == LevelResult.Lose, 300f);
        Assert.Equal(("TIME'S UP! YOU LOSE!", false), (Quest.Mission, Player.IsAlive));

        Revive();
        Assert.Equal("GRAB ALL BABIES 1/2", Quest.Mission);
        // Half of the 300 s is 150, less what passes during the revival. The catch made before the
        // loss still counts, so one more wins.
        Assert.InRange(TimeLeft, 147f, 150f);
        Catch(SpawnStill(Role.Baby, -10f, 0f));
        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Theory]
    [InlineData(Role.Baby, 20f, LevelResult.Win, 1)]
    [InlineData(Role.Daddy, 60f, LevelResult.Lose, 0)]
    public void When_hide_and_seek_runs_out_the_babies_have_won(Role role, float duration, LevelResult result, int completions)
    {
        PlayQuest(KillQuest.OwnKind, role: role);
        // The end must fall in the 1.5 s after this run: for a duration of 20, the level is open
        // at 17 s and over by 18.5 s.
        Run(duration - 3f);
        Assert.Equal(LevelResult.NotDecided, Level.Result);
        Run(1.5f);
        Assert.Equal((result, completions), (Level.Result, Store.GetInt("KillQuest")));
    }

    [Fact]
    public void The_rule_set_counts_each_capture_once_and_ends_hide_and_seek_with_the_last_baby_before_the_quest_hears_of_it()
    {
        PlayQuest(KillQuest.OwnKind, "- { StartLevelBeforePlay: {} }", Role.Mommy);
        var (first, last) = (SpawnStill(Role.Baby, 10f, 0f), SpawnStill(Role.Baby, -10f, 0f));
        var counts = new List<(int Babies, int Others)>();
        Bus.OnUpdateBabyDaddyCount.Add(null, (babies, others) => counts.Add((babies, others)));

        Catch(first);
        RunUntil(() => counts.Count > 0, 3f);
        // The extra second gives a repeated count time to show up. The list must hold the single
        // entry of one baby and one other left.
        Run(1f);
        Assert.Equal([(1, 1)], counts);
        Assert.Equal(LevelResult.NotDecided, Level.Result);

        Catch(last);
        RunUntil(() => Level.Result != LevelResult.NotDecided, 3f);
        // A win with zero stored completions shows that the level was over before the quest could
        // count it.
        Assert.Equal((LevelResult.Win, 0), (Level.Result, Store.GetInt("KillQuest")));
    }

    [Fact]
    public void Only_the_players_own_kills_count_as_terrorists()
    {
        PlayQuest(TerroistQuest.OwnKind, role: Role.Sword, enemies: 2);
        var bots = new[] { SpawnStill(Role.Police, 10f, 0f), SpawnStill(Role.Police, -10f, 0f), SpawnStill(Role.Police, 0f, 20f) };
        // A bot makes this kill. If it counted, the player's first kill would finish the quest
        // instead of showing 1/2.
        bots[0].Kill(bots[2]);
        WalkUntil(() => bots[0].Position, () => !bots[0].IsAlive);
        Assert.Equal("KILL ALL TERRORISTS IN THE OFFICE 1/2", Quest.Mission);
        WalkUntil(() => bots[1].Position, () => !bots[1].IsAlive);
        Assert.Equal(LevelResult.Win, Level.Result);
    }
}
