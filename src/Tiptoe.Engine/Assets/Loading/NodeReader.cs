using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tiptoe.Engine.Assets;

/// <summary>
/// Builds the nodes of a YAML text from the reader's events, within bounds. An alias shares the node that its anchor names
/// but counts as a copy of it, since everything after the reader walks it as one: so a few lines of aliases that stand for
/// billions of values are turned away at the alias that goes too far, before any of them is made.
/// </summary>
internal sealed class NodeReader(IParser parser, string fileName)
{
    /// <summary>The most values that one document may stand for, aliases counted as copies. The largest asset has a few thousand.</summary>
    public const long MaxValues = 1_000_000;

    /// <summary>How deeply lists and mappings may nest. Everything after the reader walks them recursively, so this keeps it on the stack.</summary>
    public const int MaxDepth = 200;

    private const string MergeKey = "<<";

    /// <summary>What each anchor names so far. An anchor whose collection is still open names nothing yet.</summary>
    private readonly Dictionary<string, (Node? Node, long Values)> anchors = [];
    private readonly Stack<Collection> open = [];
    private long values;

    public List<Node> ReadDocuments()
    {
        Expect<StreamStart>();
        var documents = new List<Node>();
        while (Next() is DocumentStart)
        {
            documents.Add(ReadDocument());
            Expect<DocumentEnd>();
        }

        return documents;
    }

    private Node ReadDocument()
    {
        values = 0;
        anchors.Clear();
        while (true)
        {
            if (Read(Next()) is not { } done)
                continue;
            if (open.Count == 0)
                return done;
            open.Peek().Items.Add(done);
        }
    }

    /// <summary>The node that an event completes, if it completes one.</summary>
    private Node? Read(ParsingEvent parsed)
    {
        switch (parsed)
        {
            case Scalar scalar:
                Count(parsed, 1);
                return Anchored(scalar, values - 1, new Node.Scalar(PlaceOf(parsed), scalar.Value,
                    scalar is { Style: ScalarStyle.Plain, Value: "" or "null" or "~" }));
            case AnchorAlias alias:
                return Resolve(alias);
            case SequenceStart or MappingStart:
                Open((NodeEvent)parsed);
                return null;
            case SequenceEnd or MappingEnd:
                return Close();
            default:
                throw new AssetException($"{PlaceOf(parsed)}: not valid YAML: did not expect {parsed.GetType().Name}");
        }
    }

    private void Open(NodeEvent start)
    {
        if (open.Count >= MaxDepth)
            throw new AssetException($"{PlaceOf(start)}: lists and mappings nest more than {MaxDepth} deep");
        Count(start, 1);
        open.Push(new(start, PlaceOf(start), values - 1));
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor.Value] = (null, 0);
    }

    private Node Close()
    {
        var collection = open.Pop();
        Node node = collection.Start is MappingStart
            ? new Node.Mapping(collection.Place, Merge(Pairs(collection.Items)))
            : new Node.Series(collection.Place, collection.Items);
        return Anchored(collection.Start, collection.ValuesBefore, node);
    }

    private Node Anchored(NodeEvent parsed, long valuesBefore, Node node)
    {
        if (!parsed.Anchor.IsEmpty)
            anchors[parsed.Anchor.Value] = (node, values - valuesBefore);
        return node;
    }

    private Node Resolve(AnchorAlias alias)
    {
        var name = alias.Value.Value;
        if (!anchors.TryGetValue(name, out var anchored))
            throw new AssetException($"{PlaceOf(alias)}: not valid YAML: there is no anchor &{name} before the alias *{name}");
        if (anchored.Node == null)
            throw new AssetException($"{PlaceOf(alias)}: the alias *{name} stands inside what it names, so it would never end");

        Count(alias, anchored.Values);
        return anchored.Node;
    }

    private void Count(ParsingEvent parsed, long more)
    {
        values += more;
        if (values > MaxValues)
            throw new AssetException($"{PlaceOf(parsed)}: the aliases make the file stand for more than {MaxValues} values");
    }

    private List<Node.Entry> Pairs(List<Node> items)
    {
        var entries = new List<Node.Entry>(items.Count / 2);
        var keys = new HashSet<string>();
        for (var i = 0; i < items.Count; i += 2)
        {
            if (items[i] is Node.Scalar key && !keys.Add(key.Value))
                throw new AssetException($"{key.Place}: not valid YAML: the key '{key.Value}' is there twice");
            entries.Add(new(items[i], items[i + 1]));
        }

        return entries;
    }

    private static List<Node.Entry> Merge(List<Node.Entry> entries)
    {
        if (entries.Find(entry => entry.Key is Node.Scalar { Value: MergeKey }) is not { } merged)
            return entries;

        entries.Remove(merged);
        return [.. merged.Value.Entries.ExceptBy(entries.Select(entry => entry.Key.Text), entry => entry.Key.Text), .. entries];
    }

    private ParsingEvent Next() => parser.MoveNext() && parser.Current is { } current
        ? current
        : throw new AssetException($"{fileName}:1: not valid YAML: the text ends too soon");

    private void Expect<T>() where T : ParsingEvent
    {
        if (Next() is not T)
            throw new AssetException($"{PlaceOf(parser.Current!)}: not valid YAML: expected {typeof(T).Name}");
    }

    private string PlaceOf(ParsingEvent parsed) => $"{fileName}:{parsed.Start.Line}";

    private sealed record Collection(NodeEvent Start, string Place, long ValuesBefore)
    {
        public List<Node> Items { get; } = [];
    }
}
