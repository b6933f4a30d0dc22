/*
 * Supplies a sprite's texture from one of three sources: a render target for a camera's sprite,
 * the sprite's own pixels, or a picture painted by SpriteRasterizer. AtSize picks the source at
 * each call. Pixels are sent again when the sprite's version changes, while a painted picture is
 * replaced only when a larger scale is wanted, so it never shrinks.
 */
using Raylib_cs;
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Desktop.Rendering;

/// <summary>A sprite's copy on the graphics card. That of an SVG is redrawn larger when it is shown larger.</summary>
internal sealed unsafe class GpuTexture(Sprite sprite, Action<Texture2D> retire) : IDisposable
{
    private const float LongestSide = 2048f;

    /// <summary>Sizes are rounded up to powers of this, so that a growing widget does not redraw its picture every frame.</summary>
    private const float SizeStep = 1.5f;

    private Texture2D texture;
    private RenderTexture2D target;
    private float scale;
    private int version = -1;

    public RenderTexture2D Target
    {
        get
        {
            // Made at the first request, so that sprites no camera draws into cost no render
            // target.
            if (target.Id == 0)
            {
                target = Raylib.LoadRenderTexture((int)sprite.Size.X, (int)sprite.Size.Y);
                Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            }

            return target;
        }
    }

    public Texture2D AtSize(Vector2 pixelSize)
    {
        if (sprite.IsCameraTarget)
            return Target.Texture;

        if (sprite.Pixels != null)
            RefreshPixels(sprite.Pixels);
        else if (ScaleFor(pixelSize) is var wanted && wanted > scale)
            Rasterize(wanted);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(texture);
        Raylib.UnloadRenderTexture(target);
    }

    private float ScaleFor(Vector2 pixelSize)
    {
        // A 100 by 100 sprite shown 192 pixels wide has a ratio of 1.92; the next power of 1.5 is
        // 2.25, so it is painted at 225 pixels. The lower bound of one pixel keeps the logarithm
        // finite. Without a file the scale is 1, as a larger painting would add no detail.
        var ratio = Vector2.Max(pixelSize, Vector2.One) / sprite.Size;
        var wanted = sprite.File == null ? 1f : MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(ratio.X, ratio.Y), SizeStep)));
        return MathF.Min(wanted, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
    }

    private void RefreshPixels(byte[] pixels)
    {
        if (texture.Id == 0)
            Load(pixels, (int)sprite.Size.X, (int)sprite.Size.Y);
        else if (version != sprite.Version)
            Raylib.UpdateTexture(texture, pixels);
        version = sprite.Version;
    }

    private void Rasterize(float newScale)
    {
        // The old texture is handed over rather than unloaded, because drawing queued earlier in
        // the frame may still refer to it.
        if (texture.Id != 0)
            retire(texture);
        scale = newScale;
        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X * scale), (int)MathF.Ceiling(sprite.Size.Y * scale));
        Load(SpriteRasterizer.Rasterize(sprite, width, height), width, height);
        Raylib.GenTextureMipmaps(ref texture);
        // Load has set this already, but Raylib chooses a filter that reads the mipmaps only once
        // the texture has some.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    private void Load(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(
                new() { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }

        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }
}
