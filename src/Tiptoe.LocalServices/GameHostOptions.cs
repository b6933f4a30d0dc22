using System.Reflection;
using Tiptoe.Engine.Storage;

namespace Tiptoe.LocalServices;

/// <summary>How to boot a game. The defaults give a repeatable run that writes nothing.</summary>
public sealed record GameHostOptions
{
    /// <summary>Holds the save, the journals and "services.json"; with none, nothing is read or written.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = new ManualClock();

    /// <summary>Goes straight to the master scene, without consent, loading bar or app-open ad.</summary>
    public bool SkipStartup { get; init; }

    /// <summary>Whether web links open in the machine's browser. Otherwise they are only recorded.</summary>
    public bool OpensLinks { get; init; }

    /// <summary>A store to use in place of the data folder's.</summary>
    public SettingsStore? Settings { get; init; }

    /// <summary>Searched for assets before the game's own folder.</summary>
    public IReadOnlyList<string> ExtraAssetFolders { get; init; } = [];

    /// <summary>Further assemblies whose components assets may name.</summary>
    public IReadOnlyList<Assembly> ExtraAssemblies { get; init; } = [];

#pragma warning disable RS0030 // the host's own error stream, before any world
    public TextWriter ErrorOutput { get; init; } = Console.Error;
#pragma warning restore RS0030

    /// <summary>Whether a broken asset met after boot ends the run rather than being logged; see <see cref="World.BrokenAsset"/>.</summary>
    public bool StopsAtBrokenAsset { get; init; }

    /// <summary>Hears of every error that the engine logs, from the first moment on.</summary>
    public Action<string>? OnError { get; init; }
}
