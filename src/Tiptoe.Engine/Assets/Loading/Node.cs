namespace Tiptoe.Engine.Assets;

/// <summary>A piece of an asset file that remembers where it was written.</summary>
internal abstract record Node(string Place)
{
    public string Text => this is Scalar scalar ? scalar.Value : throw Error("expected a single value");

    public IReadOnlyList<Node> Items => this is Series series ? series.Values : throw Error("expected a list");

    /// <summary>The entries of a mapping. A key with nothing after it counts as an empty mapping.</summary>
    public IReadOnlyList<Entry> Entries => this switch
    {
        Mapping mapping => mapping.Values,
        Scalar { IsNull: true } => [],
        _ => throw Error("expected a mapping"),
    };

    public Node? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key)?.Value;

    public AssetException Error(string problem, Exception? cause = null) => new($"{Place}: {problem}", cause);

    /// <summary>Runs code that acts on this node's value, and reports its complaints at this node.</summary>
    public T Blaming<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            throw Error(exception.GetBaseException().Message, exception);
        }
    }

    public void Blaming(Action action) => Blaming(() =>
    {
        action();
        return true;
    });

    public sealed record Scalar(string Place, string Value, bool IsNull) : Node(Place);

    public sealed record Series(string Place, IReadOnlyList<Node> Values) : Node(Place);

    public sealed record Mapping(string Place, IReadOnlyList<Entry> Values) : Node(Place);

    public sealed record Entry(Node Key, Node Value);
}
