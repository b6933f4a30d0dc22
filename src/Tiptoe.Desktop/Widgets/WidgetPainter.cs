using System.Runtime.CompilerServices;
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
    /// <summary>Labels and boards in the world nearer the lens than this would cover much of the picture, so they are left out.</summary>
    private const float NearestCanvasDepth = 4f;

    /// <summary>Panels on the screen at least this opaque hide what lies under them, so labels in the world there are left out.</summary>
    private const float ShelterOpacity = 0.5f;

    private readonly Brush brush = new();
    private readonly Atlas atlas;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly List<(float Depth, Canvas Canvas)> inView = [];
    private readonly List<(Graphic Graphic, Inherited Inherited)> onScreen = [];
    private readonly List<(Graphic Graphic, Inherited Inherited)> inWorld = [];

    /// <summary>Where the panels on the screen hide the world, in pixels from the lower left.</summary>
    private readonly List<Area> shelters = [];

    /// <summary>The pixels that one unit of the world covers where the current canvas stands.</summary>
    private float pixelsPerUnit;
    private bool isInWorld;

    public WidgetPainter(TextureCache textures, PlayClock clock)
    {
        atlas = new(clock);
        images = new(brush, atlas, textures);
        labels = new(brush, atlas, images);
    }

    public float Cover { get; private set; }
    public int DrawCalls => brush.DrawCalls;

    public void BeginFrame()
    {
        (brush.DrawCalls, isInWorld) = (0, false);
        onScreen.Clear();
        var canvases = WidgetSystem.Current.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].InWorld)
                Collect(canvases[i].SceneObject, new(Matrix4x4.Identity, Color.White, null), onScreen);
        }

        DropCovered();
        FindShelters();
    }

    public void DrawInWorld(Camera camera)
    {
        (brush.ToOutput, isInWorld) = (Matrix4x4.Identity, true);
        FindInView(camera);
        foreach (var (depth, canvas) in inView)
        {
            var root = canvas.SceneObject;
            pixelsPerUnit = camera.PixelsPerMetre(depth);
            var lineOfSight = camera.Orthographic ? camera.SceneObject.Forward : root.Position - camera.Position;
            var isSeenFromBehind = Vector3.Dot(root.Forward, lineOfSight) < 0f;
            inWorld.Clear();
            Collect(root, new(isSeenFromBehind ? Mirror(root) : Matrix4x4.Identity, Color.White, null), inWorld);
            Draw(inWorld);
        }

        brush.Lift();
    }

    public void DrawOnScreen()
    {
        Rlgl.DisableBackfaceCulling();
        brush.ToOutput = Matrix4x4.CreateScale(1f, -1f, 0f) * Matrix4x4.CreateTranslation(0f, Screen.Size.Y, -0.5f);
        (pixelsPerUnit, isInWorld) = (1f, false);
        Draw(onScreen);
        brush.Lift();
    }

    public void Dispose()
    {
        atlas.Dispose();
        brush.Dispose();
    }

    /// <summary>The opacity of a plain sheet that spans the window, and 0 for anything else.</summary>
    private static float CoverOf(Graphic graphic, in Inherited inherited) =>
        graphic is Image { Sprite: null, Radius: 0f, Border: 0f, FillAmount: 1f } sheet
        && inherited is { Mask: null, Warp.IsIdentity: true }
        && sheet.Widget.Contains(Vector2.One / 2f) && sheet.Widget.Contains(Screen.Size - Vector2.One / 2f)
        && sheet.SceneObject.Rotation.IsIdentity
            ? sheet.Color.A * inherited.Tint.A
            : 0f;

    private static Matrix4x4 Mirror(SceneObject root) =>
        Matrix4x4.CreateReflection(new(root.Right, -Vector3.Dot(root.Right, root.Position)));

    private static bool Overlap(Area a, Area b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Area ScreenAreaOf(Widget widget)
    {
        var (area, corners) = (widget.Area, new Area(new(float.MaxValue), new(float.MinValue)));
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
        {
            var point = widget.ToScreen(corner);
            corners = new(Vector2.Min(corners.Min, point), Vector2.Max(corners.Max, point));
        }

        return corners;
    }

    private void FindShelters()
    {
        shelters.Clear();
        foreach (var (graphic, inherited) in onScreen)
        {
            if (graphic is Image { Sprite: null } image && image.Color.A * inherited.Tint.A >= ShelterOpacity && image.SceneObject.Get<Widget>() is { } widget)
                shelters.Add(ScreenAreaOf(widget));
        }
    }

    private void FindInView(Camera camera)
    {
        inView.Clear();
        var canvases = WidgetSystem.Current.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { InWorld: true } canvas && camera.Sees(canvas.SceneObject.Layer)
                && camera.WorldToViewportPoint(canvas.Position) is { X: > -0.5f and < 1.5f, Y: > -0.5f and < 1.5f } point
                && point.Z > (camera.Orthographic ? camera.Near : NearestCanvasDepth) && IsWhollySeen(camera, canvas, point))
                inView.Add((point.Z, canvas));
        }

        inView.Sort(static (a, b) => (a.Canvas.SortOrder, b.Depth).CompareTo((b.Canvas.SortOrder, a.Depth)));
    }

    /// <summary>
    /// A label in the world is drawn whole or not at all: not where the edge of the picture would cut it or a panel on the screen
    /// lies over it, nor while a sheet dims the whole window for a screen in front of the level.
    /// </summary>
    private bool IsWhollySeen(Camera camera, Canvas canvas, Vector3 point)
    {
        if (camera.TextureSize != Vector2.Zero || camera.Orthographic)
            return true;
        if (Cover > 0f || canvas.SceneObject.Get<Widget>() is not { } widget)
            return Cover <= 0f;

        var scale = Vector2.Abs(canvas.SceneObject.WorldScale.AsVector2());
        var area = Area.Around(point.AsVector2() * camera.PixelSize, widget.ActualSize * scale * camera.PixelsPerMetre(point.Z));
        return area.Min is { X: >= 0f, Y: >= 0f } && area.Max.X <= camera.PixelSize.X && area.Max.Y <= camera.PixelSize.Y
            && !shelters.Exists(shelter => Overlap(shelter, area));
    }

    private void DropCovered()
    {
        Cover = 0f;
        for (var i = onScreen.Count - 1; i >= 0 && Cover < 1f; i--)
        {
            Cover = MathF.Max(Cover, CoverOf(onScreen[i].Graphic, onScreen[i].Inherited));
            if (Cover >= 1f)
                onScreen.RemoveRange(0, i);
        }
    }

    // The painting methods are compiled for speed at once: the first screens are drawn long before the runtime would get to them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect(SceneObject node, Inherited inherited, List<(Graphic, Inherited)> found)
    {
        for (var i = 0; i < node.Components.Count; i++)
            inherited = Apply(node.Components[i], inherited);
        if (inherited.Tint.A <= 0f)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                found.Add((graphic, inherited));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Collect(node.Children[i], inherited, found);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(List<(Graphic, Inherited)> graphics)
    {
        foreach (var (graphic, inherited) in graphics)
            Draw(graphic, inherited);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
