namespace Tiptoe.Desktop.Input;

/// <summary>An area of the screen in whole pixels, from its top-left corner.</summary>
internal readonly record struct ScreenRectangle(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}
