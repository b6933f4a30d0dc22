/*
 * Reads a template's nodes recursively into scene objects and component drafts. Shape applies the
 * file, then alternates between waiting overrides and assemblers until no assembler is left
 * unbound. Bind must come after it, because member values may refer to any object in the tree. The
 * drafts collect values from templates and overrides in the order they are applied, so the last
 * one given for a member wins.
 */
namespace Tiptoe.Engine.Assets;

/// <summary>
/// Builds the dormant object tree that a template or scene describes, in two steps: <see cref="Shape"/> makes every object and
/// component, and <see cref="Bind"/> then sets the members, when all that they may refer to exists.
/// </summary>
internal sealed class TreeBuilder(AssetLibrary library)
{
    private const string RemoveWord = "remove";
    private const string Keys = "extends, use, name, at, yaw, rotation, scale, tag, layer, active, objects, overrides or a component";

    /// <summary>
    /// Keyed by the text as written, so the same key in a template and in an override leads to the
    /// same draft.
    /// </summary>
    private readonly OrderedDictionary<(SceneObject Object, string Key), ComponentDraft> drafts = [];
    /// <summary>
    /// Overrides whose object did not exist when they were read, each with the object below which
    /// to look for it.
    /// </summary>
    private readonly List<(SceneObject Scope, Node.Entry Override)> waitingOverrides = [];
    /// <summary>
    /// The files being applied right now, from the outermost to the innermost.
    /// </summary>
    private readonly HashSet<string> openTemplates = [];
    /// <summary>
    /// Objects given an explicit name, which ApplyFile must not replace with a file name.
    /// </summary>
    private readonly HashSet<SceneObject> named = [];
    private readonly ValueReader values = new(library, null);

    /// <summary>The root's children that the asset lists under "objects", as opposed to those that an assembler built.</summary>
    public List<SceneObject> ListedChildren { get; } = [];

    public SceneObject Shape(string path)
    {
        var root = SceneObject.CreateDormant("", null);
        ApplyFile(path, root);

        // An override may aim at a joint of a model, and may itself add a model.
        do
            ApplyWaitingOverrides();
        while (Assemble());

        // No assembler is left to build anything, so an override that still waits can never find
        // its object.
        return waitingOverrides is [var (scope, stray), ..]
            ? throw stray.Key.Error($"there is no object '{stray.Key.Text}' in {scope} to override")
            : root;
    }

    public void Bind()
    {
        // Assemblers were bound during Shape and are left out here, as binding them again would
        // assemble twice.
        foreach (var draft in drafts.Values.Where(draft => !draft.IsBound))
            draft.Bind(library);
    }

    private bool Assemble()
    {
        // The list is taken before binding, because binding sets IsBound and would empty the query
        // before its count is read.
        var assemblers = drafts.Values.Where(draft => draft is { IsBound: false, Component: IAssembler }).ToList();
        assemblers.ForEach(draft => draft.Bind(library));
        return assemblers.Count > 0;
    }

    private void ApplyFile(string path, SceneObject target)
    {
        // Only a file that is still open is refused, so a template may be used many times side by
        // side. The caller's Blaming reports the error at the node that included the file.
        if (!openTemplates.Add(path))
            throw new InvalidDataException($"{path} includes itself");

        Apply(library.ReadYaml(path), target);
        // A file that extends another runs this after it, so with no explicit name the outermost
        // file's name stays: "data/roles/baby" gives "baby".
        if (!named.Contains(target))
            target.Name = Path.GetFileName(path);
        openTemplates.Remove(path);
    }

    private void Apply(Node node, SceneObject target)
    {
        if (node["extends"] != null && node["use"] is { } second)
            throw second.Error("expected 'extends' or 'use', not both");

        // The template goes first so that the node's own entries, applied next, replace what it
        // set.
        if ((node["extends"] ?? node["use"]) is { } template)
        {
            library.NoteIncluded(template.Text);
            template.Blaming(() => ApplyFile(template.Text, target));
        }

        foreach (var entry in node.Entries)
            ApplyEntry(entry, target);
        // Overrides run after the entries, when the objects listed in this same node exist. One
        // that finds no object may be meant for something an assembler has yet to build.
        foreach (var entry in node["overrides"]?.Entries ?? [])
        {
            if (!TryOverride(target, entry))
                waitingOverrides.Add((target, entry));
        }
    }

    private void ApplyEntry(Node.Entry entry, SceneObject target)
    {
        var value = entry.Value;
        switch (entry.Key.Text)
        {
            case "extends" or "use" or "overrides": break;
            case "name": Rename(target, value.Text); break;
            case "at": target.LocalPosition = values.Read<Vector3>(value); break;
            // This and "rotation" set the same value, so whichever is written later wins.
            case "yaw": target.LocalRotation = Quaternion.Euler(0f, values.Read<float>(value), 0f); break;
            case "rotation": target.LocalRotation = values.Read<Quaternion>(value); break;
            case "scale": target.LocalScale = values.Read<Vector3>(value); break;
            case "tag": target.Tag = value.Text; break;
            case "layer": target.Layer = values.ReadLayer(value); break;
            case "active": target.SetActive(values.Read<bool>(value)); break;
            case "objects": AddChildren(value, target); break;
            case [>= 'A' and <= 'Z', ..]: ApplyComponent(entry, target); break;
            case var unknown: throw entry.Key.Error($"an object has no '{unknown}'; expected {Keys}");
        }
    }

    private void Rename(SceneObject target, string name)
    {
        target.Name = name;
        named.Add(target);
    }

    private void AddChildren(Node list, SceneObject parent)
    {
        foreach (var item in list.Items)
        {
            var child = SceneObject.CreateDormant("Object", parent);
            // Only the root has no parent. Children that a template lists for the root are
            // included as well.
            if (parent.Parent == null)
                ListedChildren.Add(child);
            Apply(item, child);
        }
    }

    private void ApplyComponent(Node.Entry entry, SceneObject target)
    {
        var key = (target, entry.Key.Text);
        var isNew = !drafts.TryGetValue(key, out var draft);
        if (entry.Value is Node.Scalar { Value: RemoveWord })
        {
            // A component that an assembler built may have no draft, so it is looked for on the
            // object itself.
            var unwanted = draft?.Component ?? FindAssembled(entry.Key, target);
            target.Detach(unwanted ?? throw entry.Key.Error($"{target} has no {entry.Key.Text} to remove"));
            drafts.Remove(key);
            return;
        }

        // An assembled component is taken over rather than added again, and its new draft holds
        // just the overridden members.
        if (isNew)
            drafts[key] = draft = new(FindAssembled(entry.Key, target) ?? target.Add(CreateComponent(entry.Key)), entry.Key);
        draft!.Merge(entry.Value);
    }

    private static Component? FindAssembled(Node key, SceneObject target) =>
        target.Components.FirstOrDefault(component => component.GetType().Name == key.Text);

    private Component CreateComponent(Node key)
    {
        // Only the first word names the class, so "Light" and "Light 2" can be two components of
        // one class on the same object.
        var type = library.Types.Find(key.Text.Split(' ')[0], typeof(Component), key);
        return key.Blaming(() => (Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    private void ApplyWaitingOverrides()
    {
        // Works on a copy, since applying an override can add new waiting ones from its own
        // "overrides" entry.
        var waiting = waitingOverrides.ToList();
        waitingOverrides.Clear();
        foreach (var next in waiting)
        {
            if (!TryOverride(next.Scope, next.Override))
                waitingOverrides.Add(next);
        }
    }

    /// <summary>
    /// Returns false when the object is not there yet, so that the caller can keep the entry for
    /// later. An ambiguous name throws instead.
    /// </summary>
    private bool TryOverride(SceneObject scope, Node.Entry entry)
    {
        if (ObjectFinder.TryFind(scope, entry.Key.Text, entry.Key, lookOutward: false) is not { } target)
            return false;

        Apply(entry.Value, target);
        return true;
    }
}
