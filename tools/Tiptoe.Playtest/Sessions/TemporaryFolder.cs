namespace Tiptoe.Playtest;

/// <summary>A new folder that goes again with all that it holds.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tiptoe-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
