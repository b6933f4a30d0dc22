/*
 * Turns an image into brush fills. Draw fits the area to the sprite, then picks the whole, a
 * clockwise sector or a bar, and DrawWithin lends the matching cut lines to the shared brush.
 * Sprites come from the atlas or, when large, from the texture cache; panels are layered as body,
 * gloss and trim out of small atlas tiles. The brush's transform, tint and mask must be set before
 * Draw.
 */
using System.Runtime.CompilerServices;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Desktop.Widgets;

/// <summary>Draws pictures and panels, as far as they are filled.</summary>
internal sealed class ImagePainter(Brush brush, Atlas atlas, TextureCache textures)
{
    private const float LargestAtlasSprite = 400f;
    private const float TopLight = 0.14f;

    /// <summary>A tile of plain white.</summary>
    public Tile White
    {
        get
        {
            // Both ends of the coordinates are the tile's centre, so a fill of any size reads one
            // white point. It is looked up at each use, since a full atlas drops its tiles.
            var tile = atlas.Get(new PanelTile(new(4f), 0f, 1f));
            return tile with { Uv = new(tile.Uv.Center, tile.Uv.Center), IsPlain = true };
        }
    }

    /// <param name="density">The pixels that one unit covers.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Image image, float density)
    {
        var area = image.Widget.Area;
        if (!(image.FillAmount > 0f) || area.Size is not { X: > 0f, Y: > 0f })
            return;

        // The smaller ratio wins: a 50 by 50 sprite in a 200 by 100 area is drawn 100 by 100 about
        // the same centre.
        if (image is { Sprite: { } sprite, PreserveAspect: true })
            area = Area.Around(area.Center, sprite.Size * MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y));

        if (image.FillAmount == 1f)
            DrawWithin(image, area, density, default);
        else if (image.Fill == FillMode.Clockwise)
            DrawSector(image, area, density);
        else
            DrawBar(image, area, density);
    }

    private void DrawSector(Image image, Area area, float density)
    {
        // The hand points to (sin, cos), clockwise from the top, and both cuts pass through the
        // widget's origin. Together they leave at most half a turn, so beyond that the right half
        // is drawn whole and the rest separately. At 0.75 the rest is where x and y are both
        // negative, the lower left quarter.
        var (sin, cos) = MathF.SinCos(image.FillAmount * MathF.Tau);
        var behindHand = new Vector3(-cos, sin, 0f);
        var isPastHalf = image.FillAmount > 0.5f;
        if (isPastHalf)
            DrawWithin(image, area, density, (Vector3.UnitX, default));
        DrawWithin(image, area, density, (isPastHalf ? -Vector3.UnitX : Vector3.UnitX, behindHand));
    }

    // A panel is shortened, so that it keeps its round end, until it is all ends; then it is cut off like a picture.
    private void DrawBar(Image image, Area area, float density)
    {
        var way = image.Fill switch { FillMode.Leftward => -Vector2.UnitX, FillMode.Upward => Vector2.UnitY, _ => Vector2.UnitX };
        var length = MathF.Abs(Vector2.Dot(area.Size, way));
        var filled = length * image.FillAmount;
        var ends = MathF.Min(2f * image.Radius, MathF.Min(area.Size.X, area.Size.Y));
        // With length 100, height 20 and radius 10, a fill of 0.3 loses 70 and leaves a whole
        // panel of 30 at the starting end. At 0.1 the panel stops shrinking at 20, its two ends,
        // and the cut takes it to 10.
        var lost = image.Sprite == null ? length - MathF.Max(filled, ends) : 0f;
        var shortened = Area.Around(-way * lost / 2f, area.Size - Vector2.Abs(way) * lost);
        DrawWithin(image, shortened, density, (new(-way, filled - length / 2f), default));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawWithin(Image image, Area area, float density, (Vector3, Vector3) cuts)
    {
        brush.Cuts = cuts;
        if (image.Sprite is { } sprite)
            brush.Fill(area, TileOf(sprite, area.Size * density), image.Color, image.Color, image.Radius);
        else
            DrawPanel(image, area, Resolution.For(density * 100f) / 100f);
        // A zero line cuts nothing, so whatever the shared brush draws next is whole.
        brush.Cuts = default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Tile TileOf(Sprite sprite, Vector2 pixels)
    {
        // A side of 300 pixels is rounded to 362 and uses the atlas; 330 gives 512, which is too
        // large for it.
        if (sprite.File != null && Resolution.For(MathF.Max(pixels.X, pixels.Y)) is <= LargestAtlasSprite and var side)
            return atlas.Get(new SpriteTile(sprite, side));

        // A tile's minimum is its bottom left corner, where v is 1 unless the sprite is a camera's
        // target.
        Area whole = sprite.IsCameraTarget ? new(Vector2.Zero, Vector2.One) : new(Vector2.UnitY, Vector2.UnitX);
        return new(textures.Get(sprite, pixels).Id, whole);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawPanel(Image image, Area area, float density)
    {
        // The body ends under the middle of the border, which covers its soft edge.
        var body = area.Grow(-image.Border / 2f);
        var top = image.Depth > 0f ? Color.Lerp(image.Color, Color.White with { A = image.Color.A }, TopLight) : image.Color;
        if (image.Radius == 0f)
            brush.Fill(body, White, image.Color, top);
        else if (image.Color.A > 0f)
            Stretch(PanelTile.For(body.Size, image.Radius - image.Border / 2f, density), body, image.Color, top);

        if (image.Gloss > 0f)
            DrawGloss(image, area.Grow(-image.Border), density);
        if (image is { Border: 0f, Depth: 0f, Shadow: 0f })
            return;

        // The trim's colours are already in its tile, so it is laid on in white, and the image's
        // own alpha does not fade it.
        var trim = PanelTile.For(area.Size, image.Radius, density, new(image.Border, image.BorderColor, image.Depth, image.Shadow));
        Stretch(trim, area, Color.White, Color.White);
    }

    private void DrawGloss(Image image, Area face, float density)
    {
        var radius = MathF.Min(image.Radius, MathF.Min(face.Size.X, face.Size.Y) / 2f);
        var inset = new Vector2(2f + radius * 0.32f, MathF.Min(4f, face.Size.Y / 8f));
        // Depth raises the lower edge of the shine. When that leaves no height, no shine is drawn.
        var shine = new Area(new(face.Min.X + inset.X, face.Center.Y + image.Depth / 2f), face.Max - inset);
        var light = Color.White with { A = image.Gloss * image.Color.A };
        if (shine.Size is { X: > 0f, Y: > 0f })
            Stretch(PanelTile.For(shine.Size, MathF.Round(radius * 0.7f), density), shine, light with { A = light.A * 0.3f }, light);
    }

    /// <summary>Lays the tile's quarters in the corners and stretches its middle lines between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stretch(PanelTile panel, Area area, Color bottom, Color top)
    {
        var tile = atlas.Get(panel);
        var outer = area.Grow(panel.Margin);
        // A panel of 24 with a margin of 2 has corners of 14, so over an area of 100 the middle is
        // 76 wide. Taking the smaller size keeps corners from overlapping where the panel's size
        // was rounded up.
        var corner = Vector2.Min(panel.Size, area.Size) / 2f + new Vector2(panel.Margin);
        ReadOnlySpan<Vector2> edges = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<Vector2> uvs = [tile.Uv.Min, tile.Uv.Center, tile.Uv.Center, tile.Uv.Max];
        for (var row = 0; row < 3; row++)
        {
            // Colours are taken at the row's edges from one gradient over the full height, so the
            // three rows join without a step.
            var low = Color.Lerp(bottom, top, Maths.InverseLerp(outer.Min.Y, outer.Max.Y, edges[row].Y));
            var high = Color.Lerp(bottom, top, Maths.InverseLerp(outer.Min.Y, outer.Max.Y, edges[row + 1].Y));
            for (var column = 0; column < 3; column++)
            {
                // A trim has nothing to paint in its middle. A body's middle is plain white, so
                // the brush may skip the texture when it is large.
                var isMiddle = (row, column) == (1, 1);
                if (panel.Trim == null || !isMiddle)
                    brush.Fill(Cell(edges, column, row), tile with { Uv = Cell(uvs, column, row), IsPlain = isMiddle }, low, high);
            }
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
