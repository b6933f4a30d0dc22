namespace Tiptoe.Engine.Graphics;

/// <summary>The surface that the game is shown on.</summary>
public static class Screen
{
    public static Vector2 DefaultSize => new(1280f, 720f);

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static Vector2 Size
    {
        get => GraphicsSystem.Current.ScreenSize;
        set => GraphicsSystem.Current.ScreenSize = Vector2.Max(value, Vector2.One);
    }
}
