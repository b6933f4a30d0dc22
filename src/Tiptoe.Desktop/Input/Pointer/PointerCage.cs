namespace Tiptoe.Desktop.Input;

/// <summary>
/// Keeps the pointer inside a rectangle of the screen, the game's window, while the game asks for it and the window has the
/// focus. Each kind of system has its own way of doing so; where there is none, the pointer stays free.
/// </summary>
internal abstract class PointerCage : IDisposable
{
    private ScreenRectangle? held;

    public bool IsHolding => held != null;

    /// <summary>The cage of the system the game runs on.</summary>
    public static PointerCage ForThisSystem()
    {
        if (OperatingSystem.IsWindows())
            return new WindowsPointerCage();
        if (OperatingSystem.IsLinux())
            return (PointerCage?)X11PointerCage.Open(displayName: null) ?? new FreePointer();

        // The desktop there offers an application no way to keep the pointer within an area, only to pin it to one spot.
        return new FreePointer();
    }

    /// <summary>Holds the pointer inside the window, or lets it go. A window that moved or changed size is followed.</summary>
    public void Update(bool shouldHold, ScreenRectangle window)
    {
        var wanted = shouldHold && window.Width > 0 && window.Height > 0 ? window : (ScreenRectangle?)null;
        if (wanted == held)
            return;

        if (held != null)
            Release();
        if (wanted is { } area)
            Confine(area);
        held = wanted;
    }

    public void Dispose()
    {
        Update(false, default);
        Close();
    }

    protected abstract void Confine(ScreenRectangle area);

    protected abstract void Release();

    protected virtual void Close()
    {
    }
}
