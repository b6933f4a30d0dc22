/*
 * Checks the level's WorldAPI against a booted room: the record of opened rooms, the drawing of
 * spawn points, and when the safe and red zones show. Each test builds its room from YAML through
 * the GameTest helpers, raises events on the shared EventBroker and reads the resulting scene
 * state. The room has to be booted first, because Level and the zones come from it.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class WorldAPITests : GameTest
{
    [Fact]
    public void Rooms_are_recorded_once_each_in_the_order_of_opening()
    {
        BootRoom();

        foreach (var room in new[] { 4, 1, 4 })
            EventBroker.Instance.EmitOpenRoomEvent(room);

        Assert.Equal([4, 1], Level.WorldAPI.TraversedRoom);
    }

    [Fact]
    public void Drawing_spawn_points_shuffles_only_as_many_as_are_asked_for()
    {
        BootRoom(Room(string.Concat(Enumerable.Repeat("- { use: templates/spawns/enemy-point }\n", 8))));
        var inOrder = Enumerable.Range(0, 8);

        var drawn = Level.WorldAPI.GetRandomSpawnPoint(8);

        // Eight points have 40,320 orders, so a real shuffle would hardly ever come out as 0 to 7.
        Assert.NotEqual(inOrder, drawn);
        Assert.Equal(inOrder, drawn.Order());
        // Asking for none still returns all eight indexes, unshuffled: the argument limits the
        // shuffling, not the length.
        Assert.Equal(inOrder, Level.WorldAPI.GetRandomSpawnPoint(0));
    }

    [Theory]
    [InlineData(1, 10f)]
    [InlineData(11, 7.5f)]
    [InlineData(30, 5f)]
    public void Safe_zones_show_while_the_player_is_a_prop_and_shrink_with_the_levels(int displayLevel, float size)
    {
        PlayRoom(Room("- { use: templates/spawns/safe-zone }\n- { use: templates/spawns/red-zone }"), displayLevel);
        var (safe, red) = (Find("SafeZone"), Find("RedZone"));

        // A bot turning into a prop must leave the zones hidden; the same event for the player
        // shows them.
        EventBroker.Instance.EmitCharacterProp(SpawnBot(Role.Baby, Vector3.One), null);
        Assert.False(safe.ActiveSelf);
        EventBroker.Instance.EmitCharacterProp(Player, null);
        Assert.Equal((true, true, new Vector3(size)), (safe.ActiveSelf, red.ActiveSelf, safe.LocalScale));
        EventBroker.Instance.EmitCharacterUnprop(Player);
        Assert.Equal((false, false), (safe.ActiveSelf, red.ActiveSelf));

    }

    [Fact]
    public void Only_the_players_unprop_hides_the_safe_zones_not_a_reveal_or_the_end_of_play()
    {
        PlayRoom(Room("- { use: templates/spawns/safe-zone }\n- { use: templates/spawns/red-zone }"));
        var (safe, red) = (Find("SafeZone"), Find("RedZone"));
        EventBroker.Instance.EmitCharacterProp(Player, null);

        EventBroker.Instance.EmitShowEnemy();
        EventBroker.Instance.EmitExitIngameState();

        Assert.Equal((true, true), (safe.ActiveSelf, red.ActiveSelf));
    }
}
