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
            return parser.TryConsume<DocumentStart>(out _)
                ? Read(parser, file, [])
                : new(new(file, 1)) { Entries = [] };
        }
        catch (YamlException e)
        {
            throw new ContentSource(file, (int)e.Start.Line).Error($"expected valid YAML ({e.Message})");
        }
        catch (InvalidOperationException e)
        {
            throw new ContentSource(file, 1).Error($"expected valid YAML; is a bracket left open? ({e.Message})");
        }
    }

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
