using System.Text;
using System.Text.Json.Nodes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Faults;

/// <summary>The harm that a disk, a crash, a hand or an older or newer build can do to one of the player's files.</summary>
internal static class Damage
{
    /// <summary>What can happen to any file, or to a file kept as a value inside another.</summary>
    public static readonly string[] Kinds = ["truncated", "bit-flipped", "wrongly typed", "out of range"];

    /// <summary>What can happen to a whole file: an editor's byte-order mark, or one value grown past what a reader takes.</summary>
    public static readonly string[] FileKinds = [.. Kinds, "byte-order mark", "oversized"];

    /// <summary>What can happen to a slot alone, for only a slot knows the version that wrote it.</summary>
    public static readonly string[] SlotKinds = [.. FileKinds, "newer version", "older version"];

    /// <summary>The version before the first one that kept the lowest difficulty chosen, which a slot then does not hold.</summary>
    private const double OldVersion = 1.0;

    /// <summary>Larger than the largest value that the game's JSON writer takes.</summary>
    private const int OversizedLength = 170_000_000;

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
        "byte-order mark" => ([0xEF, 0xBB, 0xBF, .. content], "a byte-order mark put in front"),
        "oversized" => Oversize(content),
        "newer version" => NewerVersion(content),
        "older version" => OlderVersion(content, random),
        _ => Reshape(JsonNode.Parse(content)!, kind == "wrongly typed", random, Values),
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

    /// <summary>A value too long to be written back is put in front of the others; it is spelt out byte by byte, as no writer would take it.</summary>
    private static (byte[], string) Oversize(byte[] content)
    {
        var start = "{\"Padding\":\""u8.ToArray();
        var oversized = new byte[start.Length + OversizedLength + 2 + content.Length - 1];
        start.CopyTo(oversized, 0);
        oversized.AsSpan(start.Length, OversizedLength).Fill((byte)'x');
        "\","u8.CopyTo(oversized.AsSpan(start.Length + OversizedLength));
        content.AsSpan(1).CopyTo(oversized.AsSpan(start.Length + OversizedLength + 2));
        return (oversized, $"a value of {OversizedLength:N0} bytes put in front");
    }

    private static (byte[], string) NewerVersion(byte[] content)
    {
        var root = JsonNode.Parse(content)!.AsObject();
        var newer = root[SaveManager.Id.Version]!.GetValue<double>() + 1;
        root[SaveManager.Id.Version] = newer;
        return (Encoding.UTF8.GetBytes(root.ToJsonString()), $"Version set to {newer}");
    }

    /// <summary>
    /// A slot from an older version, which holds fewer values; one of those that the title shows of it is of the wrong type,
    /// for the title reads them by the version.
    /// </summary>
    private static (byte[], string) OlderVersion(byte[] content, Random random)
    {
        var root = JsonNode.Parse(content)!.AsObject();
        root[SaveManager.Id.Version] = OldVersion;
        var (changed, done) = Reshape(root, retype: true, random, node => Members(node).Where(member => Shown.Contains((string)member.Key)));
        return (changed, $"Version set to {OldVersion} and {done}");
    }

    /// <summary>What the title shows of a slot.</summary>
    private static readonly string[] Shown =
        [SaveManager.Id.GameStats, SaveManager.Id.WorldState, SaveManager.Id.StatsLevel, SaveManager.Id.DifficultyLowestChosen];

    private static (byte[], string) Reshape(JsonNode root, bool retype, Random random, Func<JsonNode, IEnumerable<(JsonNode Parent, object Key)>> places)
    {
        var values = places(root).ToList();
        if (values.Count == 0)
            return (Encoding.UTF8.GetBytes(root.ToJsonString()), "nothing to change");

        var (parent, key) = values[random.Next(values.Count)];
        var choices = retype ? Strangers : Extremes;
        var replacement = choices[random.Next(choices.Length)]?.DeepClone();
        if (parent is JsonObject members)
            members[(string)key] = replacement;
        else
            parent.AsArray()[(int)key] = replacement;
        return (Encoding.UTF8.GetBytes(root.ToJsonString()), $"{Describe(parent, key)} set to {Shorten(replacement)}");
    }

    private static IEnumerable<(JsonNode Parent, object Key)> Members(JsonNode node) =>
        node.AsObject().Select(member => (node, (object)member.Key));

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
