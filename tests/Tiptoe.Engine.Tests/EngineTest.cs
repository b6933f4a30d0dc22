namespace Tiptoe.Engine.Tests;

/// <summary>A fresh world for each test, with the game's assets and any that the test writes. A logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / 60f;

    private readonly List<string> errors = [];

    protected EngineTest() => World = NewWorld(seed: 1);

    protected World World { get; private set; }

    /// <summary>A folder of the test's own, searched for assets before the game's.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tiptoe-").FullName;

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected World NewWorld(int seed)
    {
        World = new(new()
        {
            Seed = seed,
            AssetFolders = [Folder, AssetLibrary.FindDefaultFolder()],
            Assemblies = [typeof(EngineTest).Assembly],
            ErrorOutput = TextWriter.Null,
        });
        World.ErrorLogged += errors.Add;
        return World;
    }

    protected void WriteAsset(string path, string yaml)
    {
        var file = Path.Combine(Folder, $"{path}.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, yaml);
    }

    /// <summary>Loads a scene written in the test. Its creation hooks have run when this returns.</summary>
    protected Scene LoadScene(string yaml)
    {
        var path = $"scenes/Test{Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Length}";
        WriteAsset(path, yaml);
        return World.Scenes.LoadNow(path, LoadMode.Replace);
    }

    protected SceneObject Find(string name) => World.Scenes.Loaded
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.SelfAndDescendants())
        .First(found => found.Name == name);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    protected List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but found {actual}.");
}
