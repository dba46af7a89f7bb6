using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnwick.Engine;

internal enum NodeKind { Scalar, List, Map }

/// <summary>
/// A node of a content file with its place. Built from the parser's events rather than a document model, so a key
/// given twice is one more fault to list instead of the end of reading.
/// </summary>
internal sealed class ContentNode
{
    const string CoreTagPrefix = "tag:yaml.org,2002:";

    public NodeKind kind;
    /// <summary>The tag's name without "!", or null for an untagged node or a standard YAML tag.</summary>
    public string? tag;
    public string value = "";
    public bool plain;
    public readonly List<ContentNode> items = [];
    public readonly List<(ContentNode key, ContentNode value)> pairs = [];
    public int line, column;

    /// <summary>An untagged plain empty, "~" or "null".</summary>
    public bool IsNull => kind == NodeKind.Scalar && tag == null && plain && value is "" or "~" or "null" or "Null" or "NULL";

    /// <summary>The documents of a text; a syntax fault is thrown as the parser's exception.</summary>
    public static List<ContentNode> Read(string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        var anchors = new Dictionary<string, ContentNode>(StringComparer.Ordinal);
        var documents = new List<ContentNode>();
        parser.Consume<StreamStart>();
        while (parser.TryConsume<DocumentStart>(out _))
        {
            documents.Add(ReadNode(parser, anchors));
            parser.Consume<DocumentEnd>();
        }
        parser.Consume<StreamEnd>();
        return documents;
    }

    static ContentNode ReadNode(IParser parser, Dictionary<string, ContentNode> anchors)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.TryGetValue(alias.Value.Value, out var target) ? target
                : throw new YamlException(alias.Start, alias.End, $"nothing is anchored as &{alias.Value.Value}");
        var start = parser.Consume<NodeEvent>();
        var node = new ContentNode { line = (int)start.Start.Line, column = (int)start.Start.Column, tag = TagOf(start.Tag) };
        if (!start.Anchor.IsEmpty) anchors[start.Anchor.Value] = node;
        switch (start)
        {
            case Scalar s:
                node.kind = NodeKind.Scalar;
                node.value = s.Value;
                node.plain = s.Style == ScalarStyle.Plain;
                break;
            case SequenceStart:
                node.kind = NodeKind.List;
                while (!parser.TryConsume<SequenceEnd>(out _)) node.items.Add(ReadNode(parser, anchors));
                break;
            case MappingStart:
                node.kind = NodeKind.Map;
                while (!parser.TryConsume<MappingEnd>(out _))
                    node.pairs.Add((ReadNode(parser, anchors), ReadNode(parser, anchors)));
                break;
        }
        return node;
    }

    static string? TagOf(YamlDotNet.Core.TagName tag)
    {
        if (tag.IsEmpty || tag.IsNonSpecific || tag.Value.StartsWith(CoreTagPrefix, StringComparison.Ordinal)) return null;
        return tag.Value.TrimStart('!');
    }
}
