using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Graphics;

/// <summary>What one camera sees, in the order of drawing. It is refilled for each camera and frame.</summary>
public sealed class DrawList
{
    /// <summary>Whatever fits in a ball of this radius is a detail.</summary>
    private const float DetailRadius = 4f;

    public const float UsualTolerance = 1.5f;

    private readonly List<DrawItem> items = [];
    private readonly List<(int Stage, int Order, int Batch, float Depth, int Index)> order = [];

    /// <summary>The stretches of a frame, in order.</summary>
    private enum Stage
    {
        Opaque,
        Silhouettes,

        /// <summary>The surfaces that have silhouettes, which they must cover.</summary>
        Silhouetted,
        Blended,
        OnTop,
    }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The error, in pixels, below which the coarse form of a mesh is drawn.</summary>
    public float Tolerance { get; set; } = UsualTolerance;

    // Compiled for speed at once, like the batcher, since the first frames would otherwise run it unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Camera camera)
    {
        items.Clear();
        var frustum = new Frustum(camera.View * camera.Projection);
        var (eye, forward) = (camera.Position, camera.SceneObject.Forward);
        foreach (var renderer in GraphicsSystem.Current.Renderers)
        {
            if (!camera.Sees(renderer.SceneObject.Layer))
                continue;

            var bounds = renderer.Bounds;
            if (!frustum.Touches(bounds) || renderer.Describe(camera) is not { Mesh.IsEmpty: false, Tint.A: > 0f } item)
                continue;

            item.Depth = Vector3.Dot(bounds.Center - eye, forward);
            if (item.Depth > camera.DetailDistance && bounds.Extents.Length() < DetailRadius)
                continue;

            if (item.Mesh.Coarse is { } coarse && CoarseErrorInPixels(camera, item.Transform, bounds) < Tolerance)
                item.Mesh = coarse;
            AddThroughFeatures(item, renderer.SceneObject.Layer);
            if (renderer.Outline is { IsRunning: true } outline)
                items.Add(item with { Style = DrawStyle.Outline, Tint = outline.Color, Swell = outline.Width });
        }

        Sort();
    }

    private static float CoarseErrorInPixels(Camera camera, in Matrix4x4 transform, Bounds bounds)
    {
        var nearest = Vector3.Distance(camera.Position, bounds.ClosestPoint(camera.Position));
        return Mesh.CoarseError * transform.X.Length() * camera.PixelsPerMetre(nearest);
    }

    /// <summary>The same for opaque things that can be drawn as one, so that they follow each other.</summary>
    private static int BatchOf(in DrawItem item) => item is { IsBlended: false, IsBatchable: true }
        ? HashCode.Combine(item.Material, item.Texture) | int.MinValue
        : 0;

    private static Stage StageOf(in DrawItem item) => item switch
    {
        { Style: DrawStyle.Silhouette } => Stage.Silhouettes,
        { Material.OnTop: true } => Stage.OnTop,
        { IsBlended: true } => Stage.Blended,
        { HasSilhouette: true } => Stage.Silhouetted,
        _ => Stage.Opaque,
    };

    // Opaque things go near to far, which spares shading what they hide.
    private void Sort()
    {
        order.Clear();
        foreach (ref readonly var item in Items)
            order.Add(((int)StageOf(item), item.Order, BatchOf(item), item.IsBlended ? -item.Depth : item.Depth, order.Count));
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(items));
    }

    private void AddThroughFeatures(in DrawItem item, int layer)
    {
        var isClaimed = false;
        foreach (var feature in RenderSettings.Active.Features)
        {
            if (!feature.Layers.Contains(layer))
                continue;

            isClaimed = true;
            if (!feature.Active)
                continue;

            var hasSilhouette = feature.Silhouette.A > 0f && !item.IsBlended;
            items.Add(item with { Tint = item.Tint with { A = item.Tint.A * feature.Opacity }, HasSilhouette = hasSilhouette });
            if (hasSilhouette)
                items.Add(item with { Style = DrawStyle.Silhouette, Tint = feature.Silhouette });
        }

        if (!isClaimed)
            items.Add(item);
    }
}
