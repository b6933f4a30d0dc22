namespace Tiptoe.Desktop;

/// <summary>
/// Notices the window being hidden by the desktop, minimised or iconified, even when it is shown again before the game looks.
/// The window's library only tells whether the window is minimised at the moment it polls, and while a window is iconified some
/// systems hold the frame that is being shown until the window comes back, so that poll finds it shown and focused once more.
/// </summary>
internal abstract class HideWatch : IDisposable
{
    /// <summary>The watch of the system the game runs on.</summary>
    public static HideWatch ForThisSystem() =>
        OperatingSystem.IsLinux() ? (HideWatch?)X11HideWatch.Open(displayName: null, Environment.ProcessId) ?? new NoHideWatch() : new NoHideWatch();

    /// <summary>True when the window is hidden now, or was at any time since the last call.</summary>
    public abstract bool WasHidden();

    public virtual void Dispose()
    {
    }

    /// <summary>A system whose window library's own state is enough.</summary>
    private sealed class NoHideWatch : HideWatch
    {
        public override bool WasHidden() => false;
    }
}
