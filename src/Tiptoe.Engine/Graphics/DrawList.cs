/*
 * Collects what one camera should draw and puts it in drawing order. Fill goes through the
 * renderers, drops those the camera cannot see or need not show, and measures the depth of the
 * rest. AddThroughFeatures turns each of these into zero or more items, and a final sort by stage,
 * order and depth arranges them for Items.
 */
using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Graphics;

/// <summary>What one camera sees, in the order of drawing. It is refilled for each camera and frame.</summary>
public sealed class DrawList
{
    /// <summary>Whatever fits in a ball of this radius is a detail.</summary>
    private const float DetailRadius = 4f;

    private readonly List<DrawItem> items = [];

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

    /// <summary>
    /// A view of the list's own storage, so read it before the next Fill.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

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
            // Extents are half sizes, so their length is the radius of the ball round the box: 2,
            // 2 and 2 give about 3.46, a detail.
            if (item.Depth > camera.DetailDistance && bounds.Extents.Length() < DetailRadius)
                continue;

            AddThroughFeatures(item, renderer.SceneObject.Layer);
            if (renderer.Outline is { IsRunning: true } outline)
                items.Add(item with { Style = DrawStyle.Outline, Tint = outline.Color, Swell = outline.Width });
        }

        // Blended items sort by negated depth: at 10 and 30 metres they get -10 and -30, so the
        // farther one comes first.
        items.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
    }

    // Opaque things go near to far, which spares shading what they hide.
    private static (int Stage, int Order, float Depth) SortKey(in DrawItem item) =>
        ((int)StageOf(item), item.Order, item.IsBlended ? -item.Depth : item.Depth);

    /// <summary>
    /// The first match wins, so silhouettes must be tested before IsBlended, which is true for them
    /// too.
    /// </summary>
    private static Stage StageOf(in DrawItem item) => item switch
    {
        { Style: DrawStyle.Silhouette } => Stage.Silhouettes,
        { Material.OnTop: true } => Stage.OnTop,
        { IsBlended: true } => Stage.Blended,
        { HasSilhouette: true } => Stage.Silhouetted,
        _ => Stage.Opaque,
    };

    private void AddThroughFeatures(in DrawItem item, int layer)
    {
        var isClaimed = false;
        foreach (var feature in RenderSettings.Active.Features)
        {
            if (!feature.Layers.Contains(layer))
                continue;

            // Set even for an inactive feature, so a layer claimed only by inactive ones adds
            // nothing here instead of being drawn plainly.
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
