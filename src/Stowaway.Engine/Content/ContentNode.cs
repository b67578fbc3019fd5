using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Stowaway.Engine;

/// <summary>A parsed piece of YAML: a word, a list or a map.</summary>
internal sealed class ContentNode(ContentSource source)
{
    public ContentSource Source => source;
    public string? Text { get; init; }
    public bool IsNull { get; init; }
    public List<ContentNode>? Items { get; init; }
    public List<(ContentNode Key, ContentNode Value)>? Entries { get; init; }

    public static ContentNode Parse(string file, string yaml)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new(new(file, 1)) { Entries = [] };
            var root = Read(parser, file, []);
            parser.Consume<DocumentEnd>();
            // Whatever follows a second document's marker would otherwise be dropped without a word.
            if (parser.Accept<DocumentStart>(out var second))
                throw new ContentSource(file, (int)second.Start.Line).Error(
                    "expected one document, not a second from here"
                );
            return root;
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            var (reached, open) = WhereParsingStops(yaml);
            // The parser gives the first line, or the one below, when a tab indents a line outside brackets.
            if (open is null && TabIndented(yaml, reached) is { } tabbed)
                throw new ContentSource(file, tabbed).Error("expected valid YAML, indented with spaces and not tabs");
            if (e is YamlException { Start.Line: var at } && !(open < at))
                throw new ContentSource(file, (int)at).Error($"expected valid YAML ({e.Message})");
            // The parser stumbles on a line below a bracket that is left open, or gives up without saying where.
            var problem = e is YamlException ? $" ({e.Message})" : "";
            throw new ContentSource(file, open ?? reached).Error(
                $"expected valid YAML; is a bracket on this line left open?{problem}"
            );
        }
    }

    /// <summary>
    /// The last line that parses, and that of the innermost bracket still open there. An end is not counted, since
    /// the parser places it at whatever follows.
    /// </summary>
    private static (int Reached, int? Open) WhereParsingStops(string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        var (reached, open) = (1, new Stack<(bool IsBracket, int Line)>());
        try
        {
            while (parser.MoveNext())
            {
                var current = parser.Current!;
                if (current is SequenceEnd or MappingEnd)
                {
                    open.Pop();
                    continue;
                }
                reached = (int)current.Start.Line;
                if (current is SequenceStart or MappingStart)
                    open.Push((IsBracket(current), reached));
            }
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            // As far as it goes.
        }
        return (reached, open.FirstOrDefault(o => o.IsBracket) is (true, var line) ? line : null);
    }

    /// <summary>The line where parsing stops, or else the next that holds more than a comment, if a tab indents it.</summary>
    private static int? TabIndented(string yaml, int stop)
    {
        var lines = yaml.Split('\n');
        for (var at = stop; at <= lines.Length; at++)
        {
            var line = lines[at - 1];
            var text = line.TrimStart(' ', '\t');
            var tabbed = line[..^text.Length].Contains('\t');
            if (at == stop ? tabbed : text.TrimEnd() is not ("" or ['#', ..]))
                return tabbed ? at : null;
        }
        return null;
    }

    private static bool IsBracket(ParsingEvent start) =>
        start is SequenceStart { Style: SequenceStyle.Flow } or MappingStart { Style: MappingStyle.Flow };

    private static ContentNode Read(Parser parser, string file, Dictionary<string, ContentNode> anchors)
    {
        var start = parser.Consume<ParsingEvent>();
        var source = new ContentSource(file, (int)start.Start.Line);
        if (start is AnchorAlias alias)
            return anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw source.Error($"expected an anchor &{alias.Value} above");
        var node = start switch
        {
            Scalar word => new ContentNode(source)
            {
                Text = word.Value,
                IsNull = word.Style == ScalarStyle.Plain && word.Value is "" or "~" or "null",
            },
            SequenceStart => new ContentNode(source) { Items = [] },
            _ => new ContentNode(source) { Entries = [] },
        };
        while (node.Items is not null && !parser.TryConsume<SequenceEnd>(out _))
            node.Items.Add(Read(parser, file, anchors));
        var keys = node.Entries is null ? null : new HashSet<string?>();
        while (keys is not null && !parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, anchors);
            if (!keys.Add(key.Text))
                throw key.Source.Error($"expected '{key.Text}' only once");
            node.Entries!.Add((key, Read(parser, file, anchors)));
        }
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor.Value] = node;
        return node;
    }
}
