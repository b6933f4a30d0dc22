using System.Collections;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Tiptoe.Desktop.Rendering;

namespace Tiptoe.Desktop.Widgets;

/// <summary>
/// One texture for all glyphs, panels and icons, so that a screen is a single draw call. Each is drawn into it when it is first
/// shown at some size. A full atlas starts afresh, and grows if that happens again soon: soon in time of play, so that a
/// game stepped many times between frames does not take two fills a level apart for one screen that does not fit.
/// </summary>
internal sealed class Atlas(PlayClock clock) : IDisposable
{
    private const int FirstSide = 2048;
    private const int LargestSide = 8192;
    private const int Gutter = 2;
    private const double CrowdedSeconds = 1.0;

    private readonly Dictionary<Type, IDictionary> tilesByKind = [];
    private Texture2D texture = CreateTexture(FirstSide);
    private double startedAt = double.NegativeInfinity;
    private (int X, int Y, int Height) shelf;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Tile Get<T>(T source) where T : struct, ITileSource
    {
        if (!tilesByKind.TryGetValue(typeof(T), out var ofKind))
            tilesByKind[typeof(T)] = ofKind = new Dictionary<T, Tile>();

        var tiles = (Dictionary<T, Tile>)ofKind;
        if (!tiles.TryGetValue(source, out var tile))
            tiles[source] = tile = Add(source.Rasterize());
        return tile;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private static unsafe Texture2D CreateTexture(int side)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, side, side, Format, 1);
        var created = new Texture2D { Id = id, Width = side, Height = side, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(created, TextureFilter.Bilinear);
        return created;
    }

    private Tile Add((int Width, int Height, byte[] Pixels) picture)
    {
        var (width, height, pixels) = picture;
        if (shelf.X + width > texture.Width)
            shelf = (0, shelf.Y + shelf.Height + Gutter, 0);
        if (shelf.Y + height > texture.Height)
            StartAfresh();

        var (x, y) = (shelf.X, shelf.Y);
        shelf = (x + width + Gutter, y, Math.Max(shelf.Height, height));
        Raylib.UpdateTextureRec(texture, new(x, y, width, height), pixels);

        // From the middle of the outer texels, so that filtering never reads a neighbour.
        var (bottomLeft, topRight) = (new Vector2(x + 0.5f, y + height - 0.5f), new Vector2(x + width - 0.5f, y + 0.5f));
        return new(texture.Id, new(bottomLeft / texture.Width, topRight / texture.Width));
    }

    private void StartAfresh()
    {
        Rlgl.DrawRenderBatchActive();
        var isCrowded = clock.Seconds - startedAt < CrowdedSeconds;
        var side = Math.Min(isCrowded ? texture.Width * 2 : texture.Width, LargestSide);
        // The same texture is drawn over, since a new one would be held beside the old until the driver lets the old go.
        if (side != texture.Width)
        {
            Raylib.UnloadTexture(texture);
            texture = CreateTexture(side);
        }

        (startedAt, shelf) = (clock.Seconds, default);
        foreach (var tiles in tilesByKind.Values)
            tiles.Clear();
    }
}
