/*
 * Follows guards set up by an NPCWaypointSpawner in the room: walking a loop, turning on the spot,
 * or gliding while turning. Each test passes its orders as YAML to Guard, plays the room and
 * watches the first bot's position and heading. The remaining tests disturb the guard with a
 * shove, a catch or a freeze and expect it to take up its route again.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class GuardTests : BotTest
{
    private static float Heading => Bot.SceneObject.Forward.Yaw;

    [Fact]
    public void A_guard_walks_its_loop_and_turns_about_while_it_pauses()
    {
        PlayRoom(Room(Guard("waypoints: [[10, 10], [10, 18]]")));

        // The 8 units take about 2 s, so the guard walks at some 4 units per second.
        RunUntil(() => Bot.Position.Z > 17.9f, 2.1f);
        Run(1.4f);
        AssertNear(new(10f, 0f, 18f), Bot.Position, 0.1f);
        // The absolute value is needed because a heading near the half turn may come out as either
        // 180 or -180.
        Assert.InRange(MathF.Abs(Heading), 170f, 180f);
        RunUntil(() => Bot.Position.Z < 10.1f, 2.2f);
    }

    /// <summary>
    /// A positive step goes on in the same sense, 0 to -90 to -180, while a negative one swings out
    /// to -60 and back to 0.
    /// </summary>
    [Theory]
    [InlineData(90, -90f, -180f)]
    [InlineData(-60, -60f, 0f)]
    public void A_standing_guard_turns_on_or_swings_back_by_the_sign_of_its_step(int step, float first, float second)
    {
        PlayRoom(Room(Guard($"rotateStep: {step}, speed: 2, tweenDelay: 1")));

        Run(2f);
        // DeltaAngle compares headings across the wrap, so 180 passes for -180.
        Assert.Equal(0f, Maths.DeltaAngle(first, Heading), 0.1f);
        Run(1.5f);
        Assert.Equal(0f, Maths.DeltaAngle(second, Heading), 0.1f);
        AssertNear(new(10f, 0f, 10f), Bot.Position);
    }

    [Fact]
    public void A_fuzzy_guard_turns_in_steps_as_it_glides_along()
    {
        PlayRoom(Room(Guard("fuzzy: 0.5, waypoints: [[10, 10], [10, 25]]")));

        Run(2f);

        // About 8 units in 2 s is the usual walking pace, yet the heading is -90 while the guard
        // moves along Z: facing and travel are independent here.
        Assert.InRange(Bot.Position.Z, 17.5f, 18.5f);
        Assert.Equal(-90f, Heading, 0.1f);
    }

    [Fact]
    public void A_guard_that_is_off_its_route_walks_straight_back_to_it()
    {
        PlayRoom(Room(Guard("waypoints: [[10, 10], [10, 20]]")));
        Run(0.5f);
        Bot.Position = new(16f, 0f, 14f);

        RunUntil(() =>
        {
            // Checked each time the condition is tested, so the whole way must lie on the line
            // from (16, 14) to (10, 20). Halfway, at (13, 17), both sides are 3.
            Assert.Equal(Bot.Position.X - 10f, (Bot.Position.Z - 20f) * -1f, 0.05f);
            return Bot.Position.Z > 19.9f;
        });
    }

    [Fact]
    public void A_guard_catches_a_player_in_its_cone_but_not_through_a_wall()
    {
        // The player will stand 6 units ahead, inside the range of 8, so nothing but the wall can
        // spare it.
        PlayRoom(Room(Guard("tweenDelay: 99, fovRange: 8") + Wall(10f, 13f, 20f, 0.5f)));
        Player.SetPosition(new(10f, 0f, 16f));

        Run(2f);
        Assert.Equal(GameState.IN_GAME, State);
        // The wall's near face is at 13 - 0.25 = 12.75, which is 2.75 ahead of the guard; the
        // visible cone has to end there too.
        Assert.Equal(2.75f, Bot.fovMeshFilter.Mesh!.Bounds.Max.Z, 0.05f);

        Find("Wall").SetActive(false);
        RunUntil(() => Level.Result == LevelResult.Lose, 2f);
    }

    [Fact]
    public void A_guard_takes_up_its_loop_again_after_a_catch_and_after_a_freeze()
    {
        PlayRoom(Room(Guard("waypoints: [[10, 10], [10, 20]]")));
        Player.SetPosition(new(11f, 0f, 16f));
        RunUntil(() => Ui.UiLose.IsShow);
        Game.Revive();
        Step(2);
        Player.SetPosition(FarAway);
        RunUntil(() => Bot.Position.Z > 19.9f);

        Bot.Freeze();
        Run(2f);
        Bot.Unfreeze();

        RunUntil(() => Bot.Position.Z < 10.1f, 5f);
    }

    /// <summary>
    /// The orders go between the spawner's braces as they are, and doubled braces stand for single
    /// ones in the YAML. The guard starts at (10, 10).
    /// </summary>
    private static string Guard(string orders) =>
        $"- {{ use: templates/spawns/guard, at: [10, 10], NPCWaypointSpawner: {{ {orders} }} }}\n";
}
