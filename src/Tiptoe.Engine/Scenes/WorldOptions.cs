using System.Reflection;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Engine.Scenes;

/// <summary>Everything that a world takes from outside. The same options and inputs give the same run.</summary>
public sealed record WorldOptions
{
    /// <summary>The folders searched for an asset, in order.</summary>
    public IReadOnlyList<string> AssetFolders { get; init; } = [AssetLibrary.FindDefaultFolder()];

    /// <summary>The assemblies, beside the engine, whose components and data assets may be named in assets.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = new ManualClock();

    /// <summary>The folder for files that outlive the run; with none, nothing is written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The settings store; by default "settings.json" in the data folder.</summary>
    public SettingsStore? Settings { get; init; }

#pragma warning disable RS0030 // where Log writes by default
    public TextWriter ErrorOutput { get; init; } = Console.Error;
#pragma warning restore RS0030

    /// <summary>
    /// Whether a broken asset met while the world runs ends the run, as one met at boot does, rather than being logged. The
    /// host then reports <see cref="World.BrokenAsset"/> and stops.
    /// </summary>
    public bool StopsAtBrokenAsset { get; init; }
}
