/*
 * Holds a mapping's entries in order and merges mappings without changing either one.
 */
namespace Pipfleet.Engine.Content;

public sealed class MapNode(IReadOnlyList<ContentEntry> entries, Place place) : ContentNode(place)
{
    public override IReadOnlyList<ContentEntry> Entries => entries;

    internal override bool HasParameters { get; } = entries.Any(entry => entry.Value.HasParameters);

    /// <summary>Lays one value over another: mappings merge key by key, and anything else is replaced.</summary>
    public static ContentNode Merge(ContentNode? under, ContentNode over)
    {
        if (under is not MapNode || over is not MapNode)
            return over;

        // Works on a copy, since nodes can be shared. Known keys keep their position and new ones
        // follow: {a, b} under {c, b} gives a, b, c.
        var merged = under.Entries.ToList();
        foreach (var entry in over.Entries)
        {
            // A nested "~" is stored like any other value and removes nothing here.
            var index = merged.FindIndex(old => old.Key == entry.Key);
            if (index < 0)
                merged.Add(entry);
            else
                merged[index] = entry with { Value = Merge(merged[index].Value, entry.Value) };
        }

        return new MapNode(merged, over.Place);
    }
}
