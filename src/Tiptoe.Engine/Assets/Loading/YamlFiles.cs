using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tiptoe.Engine.Assets;

/// <summary>Parses each YAML file once per process.</summary>
internal static class YamlFiles
{
    private const string MergeKey = "<<";
    private static readonly Dictionary<string, Node> Parsed = [];

    public static Node Read(AssetFile file)
    {
        if (!Parsed.TryGetValue(file.FullPath, out var node))
            Parsed[file.FullPath] = node = Parse(File.ReadAllText(file.FullPath), $"{file.AssetPath}.yaml");
        return node;
    }

    private static Node Parse(string text, string fileName)
    {
        var parser = new Parser(new StringReader(text));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            throw new AssetException($"{fileName}:{LineOf(exception, parser, text)}: not valid YAML: {exception.Message}", exception);
        }

        return stream.Documents is [var document]
            ? Convert(document.RootNode, fileName)
            : throw new AssetException($"{fileName}:1: expected one document");
    }

    /// <summary>The line of a fault in the text: where the reader stopped, which may be well past the start of what it was reading.</summary>
    private static long LineOf(Exception exception, Parser parser, string text)
    {
        // After a flow mapping the reader gives no place at all for a tab in the indentation, so the first such line is it.
        if (exception.Message.Contains("tab", StringComparison.OrdinalIgnoreCase) && FirstTabIndentedLine(text) is { } tabbed)
            return tabbed;
        return (exception as YamlException)?.End.Line ?? parser.Current?.End.Line ?? 1;
    }

    private static int? FirstTabIndentedLine(string text)
    {
        var lines = text.Split('\n');
        var index = Array.FindIndex(lines, line => line.Trim().Length > 0 && line.TakeWhile(char.IsWhiteSpace).Contains('\t'));
        return index < 0 ? null : index + 1;
    }

    private static Node Convert(YamlNode node, string fileName)
    {
        var place = $"{fileName}:{node.Start.Line}";
        return node switch
        {
            YamlScalarNode scalar =>
                new Node.Scalar(place, scalar.Value ?? "", scalar is { Style: ScalarStyle.Plain, Value: "" or "null" or "~" }),
            YamlSequenceNode sequence => new Node.Series(place, [.. sequence.Children.Select(item => Convert(item, fileName))]),
            YamlMappingNode mapping => new Node.Mapping(place, Merge(
                [.. mapping.Children.Select(pair => new Node.Entry(Convert(pair.Key, fileName), Convert(pair.Value, fileName)))])),
            _ => throw new AssetException($"{place}: unresolved alias"),
        };
    }

    private static List<Node.Entry> Merge(List<Node.Entry> entries)
    {
        if (entries.Find(entry => entry.Key.Text == MergeKey) is not { } merged)
            return entries;

        entries.Remove(merged);
        return [.. merged.Value.Entries.ExceptBy(entries.Select(entry => entry.Key.Text), entry => entry.Key.Text), .. entries];
    }
}
