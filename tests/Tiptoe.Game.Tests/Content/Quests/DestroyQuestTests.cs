/*
 * Plays the quests that are won by breaking things: a PC with a bomb on a fuse, a plain computer
 * or safe, and a row of plants. PlayQuest starts the chosen kind with its props, Smash breaks a
 * target, and the tests then read the level result, the mission text and the stored values. Two
 * stored numbers carry state: the DestroyPC count, written before play because it sets the fuse,
 * and the quest record, which reads -1 once cleared.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class DestroyQuestTests : ContentTest
{
    private const string Computer = "- { name: Target, use: templates/quests/computer, at: [8, 0] }";

    /// <summary>
    /// Inactive objects are included so that the countdown can also be read when no fuse is
    /// burning, as with zero successes.
    /// </summary>
    private static QuestCountdown Countdown => Quest.SceneObject.GetInChildren<QuestCountdown>(includeInactive: true)!;

    /// <summary>
    /// No success means no fuse, two give 150 s and seven give 60 s. The bomb test finds 60 s at
    /// five already.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 150f)]
    [InlineData(7, 60f)]
    public void Each_smashed_computer_shortens_the_next_fuse_and_counts_once(int successes, float fuse)
    {
        Store.SetInt("DestroyPC", successes);
        PlayQuest(DestroyPCQuest.OwnKind, Computer, Role.Daddy, displayLevel: 7);
        Assert.Equal((fuse, fuse > 0f), (Countdown.MaxTime, Countdown.IsRunning));
        // At display level 7 the scene holds two breakables although the snippet lists one
        // computer.
        Assert.Equal(2, Level.SceneObject.Scene!.Roots.SelectMany(root => root.SelfAndDescendants()).Count(it => it.Tag == Tags.Breakable));

        Smash(Find("Target"));
        // A further destruction event follows the smash, and the stored count must still rise by
        // one, for instance from 2 to 3.
        Bus.EmitDestroyBreakableEvent();
        Assert.Equal((LevelResult.Win, successes + 1), (Level.Result, Store.GetInt("DestroyPC")));
    }

    [Fact]
    public void The_bomb_blows_everyone_up_and_a_revive_relights_the_whole_fuse()
    {
        Store.SetInt("DestroyPC", 5);
        PlayQuest(DestroyPCQuest.OwnKind, Computer, Role.Daddy);
        var (baby, hidden) = (SpawnStill(Role.Baby, -15f, 0f), SpawnStill(Role.Baby, -15f, 15f));
        hidden.CanDie = false;
        // Extra time granted on a full fuse leaves it at 60 s, not above.
        Bus.EmitExtendQuestTime();
        Assert.Equal(60f, Countdown.TimeLeft);
        // Paused time must not burn the fuse. The two runs below add up to 59.1 s with the level
        // still undecided; with these 5 s counted, the bomb would have gone off already.
        PauseFor(5f);
        Run(30.1f);
        Assert.Equal("Hurry up!!!", Ui.Adlib.Text);
        Run(29f);
        Assert.Equal(LevelResult.NotDecided, Level.Result);
        RunUntil(() => Level.Result == LevelResult.Lose, 2f);
        Assert.False(Player.IsAlive || baby.IsAlive);
        // The baby that could not die keeps its ragdoll off, which tells it from the one blown up.
        Assert.Equal((true, false), (baby.ragdollController.Active, hidden.ragdollController.Active));
        var blast = Assert.Single(World.Scenes.FindAll<ParticleSystem>(), system => system.SceneObject.Name == "explode-all");
        Assert.True(blast.IsPlaying);
        Assert.Equal(Level.Characters[^1].Position + Vector3.Down, blast.Position);

        Revive();
        // The lower bound of 57 s allows for time that passes during the revival.
        Assert.InRange(Countdown.TimeLeft, 57f, 60f);
        Smash(Find("Target"));
        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Fact]
    public void A_computer_that_falls_after_a_loss_counts_only_if_the_player_revives()
    {
        PlayQuest(DestroyPCQuest.OwnKind, Computer, Role.Daddy);
        Player.Die(null);
        // The computer falls while the player is dead, so nothing is stored at first. No second
        // smash follows, so the win after the revival shows that this event was kept.
        Bus.EmitDestroyBreakableEvent();
        Run(1f);
        Assert.Equal((0, 0), (Store.GetInt("DestroyPC"), StoredQuest));
        Game.Revive();
        RunUntil(() => Level.Result == LevelResult.Win);
    }

    [Theory]
    [InlineData("Computer", "computer")]
    [InlineData("Safe", "safe")]
    public void A_quick_smash_is_won_when_the_last_enemy_is_knocked_out_without_dying(string kind, string target)
    {
        PlayQuest(QuestKind.Parse(kind), $"- {{ name: Target, use: templates/quests/{target}, at: [8, 0] }}", Role.Daddy);
        var (first, last) = (SpawnStill(Role.Baby, -10f, 0f), SpawnStill(Role.Baby, -20f, 10f));
        Smash(Find("Target"));
        Catch(first);
        Assert.Equal(("KILL ALL ENEMIES LEFT IN MAP", LevelResult.NotDecided), (Quest.Mission, Level.Result));
        // Clears the flag directly instead of going through Catch. One step must be enough for the
        // quest to notice that no enemy is left.
        last.IsAlive = false;
        Step();
        Assert.Equal((LevelResult.Win, -1), (Level.Result, StoredQuest));
    }

    [Theory]
    [InlineData("Computer", "computer")]
    [InlineData("Safe", "safe")]
    public void A_gunner_can_shoot_the_target(string kind, string target)
    {
        PlayQuest(QuestKind.Parse(kind), $"- {{ name: Target, use: templates/quests/{target}, at: [10, -20] }}", Role.Pistol);
        // Brings the gunner onto the target's x, twenty units away from it.
        WalkTo(10f, 0f);
        Smash(Find("Target"));
        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Theory]
    [InlineData(Role.Daddy)]
    [InlineData(Role.Bat)]
    public void Seven_plants_open_the_elevator_and_keep_the_quest_on_record(Role role)
    {
        var names = Enumerable.Range(0, DestroyPlantQuest.PlantCount).Select(i => $"Plant{i}").ToList();
        // Seven plants stand eight units apart, from x -24 to 24.
        var row = names.Select((name, i) => $"- {{ name: {name}, use: templates/quests/plant, at: [{i * 8 - 24}, 12] }}");
        PlayQuest(DestroyPlantQuest.OwnKind, string.Join('\n', row), role);
        // ConvertAll looks up the whole row before the first smash, so no lookup depends on what a
        // broken plant leaves behind.
        foreach (var plant in names.ConvertAll(name => Find(name)))
        {
            Assert.False(Find<ElevatorController>().CanOpen);
            Smash(plant);
        }

        Assert.Equal(("ALL PLANT DESTROYED", LevelResult.NotDecided), (Quest.Mission, Level.Result));
        // Unlike the computer quests, this one leaves its number in the record instead of -1.
        Assert.Equal(SideQuestManager.Instance!.currentQuest, StoredQuest);
        RideElevator();
    }
}
