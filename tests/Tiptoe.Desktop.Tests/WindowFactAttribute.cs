namespace Tiptoe.Desktop.Tests;

/// <summary>A test that opens a window. It is skipped on a machine that cannot, unless that machine is CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!Launcher.HasDisplay && !Launcher.HasXvfb && Environment.GetEnvironmentVariable("CI") == null)
            Skip = "There is no display, and xvfb-run is not installed.";
    }
}
