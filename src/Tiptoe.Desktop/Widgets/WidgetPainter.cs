using Raylib_cs;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;
using Color = Tiptoe.Engine.Mathematics.Color;
using Image = Tiptoe.Engine.Widgets.Image;

namespace Tiptoe.Desktop.Widgets;

/// <summary>Walks the canvases back to front and draws their widgets.</summary>
internal sealed class WidgetPainter : IOverlay, IDisposable
{
    private readonly Brush brush = new();
    private readonly Atlas atlas = new();
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly List<(float Depth, Canvas Canvas)> inView = [];

    /// <summary>The pixels that one unit of the world covers where the current canvas stands.</summary>
    private float pixelsPerUnit;
    private bool isInWorld;

    public WidgetPainter(TextureCache textures)
    {
        images = new(brush, atlas, textures);
        labels = new(brush, atlas, images);
    }

    public void DrawInWorld(Camera camera)
    {
        (brush.ToOutput, isInWorld) = (Matrix4x4.Identity, true);
        FindInView(camera);
        foreach (var (depth, canvas) in inView)
        {
            var root = canvas.SceneObject;
            pixelsPerUnit = camera.Projection.M22 * camera.PixelSize.Y / 2f / (camera.Orthographic ? 1f : depth);
            var lineOfSight = camera.Orthographic ? camera.SceneObject.Forward : root.Position - camera.Position;
            var isSeenFromBehind = Vector3.Dot(root.Forward, lineOfSight) < 0f;
            Draw(root, new(isSeenFromBehind ? Mirror(root) : Matrix4x4.Identity, Color.White, null));
        }

        Rlgl.SetTexture(0);
    }

    public void DrawOnScreen()
    {
        Rlgl.DisableBackfaceCulling();
        brush.ToOutput = Matrix4x4.CreateScale(1f, -1f, 0f) * Matrix4x4.CreateTranslation(0f, Screen.Size.Y, -0.5f);
        (pixelsPerUnit, isInWorld) = (1f, false);
        var canvases = WidgetSystem.Current.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].InWorld)
                Draw(canvases[i].SceneObject, new(Matrix4x4.Identity, Color.White, null));
        }

        Rlgl.SetTexture(0);
    }

    public void Dispose() => atlas.Dispose();

    private static Matrix4x4 Mirror(SceneObject root) =>
        Matrix4x4.CreateReflection(new(root.Right, -Vector3.Dot(root.Right, root.Position)));

    private void FindInView(Camera camera)
    {
        inView.Clear();
        var canvases = WidgetSystem.Current.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { InWorld: true } canvas && camera.Sees(canvas.SceneObject.Layer)
                && camera.WorldToViewportPoint(canvas.Position) is { X: > -0.5f and < 1.5f, Y: > -0.5f and < 1.5f } point
                && point.Z > camera.Near)
                inView.Add((point.Z, canvas));
        }

        inView.Sort(static (a, b) => (a.Canvas.SortOrder, b.Depth).CompareTo((b.Canvas.SortOrder, a.Depth)));
    }

    private void Draw(SceneObject node, Inherited inherited)
    {
        for (var i = 0; i < node.Components.Count; i++)
            inherited = Apply(node.Components[i], inherited);
        if (inherited.Tint.A <= 0f)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Draw(graphic, inherited);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Draw(node.Children[i], inherited);
        }
    }

    private Inherited Apply(Component component, in Inherited above) => component switch
    {
        Canvas { Enabled: false } => above with { Tint = Color.Clear },
        CanvasGroup { Enabled: true } group => above with { Tint = above.Tint with { A = above.Tint.A * group.Alpha } },
        Pressable { Enabled: true } pressable => above with
        {
            Warp = Matrix4x4.CreateScale(pressable.DrawnScale, pressable.Position) * above.Warp,
            Tint = above.Tint * pressable.DrawnTint,
        },
        ClipMask { Enabled: true } mask when !isInWorld => above with { Mask = mask.ScreenArea.Intersect(above.Mask ?? mask.ScreenArea) },
        _ => above,
    };

    private void Draw(Graphic graphic, in Inherited inherited)
    {
        var density = MathF.Abs(graphic.SceneObject.WorldScale.Y) * pixelsPerUnit;
        if (!(density > 0f))
            return;

        // What merely pops or pulses keeps the pictures of its resting size.
        if (!isInWorld && density / Canvas.ScreenScale is > 0.7f and < 1.3f)
            density = Canvas.ScreenScale;

        (brush.ToWorld, brush.Tint, brush.Mask) = (graphic.SceneObject.LocalToWorld * inherited.Warp, inherited.Tint, inherited.Mask);
        if (graphic is Image image)
            images.Draw(image, density);
        else if (graphic is Label label)
            labels.Draw(label, density);
    }

    /// <summary>What the objects above a widget do to its drawing.</summary>
    private readonly record struct Inherited(Matrix4x4 Warp, Color Tint, Area? Mask);
}
