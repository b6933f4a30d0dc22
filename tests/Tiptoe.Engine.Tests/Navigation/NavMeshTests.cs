/*
 * Bakes small halls and checks what cuts the walkable mesh and what sampling, surface rays and
 * path finding return on it. With an agent radius of 1 m, the floor is walkable to 19 m from its
 * centre and the wall keeps agents 1.5 m from its middle line. The wall ends at x 10, so the way
 * from South to North leads through the gap east of it. The tests share one path object, which
 * each search fills anew.
 */
using Tiptoe.Engine.Navigation;

namespace Tiptoe.Engine.Tests.Navigation;

public sealed class NavMeshTests : NavigationTest
{
    private readonly NavPath path = new();

    [Theory]
    [InlineData("BoxCollider: { size: 2 }", false)]
    [InlineData("SphereCollider: { radius: 1 }", false)]
    [InlineData("CapsuleCollider: { height: 4 }", false)]
    [InlineData("BoxCollider: { size: 2, isTrigger: true }", true)]
    [InlineData("BoxCollider: { size: 2 }, layer: Door", true)]
    [InlineData("BoxCollider: { size: [2, 0.2, 2] }", true)]
    [InlineData("BoxCollider: { size: 2, center: [0, 6, 0] }", true)]
    [InlineData("BoxCollider: { size: 2 }, RigidBody: {}", true)]
    [InlineData("CharacterController: { height: 4 }", true)]
    public void Only_fixed_solids_at_body_height_cut_the_mesh(string thing, bool isWalkable)
    {
        // A position of two numbers gives x and z, so the thing stands exactly at North.
        LoadHall($"{{ at: [0, 10], {thing} }}");

        Assert.Equal(isWalkable, IsWalkable(North));
    }

    [Fact]
    public void Sampling_finds_the_nearest_point_in_range_or_leaves_the_point_alone()
    {
        LoadHall();
        // This point is 0.2 m past the wall's middle line, so the northern side is the nearer one.
        var inWall = new Vector3(0f, 2f, 0.2f);

        AssertNear(new(0f, 0f, 1.5f), NavMesh.Nearest(inWall));
        AssertNear(new(19f, 0f, 5f), NavMesh.Nearest(new(5000f, 0f, 5f)) with { Z = 5f });
        // The nearest mesh point is 1.3 m away on the level and 2 m down, about 2.4 m in all,
        // which is out of range. The point then comes back unchanged.
        Assert.False(NavMesh.Sample(inWall, 2f, out var point));
        Assert.Equal(inWall, point);
    }

    [Fact]
    public void Areas_join_up_but_can_be_sampled_apart()
    {
        LoadHall("{ at: [25, 10], NavSurface: { size: [10, 7], area: Patio } }");

        Assert.True(NavMesh.Sample(North, 100f, out var onPatio, "Patio"));
        // The patio starts at x 20, where it touches the floor. That shared edge is not drawn in
        // by the agent's radius, or the two areas would not join.
        AssertNear(new(20f, 0f, 10f), onPatio);
        Assert.True(NavMesh.FindPath(South, new(27f, 0f, 10f), path));
        Assert.False(NavMesh.Sample(North, 100f, out _, "Attic"));
    }

    [Fact]
    public void A_creation_hook_finds_the_mesh_from_any_distance()
    {
        // The stray comes before the baker in the scene, yet its creation hook must already find a
        // finished mesh.
        LoadScene("""
            objects:
              - { name: Stray, at: [0, 900], SnapToMesh: {} }
              - { NavMeshBaker: { agentRadius: 1 }, NavSurface: { size: 40 } }
            """);

        AssertNear(new(0f, 0f, 19f), Find("Stray").Position);
    }

    [Fact]
    public void A_surface_ray_stops_at_the_first_edge()
    {
        LoadHall();

        Assert.True(NavMesh.Raycast(South, North, out var end));
        AssertNear(new(0f, 0f, -1.5f), end, 0.01f);
        // Running along an edge, or starting in a corner of the mesh, does not count as meeting an
        // edge.
        Assert.False(NavMesh.Raycast(new(0f, 0f, -1.5f), new(-15f, 0f, -1.5f), out _));
        Assert.False(NavMesh.Raycast(new(-19f, 0f, -19f), new(-3f, 0f, -3f), out _));
    }

    [Fact]
    public void A_path_is_straight_in_the_open_and_hugs_the_end_of_a_wall()
    {
        LoadHall();

        Assert.True(NavMesh.FindPath(new(-17f, 0f, -17f), new(16f, 0f, -4f), path));
        // Two corners are just the start and the end.
        Assert.Equal(2, path.Corners.Count);
        Assert.True(NavMesh.FindPath(South, North, path));
        Assert.InRange(path.Length, 29.5f, 30.5f);
    }

    [Fact]
    public void A_path_to_a_place_that_is_cut_off_ends_as_near_as_it_can()
    {
        // This box spans x 10 to 20 and closes the gap, so no way to the north is left.
        LoadHall("{ at: [15, 1, 0], BoxCollider: { size: [10, 2, 1] } }");

        Assert.False(NavMesh.FindPath(South, North, path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // A failed search still fills the path, up to the reachable point nearest the goal.
        AssertNear(new(0f, 0f, -1.5f), path.Corners[^1]);
    }

    [Fact]
    public void A_carving_obstacle_blocks_the_way_only_while_it_is_there()
    {
        LoadHall("{ name: Crate, at: [15, 1, 0], BoxCollider: { size: [10, 2, 1] }, NavObstacle: { carves: true, size: [10, 2, 1] } }");
        var crate = Find("Crate");
        // The crate blocks through its obstacle, not through the baked mesh; otherwise switching
        // it off could not open the way.
        Assert.False(NavMesh.FindPath(South, North, path));

        crate.SetActive(false);
        Assert.True(NavMesh.FindPath(South, North, path));

        crate.SetActive(true);
        crate.Position = North;
        // The moved obstacle is given time to carve its new place and to free the old one.
        Run(0.5f);
        Assert.False(IsWalkable(North));
        Assert.True(IsWalkable(new(15f, 0f, 0f)));
    }

    [Fact]
    public void Paths_through_a_cluttered_hall_stay_on_the_mesh_and_are_about_as_long_both_ways()
    {
        LoadHall([.. Enumerable.Range(0, 60).Select(Furniture)]);
        var back = new NavPath();
        var worst = 0f;
        for (var i = 0; i < 2000; i++)
        {
            var (from, to) = (RandomPoint(), RandomPoint());
            // Random points may fall inside walls or furniture, so a search can fail, but it must
            // then fail in both directions.
            Assert.Equal(NavMesh.FindPath(from, to, path), NavMesh.FindPath(to, from, back));
            Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg => Assert.True(StaysOnMesh(leg.First, leg.Second), $"{from} to {to}"));
            if (path.Status == NavPathStatus.Complete)
                worst = MathF.Max(worst, MathF.Abs(path.Length - back.Length) / path.Length);
        }

        Assert.InRange(worst, 0f, 0.15f);
    }

    /// <summary>
    /// The points cover the whole floor, including the rim and solids where no agent can stand.
    /// </summary>
    private static Vector3 RandomPoint() => new(Rng.Range(-20f, 20f), 0f, Rng.Range(-20f, 20f));

    // Half of it stands on whole metres, square to the walls, where edges and corners coincide.
    private static string Furniture(int index) => index % 2 == 0
        ? $"{{ at: [{Rng.Range(-20, 20)}, {Rng.Range(-20, 20)}], BoxCollider: {{ size: 2 }} }}"
        : $"{{ at: [{Rng.Range(-20f, 20f)}, {Rng.Range(-20f, 20f)}], yaw: {Rng.Range(0, 90)}, BoxCollider: {{ size: [1, 2, 0.5] }} }}";

    /// <summary>
    /// Ten samples from i / 9 = 0 to 1 include both ends of the leg.
    /// </summary>
    private static bool StaysOnMesh(Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 10).All(i => IsWalkable(Vector3.Lerp(from, to, i / 9f)));

    private sealed class SnapToMesh : Component
    {
        protected override void OnCreate() => Position = NavMesh.Nearest(Position);
    }
}
