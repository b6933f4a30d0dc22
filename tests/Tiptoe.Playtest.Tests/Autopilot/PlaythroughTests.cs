/*
 * Lets the autopilot play small generated levels from start to finish and checks its report. Each
 * case gives TestHouse a kind, a quest and a list of objects, which Play turns into a session and
 * a single playthrough. Most cases must be won; the other two check that a setback names its
 * cause.
 */
namespace Tiptoe.Playtest.Tests;

public sealed class PlaythroughTests
{
    /// <summary>
    /// These fragments are joined with commas into the object list of TestHouse. Negative z lies in
    /// the elevator's room, positive z in the start room.
    /// </summary>
    private const string Closet =
        "{ use: templates/objects/closet, at: [-10, -25.4] }, { use: templates/spawns/object-point, at: [10, -20] }";
    private const string Table = "{ use: templates/furniture/dining-table, at: [-6, -14] }";
    private const string Sentry = "{ use: templates/spawns/guard, at: [0, -12], NPCWaypointSpawner: { rotateStep: 0, fovAngle: 160 } }";
    /// <summary>
    /// Walks from side to side just beyond the doorway, across the way to the elevator.
    /// </summary>
    private const string Pacer = "{ use: templates/spawns/guard, at: [-5, -3], NPCWaypointSpawner: { waypoints: [[-5, -3], [5, -3]] } }";
    /// <summary>
    /// Lies in the doorway, the only link between the rooms. The autopilot has to switch it off by
    /// the button or go round it by the teleport holes; alone, it makes the elevator unreachable.
    /// </summary>
    private const string Trap = "{ use: templates/objects/shock-trap, name: Trap, at: [0, 0] }";
    private const string Babies = "{ use: templates/spawns/baby, at: [-8, -18] }, { use: templates/spawns/baby, at: [8, -18] }";
    private const string Hunter = "{ use: templates/spawns/bot, at: [-12, -20] }";

    [Theory]
    [InlineData("baby", "None", $"{Sentry}, {Pacer}")]
    [InlineData("baby", "Key", "{ use: templates/quests/locked-door }, { use: templates/quests/key, at: [-12, 12] }")]
    [InlineData("baby", "Collect", $"{Pacer}, {{ use: templates/objects/shutter }}")]
    [InlineData("baby", "Kill", $"{Hunter}, {Table}, {Closet}")]
    [InlineData("baby", "None", $$"""
        {{Trap}}, { use: templates/objects/button, at: [-10, 8],
            overrides: { Cap: { TrapLaserTrigger: { OnTriggerOn: "Trap/Current:SetActive(false)" } } } }
        """)]
    [InlineData("baby", "None", $$"""
        {{Trap}}, { use: templates/objects/teleport-hole, name: In, at: [-10, 6], TeleportationHole: { connectedHole: Out } },
          { use: templates/objects/teleport-hole, name: Out, at: [10, -16], TeleportationHole: { connectedHole: In } }
        """)]
    [InlineData("baby", "None", "{ use: templates/objects/laser-sweeper, at: [0, -5] }")]
    [InlineData("adult", "Daddy", $"{Babies}, {Table}, {Closet}", 2)]
    [InlineData("adult", "Safe", $"{Babies}, {Closet}, {{ use: templates/quests/safe, at: [-10, 6] }}")]
    [InlineData("armed", "Terrorists", $"{Sentry}, {Hunter}, {Closet}", 2)]
    [InlineData("armed", "Safe", "{ use: templates/quests/safe, at: [-10, -16] }")]
    public void The_autopilot_wins_and_collects_its_gold(string kind, string quest, string objects, int bots = 0)
    {
        var report = Play(new(objects, kind, quest, bots));

        Assert.True(report.IsWon, $"{report}");
    }

    [Fact]
    public void Walking_straight_into_a_cone_is_reported_with_the_guard()
    {
        var report = Play(new(Sentry), isStraight: true);

        Assert.False(report.IsWon);
        Assert.StartsWith("caught by guard Daddy", Assert.Single(report.Setbacks));
    }

    [Fact]
    public void A_goal_that_cannot_be_reached_is_named()
    {
        var report = Play(new(Trap));

        Assert.False(report.IsWon);
        Assert.Contains("no way to elevator", Assert.Single(report.Setbacks));
    }

    /// <summary>
    /// Takes over the house and disposes of it. The session is closed first, since it reads its
    /// level from the house's folder. Any error logged by the session fails the test, even when the
    /// level is won.
    /// </summary>
    private static LevelReport Play(TestHouse house, bool isStraight = false)
    {
        using (house)
        {
            using var session = new Session(house.Options, save => Session.StartAt(save, TestHouse.Level, TestHouse.Level));
            var report = new Playthrough(session, isStraight).PlayLevel();
            Assert.Empty(session.Errors);
            return report;
        }
    }
}
