using Raylib_cs;
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Desktop.Rendering;

/// <summary>The textures of the sprites in use. Their colours are not premultiplied.</summary>
public sealed class TextureCache : IDisposable
{
    private const double IdleSeconds = 60.0;

    private readonly ResourceCache<Sprite, GpuTexture> textures;

    /// <summary>Textures replaced by larger ones. Drawing that is still queued may use them until the frame ends.</summary>
    private readonly List<Texture2D> outgrown = [];

    public TextureCache() => textures = new(IdleSeconds, sprite => new(sprite, outgrown.Add));

    public int Count => textures.Count;

    /// <summary>A texture that is sharp at a size in pixels. That of a camera target has its bottom row first.</summary>
    public Texture2D Get(Sprite sprite, Vector2 pixelSize) => textures.Use(sprite).AtSize(pixelSize);

    public void Dispose() => textures.Dispose();

    internal RenderTexture2D TargetOf(Sprite sprite) => textures.Use(sprite).Target;

    internal void EndFrame(double elapsedSeconds)
    {
        textures.EndFrame(elapsedSeconds);
        outgrown.ForEach(Raylib.UnloadTexture);
        outgrown.Clear();
    }
}
