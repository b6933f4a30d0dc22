namespace Tiptoe.Engine.Assets;

/// <summary>A component that is being loaded, with the member values that its templates and overrides have given so far.</summary>
internal sealed class ComponentDraft(Component component, Node place)
{
    private readonly OrderedDictionary<string, Node.Entry> members = new(StringComparer.OrdinalIgnoreCase);
    private Node place = place;

    public Component Component => component;
    public bool IsBound { get; private set; }

    public void Merge(Node values)
    {
        if (IsBound)
            throw values.Error($"{component} has been assembled already and can no longer be changed");

        place = values;
        foreach (var entry in values.Entries)
            members[entry.Key.Text] = entry;
    }

    public void Bind(AssetLibrary library)
    {
        IsBound = true;
        new ValueReader(library, component.SceneObject).Populate(component, members.Values, place);
        if (component is IAssembler assembler)
            place.Blaming(assembler.Assemble);
    }
}
