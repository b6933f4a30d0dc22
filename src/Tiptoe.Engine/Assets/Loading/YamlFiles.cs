using YamlDotNet.Core;

namespace Tiptoe.Engine.Assets;

/// <summary>Parses each YAML file once per process.</summary>
internal static class YamlFiles
{
    private static readonly Dictionary<string, Node> Parsed = [];

    public static Node Read(AssetFile file)
    {
        if (!Parsed.TryGetValue(file.FullPath, out var node))
            Parsed[file.FullPath] = node = ReadFile(file.FullPath, $"{file.AssetPath}.yaml");
        return node;
    }

    /// <summary>Any failure in reading a file, down to running out of memory, leaves it a broken asset that says where.</summary>
    private static Node ReadFile(string path, string fileName)
    {
        try
        {
            return Parse(File.ReadAllText(path), fileName);
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            throw new AssetException($"{fileName}:1: cannot be read: {exception.Message}", exception);
        }
    }

    private static Node Parse(string text, string fileName)
    {
        var scanner = new Scanner(new StringReader(text));
        var parser = new Parser(scanner);
        List<Node> documents;
        try
        {
            documents = new NodeReader(parser, fileName).ReadDocuments();
        }
        catch (YamlException exception)
        {
            throw new AssetException($"{fileName}:{LineOf(exception, text)}: not valid YAML: {exception.Message}", exception);
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            // The reader can stop without a word of its own. Then the fault is in what it last read whole, and it is told what
            // the reader found after that, which may be on a later line.
            var (last, at) = (parser.Current?.End.Line ?? 1, scanner.CurrentPosition);
            throw new AssetException(
                $"{fileName}:{last}: not valid YAML: found {Describe(text, at.Index)} at line {at.Line}, column {at.Column}", exception);
        }

        return documents is [var document] ? document : throw new AssetException($"{fileName}:1: expected one document");
    }

    /// <summary>The line of a fault in the text: where the reader stopped, which may be well past the start of what it was reading.</summary>
    private static long LineOf(YamlException exception, string text)
    {
        // After a flow mapping the reader gives no place at all for a tab in the indentation, so the first such line is it.
        if (exception.Message.Contains("tab", StringComparison.OrdinalIgnoreCase) && FirstTabIndentedLine(text) is { } tabbed)
            return tabbed;
        return exception.End.Line;
    }

    private static int? FirstTabIndentedLine(string text)
    {
        var lines = text.Split('\n');
        var index = Array.FindIndex(lines, line => line.Trim().Length > 0 && line.TakeWhile(char.IsWhiteSpace).Contains('\t'));
        return index < 0 ? null : index + 1;
    }

    private static string Describe(string text, long index) => index >= text.Length
        ? "the end of the text"
        : text[(int)index] switch
        {
            '\t' => "a tab",
            '\n' or '\r' => "the end of the line",
            var other when char.IsControl(other) => $"the control character U+{(int)other:X4}",
            var other => $"'{other}'",
        };
}
