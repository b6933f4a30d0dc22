namespace Tiptoe.Desktop.Tests;

/// <summary>
/// A test that runs the game on a desktop of its own, from the programs named. It is skipped on a machine that lacks one of
/// them, unless that machine is CI, which installs them all.
/// </summary>
public sealed class DesktopTheoryAttribute : TheoryAttribute
{
    public DesktopTheoryAttribute(params string[] programs)
    {
        var missing = programs.Where(program => !Launcher.IsInstalled(program)).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") == null)
            Skip = $"{string.Join(", ", missing)} not installed.";
    }
}
