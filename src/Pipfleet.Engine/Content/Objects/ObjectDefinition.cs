/*
 * Folds an object's sources into one set of properties, components and children. The constructor
 * unfolds the sources into layers, builds Parameters from all of them, and only then applies the
 * entries in order, because applying an entry may already look up a parameter. Apply sorts entries
 * by their keys, and a later entry merges with, replaces or removes what earlier ones left.
 * Children are merely collected as lists of sources, from which a caller can build a further
 * definition with these Parameters as the outer ones.
 */
namespace Pipfleet.Engine.Content;

/// <summary>One object as its author meant it: everything it inherits, with all overrides laid on top.</summary>
internal sealed class ObjectDefinition
{
    private const string Replaces = " replaces ";

    public ObjectDefinition(IEnumerable<ContentNode> sources, Parameters? outer)
    {
        var layers = new List<ContentNode>();
        foreach (var source in sources)
            ContentLibrary.Templates.Unfold(source, outer, layers);

        Parameters = new Parameters(layers, outer);
        foreach (var layer in layers)
        {
            foreach (var entry in layer.Entries)
                Apply(entry);
        }
    }

    public Parameters Parameters { get; }

    /// <summary>The lower-case keys, such as "at" and "tag".</summary>
    public Dictionary<string, ContentNode> Properties { get; } = [];

    /// <summary>
    /// A replacement takes over the position of what it replaces. Mappings are stored with their
    /// parameters still unfilled.
    /// </summary>
    public OrderedDictionary<string, ContentEntry> Components { get; } = [];

    /// <summary>For each child, what was written about it, most basic first.</summary>
    public OrderedDictionary<string, List<ContentNode>> Children { get; } = [];

    /// <summary>"Name#2" tells two things of one name apart; the mark is no part of the name.</summary>
    public static string Unmarked(string key) => key.IndexOf('#') is > 0 and var mark ? key[..mark] : key;

    /// <summary>A property with its parameters filled in; null if it is absent or "~".</summary>
    public ContentNode? Property(string key) =>
        Properties.TryGetValue(key, out var node) && Parameters.Fill(node) is { IsNull: false } filled ? filled : null;

    private void Apply(ContentEntry entry)
    {
        switch (entry.Key)
        {
            // Nothing to store: the "$" entries were already read by the constructor of
            // Parameters.
            case "is" or "include" or "abstract" or ['$', ..]:
                break;
            case "children":
                // A scalar such as "$parts" is filled to get at the mapping it stands for. A
                // written mapping is taken unfilled, so that its parameters can be looked up later
                // in the child's own scope.
                foreach (var child in Parameters.Fill(entry.Value as ScalarNode, Parameters)?.Entries ?? entry.Value.Entries)
                    ApplyChild(child);
                break;
            case ['/', ..]:
                ApplyOverride(entry);
                break;
            case [>= 'A' and <= 'Z', ..]:
                ApplyComponent(entry);
                break;
            case "at" or "cell":
                // The two ways to give a position exclude each other: a later "cell" drops an
                // inherited "at", and the reverse.
                Properties.Remove(entry.Key == "at" ? "cell" : "at");
                Properties[entry.Key] = entry.Value;
                break;
            case "name" or "offset" or "z" or "angle" or "scale" or "tag" or "layer" or "active":
            case "grid" or "legend" or "scatter" or "into":
                Properties[entry.Key] = MapNode.Merge(Properties.GetValueOrDefault(entry.Key), entry.Value);
                break;
            default:
                throw entry.Error($"an object has no '{entry.Key}'");
        }
    }

    private void ApplyComponent(ContentEntry entry)
    {
        if (entry.Key.Split(Replaces) is [var key, var replaced])
        {
            var index = Components.IndexOf(replaced);
            if (index < 0)
                throw entry.Error($"there is no {replaced} to replace");

            // The new name inherits the old one's values and position; what is written here is
            // then merged over them below.
            Components.SetAt(index, key, Components[replaced]);
            entry = entry with { Key = key };
        }

        if (entry.Value.IsNull)
        {
            if (!Components.Remove(entry.Key))
                throw entry.Error($"there is no {entry.Key} to remove");
            return;
        }

        // A bare component name means "no changes". As an empty mapping it merges and keeps the
        // inherited values, whereas an empty scalar would replace them.
        var values = entry.Value is ScalarNode { Text: "" } ? new MapNode([], entry.Place) : entry.Value;
        values = values is ScalarNode ? Parameters.Fill(values) : values;
        Components[entry.Key] = entry with { Value = MapNode.Merge(Components.GetValueOrDefault(entry.Key)?.Value, values) };
    }

    private void ApplyChild(ContentEntry child)
    {
        // "Lamp: ~" removes the child. A template name, an "is" or an unknown child starts a fresh
        // list, and anything else becomes one more layer on the existing child.
        var value = child.Value is ScalarNode ? Parameters.Fill(child.Value) : child.Value;
        if (value.IsNull)
            Children.Remove(child.Key);
        else if (value is ScalarNode { Text: not "" } || value["is"] is not null || !Children.ContainsKey(child.Key))
            Children[child.Key] = [value];
        else
            Children[child.Key].Add(value);
    }

    private void ApplyOverride(ContentEntry entry)
    {
        // Takes off one step: "/Arm/Hand" gives "Arm" and "Hand". The child must already be known,
        // so an override has to come after the entry that adds it.
        var steps = entry.Key[1..].Split('/', 2);
        if (!Children.TryGetValue(steps[0], out var child))
            throw entry.Error($"there is no child '{steps[0]}' to override");

        // The last step changes the child itself. A longer path is handed down as "/Hand" in a new
        // layer of "Arm", to be applied when Arm's own definition is built.
        if (steps.Length == 1)
            ApplyChild(entry with { Key = steps[0] });
        else
            child.Add(new MapNode([entry with { Key = $"/{steps[1]}" }], entry.Place));
    }
}
