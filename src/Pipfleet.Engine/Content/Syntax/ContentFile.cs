/*
 * Turns the event stream of YamlDotNet into ContentNodes by recursive descent. Parse opens the
 * stream and lets ReadNode consume one node, which calls itself through ReadList and ReadMap for
 * whatever is nested. Each method leaves the parser just behind what it has read, so the order of
 * the Consume calls matters. Parser failures come out as ContentException with a place.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pipfleet.Engine.Content;

/// <summary>Parses YAML into nodes that remember their lines.</summary>
public sealed class ContentFile
{
    /// <summary>
    /// An alias yields the very node that was anchored, not a copy, so nodes may be shared within
    /// the tree.
    /// </summary>
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];
    private readonly Parser parser;
    private readonly string name;

    private ContentFile(string text, string name) => (parser, this.name) = (new Parser(new StringReader(text)), name);

    public static ContentNode Read(string path) => Parse(File.ReadAllText(path), ContentPaths.Shorten(path));

    public static ContentNode Parse(string text, string name)
    {
        var file = new ContentFile(text, name);
        try
        {
            file.parser.Consume<StreamStart>();
            // A text without a document counts as an empty mapping. Only the first document is
            // read.
            return file.parser.TryConsume<DocumentStart>(out _) ? file.ReadNode() : new MapNode([], new Place(name, 1));
        }
        catch (YamlException exception)
        {
            throw new ContentException(file.At(exception.Start), exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser gives up like this on some unclosed brackets.
            throw new ContentException(file.At(file.parser.Current?.Start ?? Mark.Empty), "the YAML is malformed from here on");
        }
    }

    private Place At(Mark mark) => new(name, (int)mark.Line);

    private ContentNode ReadNode()
    {
        // Has to be tried first, because an alias is not a NodeEvent and the Consume below would
        // reject it.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(At(alias.Start), $"unknown *{alias.Value}");

        var start = parser.Consume<NodeEvent>();
        ContentNode node = start switch
        {
            Scalar scalar => new ScalarNode(scalar.Value, At(start.Start), scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(At(start.Start)),
            _ => ReadMap(At(start.Start)),
        };
        // Registered after its content was read, so an alias inside its own anchor is unknown.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Place place)
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new ListNode(items, place);
    }

    private ContentNode ReadMap(Place place)
    {
        var entries = new List<ContentEntry>();
        var keys = new HashSet<string>();
        ContentNode? inherited = null;
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!keys.Add(key.Text))
                throw key.Error($"'{key.Text}' is written twice");

            if (key.Text == "<<")
                inherited = ReadNode();
            else
                entries.Add(new ContentEntry(key.Text, ReadNode(), key.Place));
        }

        // The mapping's own entries win wherever "<<" stands: {a: 1, b: 2} under {b: 3} gives a:
        // 1, b: 3.
        return MapNode.Merge(inherited, new MapNode(entries, place));
    }
}
