/*
 * Builds houses of two rooms, den and hall, from a plan written to a temporary folder, and checks
 * walls, walkable ground, merged furniture and error messages. Load fills in the den's openings
 * and its edge towards the hall, then loads the scene. The test framework makes a new instance per
 * case, so each has its own folder and world, and Dispose removes both.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class FloorPlanTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tiptoe-").FullName;
    private readonly World world;

    /// <summary>
    /// The temporary folder supplies the plan, and the default one the styles, floors and furniture
    /// it refers to.
    /// </summary>
    public FloorPlanTests() =>
        world = new(new() { AssetFolders = [folder, AssetLibrary.FindDefaultFolder()], Assemblies = [typeof(FloorPlan).Assembly] });

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A door at 3 is open at 5.3 but not at 5.7. Given a width of 4 it reaches from 1 to 5, so 5.3
    /// is blocked. A door without a number is open at -2, an open side even at -8, and a north door
    /// leaves the south wall whole.
    /// </summary>
    [Theory]
    [InlineData("doors: [south 3]", 3f, false)]
    [InlineData("doors: [south 3]", 5.3f, false)]
    [InlineData("doors: [south 3]", 5.7f, true)]
    [InlineData("doors: [south 3 4]", 5.3f, true)]
    [InlineData("doors: [south]", -2f, false)]
    [InlineData("open: [south]", -8f, false)]
    [InlineData("doors: [north]", 0f, true)]
    public void A_low_wall_stops_a_grown_ups_sight_except_at_its_openings(string den, float x, bool isBlocked)
    {
        Load(den);

        // The ray starts inside the den and crosses the wall shared with the hall at z 0. South is
        // thus the side of greater z.
        Assert.Equal(isBlocked, PhysicsQuery.Raycast(new(x, 4f, -5f), Vector3.Forward, out _, 10f, Layers.Of(Layer.Wall)));
    }

    [Fact]
    public void The_way_between_two_rooms_leads_through_the_doorway_and_round_the_furniture()
    {
        Load("doors: [south 6]");

        // True means that the way is blocked: by the wall at x -6, not in the doorway at x 6, and
        // by the furniture along z 6.
        Assert.True(NavMesh.Raycast(new(-6f, 0f, -2f), new(-6f, 0f, 2f), out _));
        Assert.False(NavMesh.Raycast(new(6f, 0f, -5f), new(6f, 0f, 5f), out _));
        Assert.True(NavMesh.Raycast(new(-8f, 0f, 6f), new(6f, 0f, 6f), out _));
    }

    [Fact]
    public void Merged_furniture_stands_where_it_was_put()
    {
        var pieces = Load("doors: []").FindAll<Furniture>().Where(piece => piece.Solid).ToList();

        // One enabled renderer among the solid pieces means that it draws for them all, so its
        // ground outline must match that of their colliders together.
        var merged = Assert.Single(pieces.Select(piece => piece.SceneObject.Find("Mesh")!.Require<MeshRenderer>()), mesh => mesh.Enabled);

        var solids = pieces.Select(piece => piece.SceneObject.Require<BoxCollider>().Bounds).Aggregate((a, b) => a.Including(b));
        Assert.True(Vector3.Distance(solids.Min.Flat, merged.Bounds.Min.Flat) < 0.01f);
        Assert.True(Vector3.Distance(solids.Max.Flat, merged.Bounds.Max.Flat) < 0.01f);
    }

    /// <summary>
    /// An edge of 2 pushes the den into the hall, which starts at z 0; an edge of -12 lies below
    /// the den's other end at -10. The window fails because the south wall is shared with the hall.
    /// </summary>
    [Theory]
    [InlineData("doors: [up]", "no place on a wall")]
    [InlineData("windows: [south]", "no tall outer wall")]
    [InlineData("doors: [south]", "overlaps room", 2)]
    [InlineData("doors: [south]", "from the least to the greatest", -12)]
    public void A_plan_that_cannot_be_built_is_refused_with_its_line(string den, string complaint, int southEdge = 0)
    {
        var error = Assert.Throws<AssetException>(() => Load(den, southEdge));

        Assert.Matches($@"Plan\.yaml:\d+.*{complaint}", error.Message);
    }

    private Scene Load(string den, int southEdge = 0)
    {
        // With two dollar signs, single braces stay YAML and double ones insert values.
        File.WriteAllText(Path.Combine(folder, "Plan.yaml"), $$"""
            NavMeshBaker: {}
            FurnitureMerger: {}
            FloorPlan:
              style: data/houses/home
              rooms:
                den: { x: [-10, 10], z: [-10, {{southEdge}}], floor: data/floors/planks, {{den}} }
                hall: { x: [-10, 10], z: [0, 20], floor: data/floors/planks }
            objects:
              - { use: templates/furniture/bin, at: [-3, 6.5], yaw: 90 }
              - { use: templates/furniture/sofa, at: [2, 7], yaw: 180 }
            """);
        return world.Scenes.LoadNow("Plan", LoadMode.Replace);
    }
}
