namespace Tiptoe.Desktop;

/// <summary>
/// Tells the world when the window goes to the background, minimised or left for another window, and when it comes back.
/// </summary>
public sealed class ForegroundWatch(World world)
{
    /// <summary>True while the window is minimised or another window has the focus.</summary>
    public bool IsAway { get; private set; }

    public void Follow(bool isMinimized, bool isFocused)
    {
        var isAway = isMinimized || !isFocused;
        if (isAway != IsAway)
            world.Backgrounded.Raise(IsAway = isAway);
    }
}
