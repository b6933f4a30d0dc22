/*
 * Tests doors, elevators and a hatch by walking the player through them or opening them directly.
 * PlayDoor places the doorway at z = -6 between rooms 2 and 5, with the player starting on the far
 * side at the origin, so a push towards z = -12 opens it and crosses it. Most checks wait for
 * DoorController.IsOpen to drop before they look at the leaves. The elevator tests also need the
 * level start event, which they send over the shared event bus.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class DoorTests : ContentTest
{
    public static TheoryData<string> Doors => ["door", "double-door", "sliding-door", "shutter", "curtain"];

    /// <summary>The doors that open more than once.</summary>
    public static TheoryData<string> RoomDoors => ["door", "sliding-door", "shutter", "curtain"];

    [Theory]
    [MemberData(nameof(RoomDoors))]
    public void A_door_lets_the_player_through_both_ways_and_announces_its_rooms(string kind)
    {
        PlayDoor(kind);
        var rooms = new List<int>();
        Bus.OnOpenRoom.Add(null, rooms.Add);
        Push(0f, -12f, 2.5f);
        Assert.True(Player.Position.Z < -11f, $"Held up at {Player.Position}");
        RunUntil(() => !Find<DoorController>().IsOpen);
        Step(2);
        Push(0f, 0f, 2.5f);
        Assert.True(Player.Position.Z > -1f, $"Held up at {Player.Position}");
        // Each opening announces both connected rooms, so two crossings give the pair twice.
        Assert.Equal([2, 5, 2, 5], rooms);
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public void A_door_that_a_pause_catches_in_mid_swing_still_shuts_properly(string kind)
    {
        PlayDoor(kind);
        // A corner is the world position of the point (1, 1, 1) of each part, so it shows a turn
        // as well as a shift.
        var parts = Find("Doorway").SelfAndDescendants();
        var shut = Corners();
        WalkUntil(() => new(0f, 0f, -12f), () => Find<DoorController>().IsOpen);
        Run(0.3f);
        Assert.NotEqual(shut, Corners());
        // Takes the player out of the doorway, so that nobody opens the door again or stands in
        // its way.
        Player.SetPosition(new(15f, 0f, 0f));
        // After the 7-second pause only 1.1 seconds of play are left for the door to reach its
        // exact shut pose.
        PauseFor(7f);
        Run(1.1f);
        Assert.All(shut.Zip(Corners()), pair => AssertNear(pair.First, pair.Second));

        List<Vector3> Corners() => parts.ConvertAll(part => part.TransformPoint(Vector3.One));
    }

    [Theory]
    [InlineData("door")]
    [InlineData("double-door")]
    public void A_closing_door_leaves_alone_a_player_who_waits_just_beyond_it(string kind)
    {
        PlayDoor(kind);
        // Stops one metre beyond the doorway, close enough for a shutting leaf to push the player
        // if it still collided.
        WalkUntil(() => new(0f, 0f, -12f), () => Player.Position.Z < -7f);
        Run(0.5f);
        var spot = Player.Position;
        RunUntil(() => !Find<DoorController>().IsOpen);
        AssertNear(spot, Player.Position);
    }

    [Theory]
    [InlineData("door", true)]
    [InlineData("double-door", false)]
    public void A_single_leaf_is_put_back_within_reach_of_the_ray_but_double_leaves_stay_out_of_it(string kind, bool opensAgain)
    {
        PlayDoor(kind);
        var door = Find<DoorController>();
        WalkUntil(() => new(0f, 0f, -12f), () => door.IsOpen);
        Player.SetPosition(Vector3.Zero);
        RunUntil(() => !door.IsOpen);
        Step(2);

        var leaves = Find("Doorway").GetAllInChildren<BoxCollider>().Select(leaf => (Layer)leaf.SceneObject.Layer);
        // The layer decides whether the door can be used again: leaves on Door are found by the
        // opening ray, leaves left on House are not, so the push below opens only the single door.
        Assert.All(leaves, layer => Assert.Equal(opensAgain ? Layer.Door : Layer.House, layer));
        Push(0f, -12f, 2.5f);
        Assert.Equal(opensAgain, door.IsOpen);
    }

    [Fact]
    public void Each_half_of_a_sliding_door_moves_six_metres_apart_and_back()
    {
        PlayDoor("sliding-door");
        var halves = new[] { Find("LeafL"), Find("LeafR") };
        var shut = halves.Select(half => half.Position).ToList();

        Find<DoorController>().OpenDoor(default);
        Run(1.1f);
        // Six metres is the way each half travels, not the gap between them. The next check adds
        // the direction for the left half, towards negative X.
        Assert.Equal([6f, 6f], halves.Select((half, i) => MathF.Round(Vector3.Distance(half.Position, shut[i]), 2)));
        AssertNear(shut[0] - new Vector3(6f, 0f, 0f), halves[0].Position);

        RunUntil(() => !Find<DoorController>().IsOpen);
        Assert.All(halves, (half, i) => AssertNear(shut[i], half.Position));
    }

    [Fact]
    public void A_single_leaf_swings_about_the_lever_from_its_handlers_object()
    {
        PlayRoom(Room("- { use: templates/objects/door, at: [0, -6], overrides: { Leaf: { at: [4, 0] } } }"));
        // The override moves the leaf's hinge four metres along X from the handler's object, so
        // the two can no longer be mistaken for each other.
        var (handler, leaf) = (Find<SingleDoorAnimationHandler>(), Find("Leaf"));

        // A metre from the handler's object but three short of the hinge: the two levers point opposite ways.
        handler.OpenDoorAnimation(new RayHit(null!, new(1f, 1f, -5.85f), Vector3.Forward, 1f), 0.2f);
        Run(0.5f);
        // The leaf is 4 metres long and hinged at z = -6, so its end reaches about -10 when it
        // opens away from the hit and stays above -6 when it opens the other way.
        Assert.True(leaf.TransformPoint(new(4f, 0f, 0f)).Z < -9f, $"The leaf's end is at {leaf.TransformPoint(new(4f, 0f, 0f))}");
    }

    [Fact]
    public void A_hinged_door_swings_away_from_whoever_opens_it()
    {
        PlayDoor("door");
        WalkUntil(() => new(0f, 0f, -12f), () => Find<DoorController>().IsOpen);
        Run(1f);
        // The player comes from z = 0, so the end of the leaf must go past the doorway, from -6
        // towards -10.
        Assert.True(Find("Leaf").TransformPoint(new(4f, 0f, 0f)).Z < -9f);
    }

    [Fact]
    public void An_elevator_listens_for_the_level_start_from_its_first_frame_on()
    {
        PlayQuest(BabyFindQuest.OwnKind);
        var late = World.Assets.Template("templates/objects/elevator")
            .Instantiate(new Vector3(15f, 0f, -8f), Quaternion.Identity, Level.SceneObject)
            .Require<ElevatorController>();
        late.type = ElevatorType.EXIT;
        // Sent before the new elevator has had a single frame, so it must miss this event and stay
        // shut. Only the second one, after it has run, may open it.
        Bus.EmitStartLevelEvent();
        Run(4f);
        Assert.False(late.CanOpen || late.IsOpen);

        Bus.EmitStartLevelEvent();
        Run(4f);
        Assert.True(late.CanOpen && late.IsOpen);
    }

    [Fact]
    public void The_goal_stays_shut_until_the_quest_is_done_and_the_arrival_elevator_leads_nowhere()
    {
        const string objects = """
            - { use: templates/quests/key, at: [8, 0] }
            - { name: Arrival, use: templates/objects/elevator, at: [15, -8], ElevatorController: { type: EXIT } }
            """;
        PlayQuest(BabyFindQuest.OwnKind, objects, displayLevel: 3);
        Bus.EmitStartLevelEvent();
        // The quest is still open, so four seconds of pushing at the goal must not win the level.
        Push(0f, -20f, 4f);
        Assert.True(Find("Arrival").Require<ElevatorController>().IsOpen);
        Assert.Equal(LevelResult.NotDecided, Level.Result);

        Fetch(Find<Collectible>());
        // Lines the player up with the arrival elevator at x = 15. The key is already held by
        // then, so the refusal is due to the elevator and not to the quest.
        WalkTo(15f, 0f);
        Push(15f, -8f, 1.5f);
        Assert.Equal(("Not this elevator!", LevelResult.NotDecided), (Ui.Adlib.Text, Level.Result));
        RideElevator();
    }

    [Fact]
    public void A_hatch_ignores_a_close_while_it_is_opening()
    {
        PlayRoom(Room("- { use: templates/objects/hatch, at: [8, 0] }"));
        Run(1f);
        var hatch = Find<PortalOpener>();
        var leaf = hatch.SceneObject.Find("Left")!;
        hatch.Open();
        // Comes while the hatch is still opening and must have no effect; the same call works once
        // the leaf has come to rest.
        hatch.Close(hatch.OpenTime / 2f);
        Run(0.1f);
        Assert.True(leaf.TransformPoint(Vector3.Left).Y > 0.5f, "The leaf goes over the top.");
        Run(1f);
        // Up.Y is the cosine of the turn, so below -0.99 the leaf lies upside down to within about
        // 8 degrees, and above 0.99 it is shut again.
        Assert.True(leaf.Up.Y < -0.99f);
        hatch.Close(0.1f);
        Run(1f);
        Assert.True(leaf.Up.Y > 0.99f);
    }

    // A hinged door stands on its hinge, the others in the middle of their doorway.
    private void PlayDoor(string kind) => PlayRoom(Room(
        $"- {{ name: Doorway, use: templates/objects/{kind}, at: [{(kind == "door" ? -2 : 0)}, -6], DoorController: {{ connectRoom: [2, 5] }} }}"));
}
