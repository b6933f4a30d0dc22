using Raylib_cs;

namespace Tiptoe.Desktop.Rendering;

/// <summary>
/// The picture that the window's cameras draw into, and its way onto the window with its edges smoothed.
/// On a software renderer this is far cheaper than multisampling.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private const float MostPixelsAcross = 4096f;

    private readonly Shader smoothing = ShaderFiles.Compile(null, "smooth.frag");
    private readonly int pixelLocation;
    private RenderTexture2D target;

    public SceneBuffer() => pixelLocation = Raylib.GetShaderLocation(smoothing, "pixel");

    /// <summary>Draws at twice the window's size, unless that is huge.</summary>
    public bool Supersamples { get; set; }

    public RenderTexture2D Target
    {
        get
        {
            var size = Vector2.Max(GameWindow.Size, Vector2.One);
            size *= Supersamples && size.X * 2f <= MostPixelsAcross ? 2f : 1f;
            if (size != Size)
                Resize(size);
            return target;
        }
    }

    private Vector2 Size => new(target.Texture.Width, target.Texture.Height);

    public void Show()
    {
        var picture = Target.Texture;
        var upsideDown = new Rectangle(0f, 0f, Size.X, -Size.Y);
        Raylib.SetShaderValue(smoothing, pixelLocation, Vector2.One / Size, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(smoothing);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(picture, upsideDown, new(Vector2.Zero, GameWindow.Size), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(smoothing);
    }

    private void Resize(Vector2 size)
    {
        Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }
}
