using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Characters;

public sealed class BabyTests : BotTest
{
    private const string Closet = "- { use: templates/objects/closet, at: [15, -20] }\n";
    private const string OtherCloset = "- { use: templates/objects/closet, at: [-15, -20] }\n";
    private const string PropSpot = "- { use: templates/spawns/object-point, at: [15, -20] }\n";

    private static readonly Vector3 Nearby = new(15f, 0f, -12f);

    [Fact]
    public void A_baby_flees_from_an_adult_and_calms_down_after_a_while()
    {
        PlayRoom(Room(role: Role.Daddy), displayLevel: 2);
        var baby = SpawnBot(Role.Baby, new(0f, 0f, -7f));

        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            if (baby.CharacterFSM != null && Doing(baby) is FleeBehaviour)
                Assert.True(baby.AliveAnimator.GetBool("Run"));
        }

        Assert.IsType<FleeBehaviour>(Doing(baby));
        Assert.True(baby.Position.Z < -17f);
        RunUntil(() => Doing(baby) is PatrolBehaviour, 3.2f);
    }

    [Fact]
    public void A_baby_hides_in_a_closet_and_comes_out_again()
    {
        var baby = Start(Closet, bot => new MoveToHideInClosetBehaviour(bot));
        var closet = Find<ClosetController>();

        RunUntil(() => closet.Holds(baby));
        Assert.Equal((false, false), (baby.CanMove, baby.CanDie));

        // The door is still swinging shut.
        LeaveState();
        Run(1f);
        Assert.Equal((false, true, true), (closet.IsContain, baby.CanMove, baby.CanDie));
    }

    [Fact]
    public void A_baby_hops_onto_an_object_point_and_turns_into_a_prop_that_can_be_caught()
    {
        var baby = Start(PropSpot, bot => new MoveToPlaceAndPropBehaviour(bot));

        RunUntil(() => baby.Position.Y > 1.5f);
        RunUntil(() => IsDisguised(baby));
        AssertNear(new(15f, 0f, -20f), baby.Position, 0.15f);
        Assert.Equal((false, true), (baby.CanMove, baby.CanDie));

        LeaveState();
        Assert.Equal((false, true), (IsDisguised(baby), baby.CanMove));
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void A_baby_startled_in_mid_jump_ends_up_on_the_floor_free_and_catchable(string place)
    {
        var baby = Start(place, bot => HidingState(place, bot));
        RunUntil(() => baby.Position.Y > 1f);

        LeaveState();
        Run(3f);

        Assert.Equal((true, true, false, 0f), (baby.CanMove, baby.CanDie, IsDisguised(baby), baby.Position.Y));
        Assert.DoesNotContain(Level.WorldAPI.AllClosetsInMap, closet => closet.IsContain);
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void A_held_baby_neither_hides_nor_gets_its_movement_back(string place)
    {
        var baby = Start(place, bot => HidingState(place, bot));
        Step();
        (baby.IsHeld, baby.CanMove, baby.CanDie) = (true, false, false);
        var arms = baby.Position = new(15f, 1f, -18f);

        Run(2f);
        LeaveState();

        Assert.Equal((false, false, arms), (baby.CanMove, baby.CanDie, baby.Position));
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void A_baby_that_the_level_has_shut_in_a_closet_does_not_walk_out_unseen(string place)
    {
        var baby = Start(OtherCloset + place, bot => HidingState(place, bot));
        Step();
        Level.WorldAPI.AllClosetsInMap[0].SetContainManual(baby);

        LeaveState();

        Assert.False(baby.CanMove);
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void With_no_such_place_in_the_level_a_baby_stays_where_it_is(string place)
    {
        var baby = Start("", bot => HidingState(place, bot));

        Run(1f);

        AssertNear(Nearby, baby.Position);
        Assert.False(baby.AliveAnimator.GetBool("Run"));
    }

    [Theory]
    [InlineData(Closet, 1)]
    [InlineData(Closet + OtherCloset, 2)]
    public void Two_babies_never_share_a_closet(string closets, int hidden)
    {
        var first = Start(closets, bot => new MoveToHideInClosetBehaviour(bot));
        var second = Keep(new MoveToHideInClosetBehaviour(SpawnBot(Role.Baby, Nearby + Vector3.Forward))).Character;

        Run(12f);

        Assert.True(Level.WorldAPI.AllClosetsInMap[0].Holds(first));
        Assert.Equal(hidden, Level.WorldAPI.AllClosetsInMap.Count(closet => closet.IsContain));
        Assert.Equal((hidden == 1, hidden == 1), (second.CanDie, second.CanMove));
    }

    private static bool IsDisguised(Character baby) => baby.SceneObject.Require<SkinProper>().IsProping;

    private static BaseState HidingState(string place, Character baby) =>
        place == Closet ? new MoveToHideInClosetBehaviour(baby) : new MoveToPlaceAndPropBehaviour(baby);

    private Character Start(string objects, Func<Character, BaseState> state)
    {
        PlayRoom(Room(objects));
        return Keep(state(SpawnBot(Role.Baby, Nearby))).Character;
    }
}
