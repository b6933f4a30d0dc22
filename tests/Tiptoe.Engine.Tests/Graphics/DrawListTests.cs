/*
 * Checks what a camera puts in its draw list, in which order and with which mesh, and how a
 * batcher then merges those items. Show places a small triangle in the scene, and Drawn refills
 * the shared list from the shared camera, so a test arranges its objects first and reads the list
 * afterwards. The camera keeps the place it was created in and looks along +z, so an item's depth
 * equals the z it was shown at.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Models;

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

        // Solids at 10 and 20 come first, then glass from 9 down to 6, because blending needs
        // whatever lies behind to be drawn already. The others drop out for being behind the
        // camera, outside its view, on the hidden layer or disabled.
        Assert.Equal([10f, 20f, 9f, 6f], Drawn().Select(item => item.Depth));
    }

    [Fact]
    public void Far_away_only_large_things_are_drawn()
    {
        camera.DetailDistance = 50f;
        Show(new(0f, 0f, 40f));
        Show(new(0f, 0f, 60f));
        // Scaled by 20, the triangle spans 40 m and stays listed at 70, while the unscaled one at
        // 60 is past the detail distance.
        Show(new(0f, 0f, 70f)).SceneObject.LocalScale = new(20f);

        Assert.Equal([40f, 70f], Drawn().Select(item => item.Depth));
    }

    [Fact]
    public void With_vision_an_enemy_is_drawn_through_the_wall_and_then_over_its_own_silhouette()
    {
        Show(new(0f, 0f, 5f), layer: "Player");
        Show(new(0f, 0f, 8f), layer: "Wall");
        RenderSettings.Active = World.Assets.Load<RenderSettings>("data/rendering/vision");

        // Near to far would put 5 before 8. The wall has to come first here, so that the
        // silhouette and then the surface land on top of it.
        Assert.Equal(
            [(8f, DrawStyle.Surface), (5f, DrawStyle.Silhouette), (5f, DrawStyle.Surface)],
            Drawn().Select(item => (item.Depth, item.Style)));
    }

    [Fact]
    public void Switching_the_closet_features_makes_closets_translucent()
    {
        Show(new(0f, 0f, 5f), layer: "Closet");
        Assert.False(Assert.Single(Drawn()).IsBlended);

        // This works because loading hands back the very feature objects that drawing consults, so
        // changing their flags shows in the next fill.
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
        // The trail has points at x -6 to -4 and 4 to 6. A triangle bridging the pause would have
        // corners on both sides of zero and yield two distinct values.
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

    [Theory]
    [InlineData(10f, 1f, false)]
    [InlineData(60f, 1f, true)]
    [InlineData(60f, 4f, false)]
    public void Merged_models_turn_coarse_only_when_they_look_small(float distance, float scale, bool isCoarse)
    {
        var ball = new Model { Parts = [new() { Ball = new(2f) }] }.Meshed().Mesh;
        var shown = Show(new(0f, 0f, distance));
        // The triangle reaches x 1 and is shifted by 3, so the merged mesh ends at x 4. The coarse
        // version must keep that extent, which shows that simplifying did not lose the small part.
        shown.Mesh = Mesh.Merge([new(ball, Matrix4x4.Identity), new(shown.Mesh!, Matrix4x4.CreateTranslation(3f, 0f, 0f))]);
        shown.SceneObject.LocalScale = new(scale);

        var drawn = Assert.Single(Drawn()).Mesh;

        Assert.Equal(isCoarse, drawn.Triangles.Length < shown.Mesh.Triangles.Length / 2);
        Assert.Equal(4f, drawn.Bounds.Max.X);
    }

    [Fact]
    public void Small_things_are_batched_by_material_and_keep_their_places_and_their_fading()
    {
        var (other, glass) = (new Material(), new Material { Color = Color.White with { A = 0.5f } });
        foreach (var (depth, material) in ((float, Material?)[])[(10f, null), (11f, other), (12f, null), (13f, glass), (14f, glass)])
            Show(new(0f, 0f, depth), material);

        var batches = new Batcher().Batch(Drawn()).ToArray();

        Assert.Equal([false, false, true], batches.Select(batch => batch.IsBlended));
        // The items without a material, at 10 and 12, share the default one. The triangle reaches
        // 1 m past its position, so their batch ends at 12 + 1 = 13.
        Assert.Equal(13f, batches.Single(batch => batch.Material == Material.Default).Mesh.Bounds.Max.Z);
        // Opacity may sit in the vertices or in the tint, but the product must stay 0.5; applied
        // in both it would be 0.25.
        Assert.All(batches[^1].Mesh.Vertices.ToArray(), vertex => Assert.Equal(0.5f, vertex.Color.A * batches[^1].Tint.A));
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
