namespace Tiptoe.Engine.Assets;

public sealed class AssetLibrary(WorldOptions options)
{
    public static string FindDefaultFolder() => "";
    public bool Exists(string path, string extension = ".yaml") => options.Seed > 0;
    public T Load<T>(string path) where T : class => throw new InvalidOperationException();
    public SceneObject Template(string path) => throw new InvalidOperationException();
    public IEnumerable<string> List(string folder, string extension = ".yaml") => [];
    internal Scene BuildScene(string path) => throw new InvalidOperationException();
}
