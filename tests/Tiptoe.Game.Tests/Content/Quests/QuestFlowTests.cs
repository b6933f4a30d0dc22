/*
 * Follows a quest through its life whatever its kind: drawn or resumed from the store, started
 * after a short delay, skipped by video, retried, and left behind when the level changes.
 * SideQuestManager holds the current slot and the running quest, and the stored record carries the
 * slot between sessions. PlayQuest goes straight to a running quest; tests that need the moments
 * before the start boot or play the room themselves and run 1.1 s to get past the delay.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Game.Tests.Content;

public sealed class QuestFlowTests : ContentTest
{
    private const string Key = "- { use: templates/quests/key, at: [8, 0] }";

    /// <summary>
    /// Built from the full list of kinds, so a newly added kind joins the theories below by itself.
    /// Kinds travel as names and are parsed back in the tests.
    /// </summary>
    public static TheoryData<string> Skippable => [.. QuestKind.All.Where(kind => kind != NoQuest.OwnKind).Select(kind => kind.Name)];

    /// <summary>
    /// With nothing stored, levels 1, 3 and 4 give slots 0, 1 and 2. A stored 5 is resumed, while 7
    /// and -9 match no slot and are ignored, so level 3 falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(3, -1, 1)]
    [InlineData(4, -1, 2)]
    [InlineData(1, 5, 5)]
    [InlineData(3, 7, 1)]
    [InlineData(3, -9, 1)]
    public void A_level_resumes_the_stored_quest_if_it_has_that_slot_and_else_draws_one(int level, int stored, int slot)
    {
        Store.SetInt("OldQuest", stored);
        PlayQuest(BabyFindQuest.OwnKind, displayLevel: level);
        Assert.Equal((slot, slot), (SideQuestManager.Instance!.currentQuest, StoredQuest));
    }

    /// <summary>
    /// The level 5 bag lacks slots 1 and 2, and the level 6 bag holds slot 0 three times.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 3, 4, 5, 6 })]
    [InlineData(6, new[] { 0, 0, 0, 1, 2, 3, 4, 5, 6 })]
    public void Later_levels_draw_from_a_bag_that_refills(int level, int[] bag)
    {
        // Booted but not played, so that the draws begin on a full bag. Sorting makes the check
        // one of content, not order, and an equal second round shows that the bag refills once it
        // is empty.
        BootRoom(QuestRoom(NoQuest.OwnKind), level);
        for (var round = 0; round < 2; round++)
            Assert.Equal(bag, bag.Select(_ => SideQuestManager.Instance!.GetNewQuest()).Order());
    }

    [Fact]
    public void With_no_quest_the_player_just_walks_to_the_elevator()
    {
        PlayQuest(NoQuest.OwnKind);
        Assert.Equal((-1, LevelResult.NotDecided), (StoredQuest, Level.Result));
        RideElevator();
    }

    [Fact]
    public void A_pause_delays_the_start_and_a_revive_does_not_repeat_it()
    {
        PlayRoom(QuestRoom(CollectQuest.OwnKind));
        // The pause is longer than the 1.1 s that suffice afterwards, so a start delay that
        // ignored pauses would already have set the quest running.
        PauseFor(3f);
        Assert.Null(SideQuestManager.Instance!.Running);
        Run(1.1f);
        Player.Die(null);
        Revive();
        Run(2f);
        // A start repeated after the revival would have laid out more than these three bottles.
        Assert.Equal(3, AllInLevel<Collectible>().Count);
        Assert.True(Quest.IsRunning);
    }

    [Fact]
    public void Only_the_drawn_quests_targets_are_in_play()
    {
        string[] targets = ["key", "card", "captive", "computer", "safe", "plant", "crib", "locked-door"];
        var row = targets.Select((name, i) => $"- {{ use: templates/quests/{name}, at: [{i * 7 - 25}, 12] }}");
        BootRoom(QuestRoom(DestroyToiletQuest.OwnKind, string.Join('\n', row)));
        Assert.Empty(AllInLevel<QuestTarget>());
        Play();
        Run(1.1f);
        Assert.Equal([DestroyToiletQuest.OwnKind], Assert.Single(AllInLevel<QuestTarget>()).Quests);
    }

    [Theory]
    [MemberData(nameof(Skippable))]
    public void A_video_skips_the_quest_and_the_level_can_be_won(string kind)
    {
        PlayQuest(QuestKind.Parse(kind), role: Role.Daddy, enemies: 1);
        Tap("Skip");
        WatchAd();
        Run(0.6f);

        // Plants complete without clearing the record.
        Assert.Equal(kind == DestroyPlantQuest.OwnKind.Name ? SideQuestManager.Instance!.currentQuest : -1, StoredQuest);
        // The elevator must carry the player out for every kind, including those, such as the
        // letters, that otherwise win on the spot.
        RideElevator();
    }

    [Fact]
    public void With_no_video_skipping_changes_nothing()
    {
        WriteServices("""{ "switches": { "noFill": true } }""");
        PlayQuest(BabyFindQuest.OwnKind);
        Tap("Skip");
        // The record still holds slot 0, so the quest is neither completed nor cleared.
        Assert.Equal(("FIND THE KEY", 0), (Quest.Mission, StoredQuest));
        Assert.False(Find<ElevatorController>().CanOpen);
    }

    [Fact]
    public void A_retry_starts_the_quest_afresh_and_leaves_nothing_of_the_first_try()
    {
        PlayQuest(LetterQuest.OwnKind);
        // Kept aside because Quest refers to the new quest once the level is played again.
        var firstTry = Quest;
        Fetch(AllInLevel<Collectible>()[0]);
        Game.QuitLevel();
        AwaitLobby();
        Assert.True(firstTry.IsDestroyed);

        Play();
        Run(1.1f);
        Assert.EndsWith("\nNAP", Quest.Mission);
        // The letter from the first try must not help here: a new word is asked for, and the gold
        // is that of one finished word.
        AllInLevel<Collectible>().ForEach(Fetch);
        Assert.Equal((LevelResult.Win, 100), (Level.Result, Gold));
    }

    [Theory]
    [MemberData(nameof(Skippable))]
    public void A_quest_left_behind_does_nothing_to_the_next_level(string kind)
    {
        // Level 2 has no quest of its own, so a completion heard there could come only from the
        // one left behind in level 1.
        WriteAsset(GameManager.ScenePathOf(2), Room(role: Role.Daddy));
        WriteAsset(GameManager.ScenePathOf(1), QuestRoom(QuestKind.Parse(kind), role: Role.Daddy, enemies: 1));
        BootLevel(1);
        Play();
        Run(1.1f);
        Level.EndGame(LevelResult.Win);
        Reload();
        Play();
        var completions = 0;
        Bus.OnSideQuestCompleted.Add(null, () => completions++);

        // Raises the quest events as often as the plant quest needs to finish, so a listener left
        // over from level 1 would have every chance to complete. The kill below does the same for
        // the hunting quests.
        for (var i = 0; i < DestroyPlantQuest.PlantCount; i++)
        {
            Bus.OnDestroyBreakable.Raise();
            Bus.EmitPutBabyToCrib();
            Bus.EmitCollectKeyEvent(Player.SceneObject);
            Bus.EmitLetterCollectedEvent(Player.SceneObject);
            Bus.EmitBobaCollectedEvent(Player.SceneObject);
        }

        Character.OnKill.Raise(Player, SpawnStill(Role.Baby, 20f, 20f));
        Run(2f);

        Assert.Equal((0, LevelResult.NotDecided, 0), (completions, Level.Result, Gold));
    }

    [Fact]
    public void The_call_to_hurry_does_not_follow_a_player_who_quits()
    {
        PlayQuest(DaddyQuest.OwnKind, role: Role.Daddy, enemies: 1);
        // Restarts the clock with 20 s left, low enough for the call to hurry to show within two
        // frames.
        Quest.SceneObject.GetInChildren<QuestCountdown>()!.StartWithWarning(20f);
        Step(2);
        Assert.True(Ui.Adlib.SceneObject.ActiveInHierarchy);

        Game.QuitLevel();
        AwaitLobby();
        Play();

        Assert.False(Ui.Adlib.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_next_step_is_still_announced_after_a_pause()
    {
        PlayQuest(BabyFindQuest.OwnKind, Key);
        Fetch(Find<Collectible>());
        // The pause outlasts the delay before the next message, so the text may change only in the
        // run that follows.
        PauseFor(3f);
        Assert.Equal("KEY COLLECTED", Quest.Mission);
        Run(1.6f);
        Assert.Equal("OPEN THE DOOR", Quest.Mission);
    }

    [Fact]
    public void Items_keep_their_distance()
    {
        BootRoom();
        var points = Spawner.GetRandomSpawnPosition(5, [Vector3.One]).ToList();
        Assert.Equal(Vector3.One, points[0]);
        // A point is also compared with itself, at distance 0. That must be the one match below
        // 13, which leaves every other point at least 13 away.
        Assert.All(points, point => Assert.Single(points, other => Vector3.Distance(point, other) < 13f));
    }

    [Fact]
    public void An_item_for_which_no_place_is_found_still_lands_on_the_floor()
    {
        // A huge map size makes the search for a free place fail. The replacement needs the exact
        // text from Room; if that changed, the map would stay normal and the expected error would
        // not come.
        BootRoom(Room().Replace("mapSize: 56", "mapSize: 90000"));
        var point = Assert.Single(Spawner.GetRandomSpawnPosition(1));
        Assert.InRange(point.Length(), 0f, 43f);
        Assert.Contains("Cannot find position!", Assert.Single(TakeErrors()));
    }
}
