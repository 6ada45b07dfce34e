using System.Text;
using System.Text.Json.Nodes;

namespace Pipfleet.Tools.Faults;

/// <summary>The harm that a disk, a crash, a hand or an older or newer build can do to one of the player's files.</summary>
internal static class Damage
{
    public static readonly string[] Kinds = ["truncated", "bit-flipped", "wrongly typed", "out of range"];

    private static readonly JsonNode?[] Strangers =
        [null, true, 0, -1, "", "Nowhere", new JsonArray(), new JsonObject(), new JsonArray(1, "two", null)];

    private static readonly JsonNode?[] Extremes =
    [
        -1, 0, int.MaxValue, int.MinValue, long.MaxValue, 1e308, -1e308, 3.5e38, 1e-45, "NaN", "Infinity", "-Infinity",
        "", new string('x', 100_000), "../../../outside", "Ω\u0000\ud800", new JsonArray(), NewLongArray(),
    ];

    /// <summary>A damaged copy of a file, and a word for what was done.</summary>
    public static (byte[] Content, string Done) Do(byte[] content, string kind, Random random) => kind switch
    {
        "truncated" => random.Next(content.Length) is var length ? (content[..length], $"cut to {length} of {content.Length} bytes") : default,
        "bit-flipped" => Flip(content, random),
        _ => Reshape(content, kind == "wrongly typed", random),
    };

    /// <summary>The same harm, done to the text of one value that is itself a file, such as the stored bindings.</summary>
    public static JsonNode DoInside(string text, string kind, Random random) =>
        Encoding.UTF8.GetString(Do(Encoding.UTF8.GetBytes(text), kind, random).Content);

    private static (byte[], string) Flip(byte[] content, Random random)
    {
        var flipped = (byte[])content.Clone();
        var count = 1 + random.Next(8);
        for (var flip = 0; flip < count && flipped.Length > 0; flip++)
            flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
        return (flipped, $"{count} bits flipped");
    }

    private static (byte[], string) Reshape(byte[] content, bool retype, Random random)
    {
        var root = JsonNode.Parse(content)!;
        var values = Values(root).ToList();
        if (values.Count == 0)
            return (content, "nothing to change");

        var (parent, key) = values[random.Next(values.Count)];
        var choices = retype ? Strangers : Extremes;
        var replacement = choices[random.Next(choices.Length)]?.DeepClone();
        if (parent is JsonObject members)
            members[(string)key] = replacement;
        else
            parent.AsArray()[(int)key] = replacement;
        return (Encoding.UTF8.GetBytes(root.ToJsonString()), $"{Describe(parent, key)} set to {Shorten(replacement)}");
    }

    /// <summary>Every place that holds a value, as its holder and its key or index.</summary>
    private static IEnumerable<(JsonNode Parent, object Key)> Values(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => (member.Value, (object)member.Key)).ToList(),
            JsonArray items => items.Select((item, index) => (item, (object)index)).ToList(),
            _ => [],
        };
        foreach (var (child, key) in children)
        {
            yield return (node, key);
            if (child is not null)
            {
                foreach (var inner in Values(child))
                    yield return inner;
            }
        }
    }

    private static string Describe(JsonNode parent, object key) => $"{parent.GetPath()}[{key}]";

    private static string Shorten(JsonNode? value) =>
        value?.ToJsonString() is { } text ? (text.Length > 40 ? text[..40] + "…" : text) : "null";

    private static JsonArray NewLongArray() => [.. Enumerable.Range(0, 20_000).Select(number => (JsonNode)number)];
}
