using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Tests.Graphics;

public sealed class DrawListTests : EngineTest
{
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = SceneObject.Create("Camera").Add(new Camera { HiddenLayers = LayerMask.Of("Minimap") });

    [Fact]
    public void A_camera_draws_solids_near_to_far_then_glass_far_to_near_and_skips_what_it_cannot_see()
    {
        var glass = new Material { Color = Color.White with { A = 0.5f } };
        Show(new(0f, 0f, 6f), glass);
        Show(new(0f, 0f, 20f));
        Show(new(0f, 0f, 9f), glass);
        Show(new(0f, 0f, 10f));
        Show(new(0f, 0f, -5f));
        Show(new(40f, 0f, 11f));
        Show(new(0f, 0f, 12f), layer: "Minimap");
        Show(new(0f, 0f, 13f)).Enabled = false;

        Assert.Equal([10f, 20f, 9f, 6f], Drawn().Select(item => item.Depth));
    }

    [Fact]
    public void Far_away_only_large_things_are_drawn()
    {
        camera.DetailDistance = 50f;
        Show(new(0f, 0f, 40f));
        Show(new(0f, 0f, 60f));
        Show(new(0f, 0f, 70f)).SceneObject.LocalScale = new(20f);

        Assert.Equal([40f, 70f], Drawn().Select(item => item.Depth));
    }

    [Fact]
    public void With_vision_an_enemy_is_drawn_through_the_wall_and_then_over_its_own_silhouette()
    {
        Show(new(0f, 0f, 5f), layer: "Player");
        Show(new(0f, 0f, 8f), layer: "Wall");
        RenderSettings.Active = World.Assets.Load<RenderSettings>("data/rendering/vision");

        Assert.Equal(
            [(8f, DrawStyle.Surface), (5f, DrawStyle.Silhouette), (5f, DrawStyle.Surface)],
            Drawn().Select(item => (item.Depth, item.Style)));
    }

    [Fact]
    public void Switching_the_closet_features_makes_closets_translucent()
    {
        Show(new(0f, 0f, 5f), layer: "Closet");
        Assert.False(Assert.Single(Drawn()).IsBlended);

        World.Assets.Load<RenderFeature>("data/rendering/closet-normal").Active = false;
        World.Assets.Load<RenderFeature>("data/rendering/closet-see-through").Active = true;

        Assert.True(Assert.Single(Drawn()).IsBlended);
    }

    [Fact]
    public void A_trail_leaves_a_gap_where_it_did_not_emit_and_fades_away()
    {
        var trail = SceneObject.Create("Trail").Add<TrailRenderer>();
        Travel(from: -6f);
        trail.Emitting = false;
        Step();
        trail.Emitting = true;
        Travel(from: 4f);

        var ribbon = Assert.Single(Drawn()).Mesh;
        var triangles = ribbon.Triangles.ToArray().Chunk(3);
        Assert.All(triangles, corners => Assert.Single(corners.DistinctBy(i => ribbon.Vertices[i].Position.X > 0f)));
        trail.Emitting = false;
        Run(trail.Lifetime + Frame);
        Assert.Empty(Drawn());

        void Travel(float from)
        {
            for (var i = 0; i < 3; i++)
            {
                trail.Position = new(from + i, 0f, 20f);
                Step();
            }
        }
    }

    private MeshRenderer Show(Vector3 position, Material? material = null, string layer = "Default")
    {
        var mesh = new Mesh();
        mesh.Set([-Vector3.One, Vector3.UnitX, Vector3.One], new Vector2[3], [0, 1, 2]);
        var shown = SceneObject.Create("Shown");
        (shown.Position, shown.Layer) = (position, LayerTable.Current.NumberOf(layer));
        return shown.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    private DrawItem[] Drawn()
    {
        list.Fill(camera);
        return list.Items.ToArray();
    }
}
