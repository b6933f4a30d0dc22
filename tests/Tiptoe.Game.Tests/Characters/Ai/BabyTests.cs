/*
 * Checks how a baby flees, hides in closets or poses as a prop, and what it may do meanwhile. Most
 * tests call Start, which builds a room from YAML snippets and keeps a baby at Nearby in one
 * hiding state until LeaveState breaks it off. The outcome is read from CanMove, CanDie, the
 * closets and the disguise. In a closet a baby can neither move nor die, while as a prop it cannot
 * move but can still be caught. Tests that take a place string run the same steps for both kinds
 * of hiding.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Characters;

public sealed class BabyTests : BotTest
{
    private const string Closet = "- { use: templates/objects/closet, at: [15, -20] }\n";
    private const string OtherCloset = "- { use: templates/objects/closet, at: [-15, -20] }\n";
    private const string PropSpot = "- { use: templates/spawns/object-point, at: [15, -20] }\n";

    /// <summary>
    /// Eight units from the closet and the object point at (15, -20), so the baby has to walk
    /// before it can hide.
    /// </summary>
    private static readonly Vector3 Nearby = new(15f, 0f, -12f);

    [Fact]
    public void A_baby_flees_from_an_adult_and_calms_down_after_a_while()
    {
        // Level 2 is needed because babies in the first level only patrol and have no nested
        // machine to flee with.
        PlayRoom(Room(role: Role.Daddy), displayLevel: 2);
        var baby = SpawnBot(Role.Baby, new(0f, 0f, -7f));

        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            // The machine may not exist in the first frames after spawning, and Doing would throw
            // on null, hence the check before it.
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

        // A door that is still swinging shut ignores the call to open.
        Run(2f);
        LeaveState();
        Run(1f);
        Assert.Equal((false, true, true), (closet.IsContain, baby.CanMove, baby.CanDie));
    }

    [Fact]
    public void A_baby_hops_onto_an_object_point_and_turns_into_a_prop_that_can_be_caught()
    {
        var baby = Start(PropSpot, bot => new MoveToPlaceAndPropBehaviour(bot));

        RunUntil(() => IsDisguised(baby));
        AssertNear(new(15f, 0f, -20f), baby.Position, 0.15f);
        Assert.Equal((false, true), (baby.CanMove, baby.CanDie));

        LeaveState();
        Assert.Equal((false, true), (IsDisguised(baby), baby.CanMove));
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void A_baby_startled_in_mid_jump_still_ends_up_hidden(string place)
    {
        var baby = Start(place, bot => HidingState(place, bot));
        // CanDie turning false marks the jump under way; leaving the state at that moment must not
        // strand the baby halfway.
        RunUntil(() => !baby.CanDie);

        LeaveState();
        Run(3f);

        var isInCloset = Level.WorldAPI.AllClosetsInMap.Any(closet => closet.Holds(baby));
        // Both places end with the baby unable to move, but only the prop can die and is
        // disguised. The closet case is told apart by a closet that holds the baby.
        Assert.Equal((false, place == PropSpot, place == PropSpot), (baby.CanMove, baby.CanDie, IsDisguised(baby)));
        Assert.Equal(place == Closet, isInCloset);
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void A_held_baby_neither_hides_nor_gets_its_movement_back(string place)
    {
        var baby = Start(place, bot => HidingState(place, bot));
        // One tick starts the hiding state before the baby is grabbed, so the state is already
        // running when IsHeld changes under it.
        Step();
        (baby.IsHeld, baby.CanMove, baby.CanDie) = (true, false, false);
        // The chained assignment keeps the vector that was assigned, not a later reading of
        // Position, so the final comparison shows any drift out of the arms.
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
        // Puts the baby into a closet behind the back of its hiding state. With PropSpot that
        // state has nothing to do with closets, and still must not give the movement back on exit.
        Level.WorldAPI.AllClosetsInMap[0].SetContainManual(baby);

        LeaveState();

        Assert.False(baby.CanMove);
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(PropSpot)]
    public void With_no_such_place_in_the_level_a_baby_stays_where_it_is(string place)
    {
        // The place picks only the state here; the room is built without any hiding place.
        var baby = Start("", bot => HidingState(place, bot));

        Run(1f);

        AssertNear(Nearby, baby.Position);
        Assert.False(baby.AliveAnimator.GetBool("Run"));
    }

    [Theory]
    [InlineData(Closet)]
    [InlineData(Closet + OtherCloset)]
    public void A_baby_that_comes_to_the_first_closet_throws_out_whoever_hides_there(string closets)
    {
        var first = Start(closets, bot => new MoveToHideInClosetBehaviour(bot));
        var firstCloset = Level.WorldAPI.AllClosetsInMap[0];
        RunUntil(() => firstCloset.Holds(first));
        // Gives the closet door time to finish moving before the second baby arrives, since a door
        // still swinging shut ignores a call to open.
        Run(2f);

        var second = Keep(new MoveToHideInClosetBehaviour(SpawnBot(Role.Baby, Nearby + Vector3.Forward))).Character;
        RunUntil(() => firstCloset.Holds(second), 8f);
        Run(2f);

        Assert.Equal((true, true), (first.CanDie, first.CanMove));
        // With two closets this also shows that the evicted baby has not slipped into the other
        // one.
        Assert.Single(Level.WorldAPI.AllClosetsInMap, closet => closet.IsContain);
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
