using System.Reflection;

namespace Tiptoe.Engine.Assets;

/// <summary>Loads a world's assets by path, each once. A broken asset throws an <see cref="AssetException"/>.</summary>
public sealed class AssetLibrary
{
    private const string Yaml = ".yaml";
    private static readonly Dictionary<string, object> SharedByFile = [];

    private readonly IReadOnlyList<string> folders;
    private readonly Dictionary<string, object> loaded = [];
    private readonly Dictionary<string, AssetFile> yamlFiles = [];
    private readonly HashSet<string> included = [];

    internal AssetLibrary(WorldOptions options) => (folders, Types) = (options.AssetFolders, new(options.Assemblies));

    /// <summary>The files that others have used or extended so far. Such a file need not be whole by itself.</summary>
    public IReadOnlySet<string> Included => included;

    /// <summary>The templates loaded so far, by path.</summary>
    public IEnumerable<KeyValuePair<string, SceneObject>> LoadedTemplates =>
        loaded.Where(asset => asset.Value is SceneObject).Select(asset => KeyValuePair.Create(asset.Key, (SceneObject)asset.Value));

    internal TypeCatalog Types { get; }

    /// <summary>The "assets" folder beside the program or, for a build inside the repository, above it.</summary>
    public static string FindDefaultFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "data")))
                return candidate;
        }

        throw new AssetException($"There is no assets folder at or above {AppContext.BaseDirectory}.");
    }

    public bool Exists(string path, string extension = Yaml) => TryLocate(path, extension) != null;

    /// <summary>The paths of all assets of one kind in a folder and below it, sorted.</summary>
    public IEnumerable<string> List(string folder, string extension = Yaml) => folders
        .Where(root => Directory.Exists(Path.Combine(root, folder)))
        .SelectMany(root => Directory
            .EnumerateFiles(Path.Combine(root, folder), $"*{extension}", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/')))
        .Distinct()
        .Order(StringComparer.Ordinal);

    /// <summary>Loads a <see cref="DataAsset"/>, or an asset marked with <see cref="FileAssetAttribute"/>.</summary>
    public T Load<T>(string path) where T : class => loaded.GetValueOrDefault(path) as T ?? (T)Load(path, typeof(T));

    /// <summary>The dormant object that a template describes. Instantiate it; never change it.</summary>
    public SceneObject Template(string path)
    {
        if (loaded.TryGetValue(path, out var known))
            return known as SceneObject ?? throw new AssetException($"{path} is not a template");

        var builder = new TreeBuilder(this);
        var template = builder.Shape(path);
        Remember(path, template, builder.Bind);
        return template;
    }

    internal static bool IsAssetType(Type type) => type.IsAssignableTo(typeof(DataAsset)) || type.IsDefined(typeof(FileAssetAttribute));

    internal object Load(string path, Type type)
    {
        var extension = type.GetCustomAttribute<FileAssetAttribute>()?.Extension ?? Yaml;
        var key = extension == Yaml ? path : path + extension;
        if (!loaded.TryGetValue(key, out var asset))
        {
            var file = Locate(path, extension);
            asset = SharedByFile.GetValueOrDefault(file.FullPath)
                ?? (extension == Yaml ? LoadData(path) : Activator.CreateInstance(type, file)!);
            loaded[key] = asset;
            if (asset is ISharedAsset)
                SharedByFile[file.FullPath] = asset;
        }

        return type.IsInstanceOfType(asset)
            ? asset
            : throw new InvalidDataException($"{path} is a {asset.GetType().Name}; expected a {type.Name}");
    }

    internal Scene BuildScene(string path)
    {
        var builder = new TreeBuilder(this);
        var top = Building(path, () =>
        {
            var shaped = builder.Shape(path);
            builder.Bind();
            return shaped;
        });

        var scene = new Scene(Path.GetFileName(path));
        top.Name = scene.Name;
        foreach (var root in builder.ListedChildren.Prepend(top))
            root.Attach(null, scene);
        return scene;
    }

    /// <summary>
    /// Builds a scene so that any failure in it is a broken asset. Most faults are already reported at the value they concern,
    /// and a template's at the line that names it; what is left, such as a missing scene, is laid at the start of the file.
    /// </summary>
    private static T Building<T>(string path, Func<T> build)
    {
        try
        {
            return build();
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            throw new AssetException($"{path}{Yaml}:1: {exception.GetBaseException().Message}", exception);
        }
    }

    internal Node ReadYaml(string path)
    {
        if (!yamlFiles.TryGetValue(path, out var file))
            yamlFiles[path] = file = Locate(path, Yaml);
        return YamlFiles.Read(file);
    }

    internal void NoteIncluded(string path) => included.Add(path);

    private AssetFile Locate(string path, string extension) =>
        TryLocate(path, extension) ?? throw new FileNotFoundException($"there is no asset {path}{extension}");

    private AssetFile? TryLocate(string path, string extension) =>
        folders.Select(folder => Path.Combine(folder, path + extension)).FirstOrDefault(File.Exists) is { } found ? new(path, found) : null;

    private DataAsset LoadData(string path)
    {
        var node = ReadYaml(path);
        var entries = new OrderedDictionary<string, Node.Entry>();
        GatherEntries(path, entries, []);
        if (!entries.Remove("type", out var typeName))
            throw node.Error("expected a 'type' that names the data asset's class");

        var type = Types.Find(typeName.Value.Text, typeof(DataAsset), typeName.Value);
        var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.AssetPath = path;
        Remember(path, asset, () =>
        {
            new ValueReader(this, null).Populate(asset, entries.Values, node);
            node.Blaming(asset.OnLoaded);
        });
        return asset;
    }

    private void GatherEntries(string path, OrderedDictionary<string, Node.Entry> entries, HashSet<string> visited)
    {
        if (!visited.Add(path))
            throw new InvalidDataException($"{path} extends itself");

        var node = ReadYaml(path);
        if (node["extends"] is { } parent)
        {
            NoteIncluded(parent.Text);
            parent.Blaming(() => GatherEntries(parent.Text, entries, visited));
        }

        foreach (var entry in node.Entries.Where(entry => entry.Key.Text != "extends"))
            entries[entry.Key.Text] = entry;
    }

    /// <summary>Records an asset before its members are set, so that assets may refer to each other in a circle.</summary>
    private void Remember(string path, object asset, Action fill)
    {
        loaded[path] = asset;
        try
        {
            fill();
        }
        catch
        {
            loaded.Remove(path);
            throw;
        }
    }
}
