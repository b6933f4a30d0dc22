/*
 * Turns wall stretches into meshes in the house's own coordinates. Low walls with their posts, and
 * the shade beside them, gather in two shared meshes, which Build hangs on the house once the
 * stretches are done. Each fence and each tall wall becomes an object of its own, the tall one
 * standing on a low wall that is built as well. The shared meshes and the picture count are never
 * reset, so an instance serves for one Build.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Models;

namespace Tiptoe.Game.Content;

/// <summary>Makes the meshes of a floor plan's walls and fences.</summary>
internal sealed class WallBuilder(SceneObject house, HouseStyle style)
{
    /// <summary>Each room paints its own half of a wall.</summary>
    public const float HalfThickness = 0.3f;

    private const float Lip = 0.07f;
    private const float SkirtingHeight = 0.35f;
    private const float CapHeight = 0.18f;
    private const float StripeWidth = 1f;
    private const float ShadowReach = 1.1f;

    private readonly Mesh low = new();
    private readonly Mesh shadows = new();
    /// <summary>
    /// Stretches that meet name the same point, and the set keeps one post for it.
    /// </summary>
    private readonly HashSet<Vector3> posts = [];
    private int picturesHung;

    public void Build(List<WallStretch> stretches)
    {
        foreach (var stretch in stretches)
        {
            // A garden's edge towards a room still gets a low wall; the fence goes where nothing
            // lies behind. IsTall is false outdoors, so a fence gets no upper wall.
            if (stretch is { IsOuter: true, Edge.Room.Outdoor: true })
                AddFence(stretch);
            else
                AddLowWall(stretch);

            if (stretch.IsTall)
                AddUpperWall(stretch);
        }

        foreach (var post in posts)
            AddPost(low, post, style.LowWall);
        house.AddMesh("LowWalls", low);
        house.AddMesh("WallShadows", shadows, style.ShadowMaterial);
    }

    /// <summary>
    /// Turns first, then moves; the other way round, the turn would swing the point about the
    /// origin.
    /// </summary>
    private static MeshPiece Mount(Model model, RoomSide edge, Vector3 point) =>
        new(model.Meshed().Mesh, Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(edge.Inward)) * Matrix4x4.CreateTranslation(point));

    private void AddLowWall(WallStretch stretch)
    {
        var top = style.LowWall;
        // Between rooms the neighbour's stretch builds the other half, so this one stops at the
        // line. An outer wall has no neighbour and makes both.
        var back = stretch.IsOuter ? -HalfThickness - Lip : 0f;
        low.AddBox(stretch.Slab(back, HalfThickness + Lip, top - CapHeight, top), style.Cap);
        low.AddBox(stretch.Slab(0f, HalfThickness + Lip, 0f, SkirtingHeight), style.Trim);
        low.AddBox(stretch.Slab(0f, HalfThickness, SkirtingHeight, top - CapHeight), stretch.Edge.Room.Walls);
        if (stretch.IsOuter)
            low.AddBox(stretch.Slab(-HalfThickness, 0f, Surroundings.GroundLevel, top - CapHeight), style.Siding);

        posts.Add(stretch.Edge.Point(stretch.Start));
        posts.Add(stretch.Edge.Point(stretch.End));
        AddShade(stretch);
    }

    private void AddShade(WallStretch stretch)
    {
        const float Height = 0.03f;
        // Runs from the wall's face, 0.3 in from the edge, to 1.4 in, where it has faded to
        // nothing.
        shadows.AddQuad(At(stretch.Start, 0f), At(stretch.End, 0f), At(stretch.End, 1f), At(stretch.Start, 1f));

        Vertex At(float along, float away) => new(
            stretch.Edge.Point(along, HalfThickness + away * ShadowReach, Height),
            Vector3.Up,
            style.Shadow with { A = style.Shadow.A * (1f - away) });
    }

    private void AddPost(Mesh mesh, Vector3 foot, float wallTop)
    {
        const float Overtop = 0.12f;
        var reach = new Vector3(WallStretch.PostWidth / 2f, 0f, WallStretch.PostWidth / 2f);
        // For a wall top at 2 the shaft ends at 1.82, and the knob goes on up to 2.12.
        var neck = foot + Vector3.Up * (wallTop - CapHeight);
        var knob = reach + new Vector3(Lip, 0f, Lip);
        mesh.AddBox(new(foot - reach + Vector3.Up * Surroundings.GroundLevel, neck + reach), style.Trim);
        mesh.AddBox(new(neck - knob, neck + knob + Vector3.Up * (CapHeight + Overtop)), Color.Lerp(style.Cap, style.Trim, 0.15f));
    }

    private void AddFence(WallStretch stretch)
    {
        var pickets = new List<MeshPiece>();
        // Each picket is centred in its metre: a stretch from 0 to 3 gets them at 0.5, 1.5 and
        // 2.5.
        for (var along = stretch.Start + 0.5f; along < stretch.End; along++)
            pickets.Add(Mount(style.Fence, stretch.Edge, stretch.Edge.Point(along)));
        house.AddMesh("Fence", Mesh.Merge(pickets));
    }

    private void AddUpperWall(WallStretch stretch)
    {
        var (mesh, edge, top) = (new Mesh(), stretch.Edge, style.TallWall);
        AddWallpaper(mesh, stretch);
        mesh.AddBox(stretch.Slab(-HalfThickness, 0f, style.LowWall, top - CapHeight), style.Siding);
        mesh.AddBox(stretch.Slab(-HalfThickness - Lip, HalfThickness + Lip, top - CapHeight, top), style.Cap);
        AddPost(mesh, edge.Point(stretch.Start), top);
        AddPost(mesh, edge.Point(stretch.End), top);

        List<MeshPiece> pieces = [new(mesh, Matrix4x4.Identity)];
        // Holds takes in the start of a stretch but not its end, so a spot right on a cut hangs
        // once.
        foreach (var spot in edge.Room.Windows.Where(stretch.Holds))
            Hang(style.Window, spot);
        // The count runs on from wall to wall: with 3 pictures in the style, the fourth spot gets
        // the first again.
        foreach (var spot in edge.Room.Pictures.Where(stretch.Holds))
            Hang(style.Pictures[picturesHung++ % style.Pictures.Length], spot);
        house.AddMesh("UpperWall", Mesh.Merge(pieces)).Add(new Cutaway { Inward = edge.Inward });

        // The point is at floor level, so the model itself sets how high it hangs.
        void Hang(Model model, WallSpot spot) => pieces.Add(Mount(model, edge, edge.Point(edge.Locate(spot), HalfThickness)));
    }

    private void AddWallpaper(Mesh mesh, WallStretch stretch)
    {
        for (var stripe = 0; stretch.Start + stripe * StripeWidth < stretch.End; stripe++)
        {
            var start = stretch.Start + stripe * StripeWidth;
            // The last stripe is cut short: a stretch from 0 to 2.5 gets widths of 1, 1 and 0.5.
            var strip = stretch with { Start = start, End = MathF.Min(start + StripeWidth, stretch.End) };
            var color = Color.Lerp(stretch.Edge.Room.Walls, style.Trim, stripe % 2 == 0 ? 0.4f : 0.58f);
            mesh.AddBox(strip.Slab(0f, HalfThickness, style.LowWall, style.TallWall - CapHeight), color);
        }
    }
}
