/*
 * Plays the quests in which the player picks something up: a key, a captive baby, letters, milk or
 * a card. PlayQuest starts the quest, Fetch collects an item, and the mission text, level result,
 * stored quest and gold show how far it has come. Some of these quests win on the last item, while
 * others still need the elevator or a last catch.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class FetchQuestTests : ContentTest
{
    private const string Card = "- { use: templates/quests/card, at: [8, 0] }";

    [Fact]
    public void The_key_unlocks_the_door_to_the_elevator()
    {
        PlayQuest(BabyFindQuest.OwnKind, "- { use: templates/quests/key, at: [8, 0] }\n- { use: templates/quests/locked-door, at: [0, -8] }");
        // The push towards z -20 runs into the door at z -8, which must answer with its message
        // and stay shut.
        Push(0f, -20f, 2f);
        Assert.Equal("This door is locked!", Ui.Adlib.Text);
        Assert.False(Find<DoorController>().IsOpen);

        Fetch(Find<Collectible>());
        // Taking the key clears the quest record before the level is won, and the key is not added
        // to the profile's own count.
        Assert.Equal((LevelResult.NotDecided, -1, 0), (Level.Result, StoredQuest, Game.Profile.GetKey()));
        WalkTo(0f, -3f);
        RideElevator();
        Assert.True(Find<DoorController>().IsOpen);
    }

    [Fact]
    public void The_rescued_baby_cheers_only_when_the_level_is_won()
    {
        PlayQuest(SaveBabyQuest.OwnKind, "- { use: templates/quests/captive, at: [8, 0] }");
        Fetch(Find<Collectible>());
        Assert.Equal("BABY IS SAVED", Quest.Mission);
        // Dying after the rescue shows that a saved baby alone does not bring out the cheering
        // one; that takes the win.
        Player.Die(null);
        Assert.Null(Level.SceneObject.Find("little-one"));

        Revive();
        RideElevator();
        AssertNear(Player.Position + new Vector3(3f, 0f, 0f), Level.SceneObject.Find("little-one")!.Position, 0.3f);
    }

    [Fact]
    public void Letters_light_up_in_their_places_and_the_word_pays()
    {
        PlayQuest(LetterQuest.OwnKind);
        Assert.Equal("<size=32>Collect letters:</size>\nTOY", Quest.Mission);
        var letters = AllInLevel<Collectible>();
        // The third letter goes first, so lighting Y proves that letters light by place and not by
        // order of pickup.
        Fetch(letters[2]);
        Assert.Equal("<size=32>Collect letters</size>\nTO<color=yellow>Y</color>", Quest.Mission);
        // The list still holds the letter already fetched; going over it again must not raise the
        // pay above 100.
        letters.ForEach(Fetch);
        Assert.Equal((LevelResult.Win, 100, -1), (Level.Result, Gold, StoredQuest));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(10, 5)]
    public void All_the_milk_wins_and_later_levels_hide_more(int level, int bottles)
    {
        PlayQuest(CollectQuest.OwnKind, displayLevel: level);
        var milk = AllInLevel<Collectible>();
        Fetch(milk[0]);
        Assert.EndsWith($"\n1/{bottles}", Quest.Mission);
        milk.ForEach(Fetch);
        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Fact]
    public void A_slow_finder_of_the_card_wins_at_once()
    {
        PlayQuest(FindQuest.OwnKind, Card, Role.Daddy, displayLevel: 5);
        SpawnStill(Role.Baby, -15f, -10f);
        Assert.Equal(2, AllInLevel<Collectible>().Count);
        // After 62 s the finder counts as slow, so one of the two cards wins although the baby is
        // still free. The quick finder below gets the order to catch everyone instead.
        Run(62f);
        Fetch(Find<Collectible>());
        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Fact]
    public void A_quick_finder_must_also_catch_the_last_baby()
    {
        PlayQuest(FindQuest.OwnKind, Card, Role.Daddy);
        var baby = SpawnStill(Role.Baby, -15f, -10f);
        Fetch(Assert.Single(AllInLevel<Collectible>()));
        Run(1.6f);
        Assert.Equal(("KILL ALL ENEMIES LEFT IN MAP", LevelResult.NotDecided), (Quest.Mission, Level.Result));
        Catch(baby);
        RunUntil(() => Level.Result == LevelResult.Win, 0.1f);
    }
}
