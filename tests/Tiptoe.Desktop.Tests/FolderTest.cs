using Tiptoe.Playtest;

namespace Tiptoe.Desktop.Tests;

/// <summary>A test with a folder of its own, which goes again with all that it holds.</summary>
public abstract class FolderTest : IDisposable
{
    private readonly TemporaryFolder temporary = new();

    protected string Folder => temporary.Path;

    public void Dispose()
    {
        temporary.Dispose();
        GC.SuppressFinalize(this);
    }
}
