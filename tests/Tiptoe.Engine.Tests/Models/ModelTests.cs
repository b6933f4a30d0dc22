/*
 * Builds models from short YAML parts and checks the resulting meshes, joints, colours and error
 * messages. Load writes the parts to one asset, models/test, and loads it, so a scene that names
 * this model must come after the call.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Models;

namespace Tiptoe.Engine.Tests.Models;

public sealed class ModelTests : EngineTest
{
    [Theory]
    [InlineData("box: [1, 2, 3], round: 0", 6f)]
    [InlineData("box: [1, 2, 3], round: 0.3", 5.5f)]
    [InlineData("ball: [2, 4, 2]", 8.38f)]
    [InlineData("dome: [2, 1, 2]", 2.09f)]
    [InlineData("capsule: [2, 4]", 10.47f)]
    [InlineData("cylinder: [2, 3]", 9.42f)]
    [InlineData("cone: [2, 3], round: 0", 3.14f)]
    [InlineData("torus: [4, 1]", 9.2f)]
    [InlineData("lathe: [[0, 0], [1, 0], [1, 1], [0, 2]]", 4.19f)]
    [InlineData("outline: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1, round: 0", 3f)]
    [InlineData("tube: [[0, 0, 0], [0, 4, 0], [4, 4, 0]], depth: 1, smooth: 2", 6.1f)]
    [InlineData("box: [1, 1, 1], round: 0, at: [2, 0, 0], mirror: true, repeat: 2, step: [0, 2, 0], ring: 3", 12f)]
    public void A_solid_is_closed_faces_outwards_and_holds_its_volume(string part, float volume)
    {
        // The last row expects 12 because one unit box is mirrored, repeated twice and set in a
        // ring of three: 2 * 2 * 3.
        var mesh = Load($"[{{ {part} }}]").Meshed().Mesh;

        // Measured from a point outside, the signed volumes add up only if no face is missing or inside out.
        var measured = 0f;
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            Vector3 Corner(int n) => mesh.Vertices[mesh.Triangles[i + n]].Position - new Vector3(20f, 30f, 40f);
            // Each triangle forms a tetrahedron with the outside point, whose volume is a sixth of
            // the triple product and whose sign follows the winding.
            measured += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0))) / 6f;
        }

        // Flat facets cut inside a curved surface, so the lower margin is the wider one.
        Assert.InRange(measured, volume * 0.86f, volume * 1.03f);
    }

    [Fact]
    public void A_mirrored_joint_becomes_its_twin_on_the_other_side()
    {
        Load("[{ joint: ArmR, at: [1, 2, 0], turn: [0, 0, 90], mirror: true, ball: 1, parts: [{ joint: HandR, at: [0, -1, 0.5] }] }]");

        LoadScene("objects: [{ name: Figure, layer: Player, ModelInstance: { model: models/test } }]");

        // The 90 degree roll turns the hand's offset (0, -1, 0.5) into (1, 0, 0.5), which added to
        // the arm at (1, 2, 0) gives (2, 2, 0.5).
        AssertNear(new(2f, 2f, 0.5f), Find("HandR").Position);
        AssertNear(new(-2f, 2f, 0.5f), Find("HandL").Position);
        // The twin is mirrored in its geometry and placement, not by a negative scale that its
        // children would inherit.
        AssertNear(Vector3.One, Find("ArmL").LocalScale);
        Assert.Equal(Find("Figure").Layer, Find("ArmLMesh").Layer);
        // The hands have no solid of their own, so just the two arms get a renderer.
        Assert.Equal(2, Find("Figure").GetAllInChildren<MeshRenderer>().Count);
    }

    [Fact]
    public void A_reused_model_takes_its_users_colour_only_where_it_names_none()
    {
        WriteAsset("models/pin", "{ type: Model, parts: [{ ball: 1 }, { ball: 1, color: '#ff0000' }] }");

        var mesh = Load("[{ model: models/pin }]").Meshed(Color.Blue).Mesh;

        Assert.Equal([Color.Blue, Color.Red], mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }

    [Theory]
    [InlineData("outline: [[0, 0], [1, 1], [1, 0], [0, 1]]", "cross itself")]
    [InlineData("tube: [[0, 0, 0]]", "two points")]
    [InlineData("ball: 1, patch: [0, 1]", "patch")]
    public void A_solid_that_cannot_be_made_is_reported_with_its_file(string part, string problem)
    {
        // The error has to come from loading itself, as no mesh is asked for here.
        var error = Assert.Throws<AssetException>(() => Load($"[{{ {part} }}]"));

        Assert.Contains(problem, error.Message);
        Assert.Contains("test.yaml", error.Message);
    }

    private Model Load(string parts)
    {
        WriteAsset("models/test", $"type: Model\nparts: {parts}");
        return World.Assets.Load<Model>("models/test");
    }
}
