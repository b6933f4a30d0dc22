/*
 * Tests the cone in which a character sees others, and the detector that tracks breakable things
 * around a point. ConeOf builds a view for a character and turns that character towards positive
 * Z, so positions in the tests can be read as ahead and aside. DrawFieldOfView fills the lists of
 * what is seen and shapes the mesh, whereas IsInRange answers for a single body without regard to
 * walls.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Characters;

public sealed class FieldOfViewTests : CastTest
{
    [Fact]
    public void A_cone_stops_at_walls_and_lists_only_the_enemies_in_plain_view()
    {
        PlayRoom(Room("- { layer: Wall, at: [14, 4], BoxCollider: { size: [6, 8, 1] } }"));
        var guard = SpawnDummy(Role.Daddy, 10f, 0f);
        // One baby stands in the open, one behind the wall and one will be made invisible. The
        // Mommy added next is inside the cone too, but is no enemy of the guard.
        var (seen, behindWall, ghost) = (SpawnDummy(Role.Baby, 10f, 7f), SpawnDummy(Role.Baby, 14f, 6f), SpawnDummy(Role.Baby, 8f, 6f));
        SpawnDummy(Role.Mommy, 6f, 4.5f);
        ghost.Collector.AddResource(new(CollectibleType.Invisible, 1f, 9f, 1));
        var view = ConeOf(guard);

        view.DrawFieldOfView();

        Assert.Equal([seen], view.Characters);
        Assert.True(view.IsInRange(behindWall.Position, 0.5f), "Reach ignores walls.");
        // The wall's near face is at 3.5, and the last ray, at the edge of the cone, ends on it.
        Assert.Equal(3.5f, guard.fovMeshFilter.Mesh!.Vertices[^1].Position.Z, 0.05f);
    }

    /// <summary>
    /// The body's radius of 0.5 is added to each limit: 10.5 ahead, 5.5 to either side at a
    /// distance of 5, and 1.5 behind. Height does not count, as the case at 30 shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 10.4f, true)]
    [InlineData(0f, 0f, 10.6f, false)]
    [InlineData(5.4f, 0f, 5f, true)]
    [InlineData(5.6f, 0f, 5f, false)]
    [InlineData(-5.6f, 0f, 5f, false)]
    [InlineData(0f, 0f, -1.4f, true)]
    [InlineData(0f, 0f, -1.6f, false)]
    public void A_body_is_in_range_if_it_touches_the_cone_or_is_at_arms_length(float x, float y, float z, bool isInRange)
    {
        PlayRoom();
        var guard = SpawnDummy(Role.Daddy, 15f, 0f);

        Assert.Equal(isInRange, ConeOf(guard).IsInRange(guard.Position + new Vector3(x, y, z), 0.5f));
    }

    [Fact]
    public void The_players_cone_is_a_metre_longer_grows_with_it_and_alone_sees_quest_targets()
    {
        PlayRoom(Room("- { tag: Breakable, layer: BreakableObject, at: [0, 8], BoxCollider: { size: [40, 4, 1] } }"));
        var (mine, theirs) = (ConeOf(Player), ConeOf(SpawnDummy(Role.Daddy, 15f, 0f)));
        Player.ScaleRatio = 2f;

        mine.DrawFieldOfView();
        theirs.DrawFieldOfView();

        // Doubling the player doubles the 10 before the extra metre is added, which makes 21. The
        // target at 8 is within both cones, yet only the player's lists it.
        Assert.Equal((21f, 1), (mine.ViewDistance, mine.BreakableObjectsInView.Count));
        Assert.Equal((10f, 0), (theirs.ViewDistance, theirs.BreakableObjectsInView.Count));
    }

    [Fact]
    public void A_detector_knows_which_breakables_are_inside_it()
    {
        PlayRoom(Room("- { use: templates/objects/vase, at: [10, 0] }"));
        var detector = FovTargetDetector.Create<SphereCollider>(SceneObject.Create("Holder"));
        detector.Position = new(10f, 1f, 0f);
        // The detector learns of things through physics, so it needs a few frames after each move.
        Run(0.1f);
        Assert.Single(detector.BreakableObjects);

        detector.Position = new(20f, 1f, 0f);
        Run(0.1f);
        Assert.Empty(detector.BreakableObjects);
    }

    private static FieldOfView ConeOf(Character holder)
    {
        // Without a turn and with a scale of one, the mesh's vertices can be compared with
        // distances in the room.
        holder.Rotation = Quaternion.Identity;
        holder.fovMeshFilter.SceneObject.LocalScale = Vector3.One;
        return new(holder, holder.fovMeshFilter) { Parameter = new(90f, 10f, 46) };
    }
}
