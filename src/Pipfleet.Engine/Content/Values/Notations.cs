/*
 * Converts content nodes into numbers, texts, colours, curves and other basic values. BuiltIn maps
 * a target type to its reader, while enums, layers and tags have methods of their own, since their
 * target type alone does not select an entry. Names are looked up in the project's or the engine's
 * lists at the time of reading. Input that does not fit raises an error at the node's place.
 */
using System.Globalization;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>How numbers, texts and the engine's basic values are written.</summary>
internal static class Notations
{
    /// <summary>
    /// A layer mask sets one bit per name: the layers at indices 0 and 2 give 1 | 4 = 5.
    /// </summary>
    public static readonly Dictionary<Type, Func<ContentNode, object>> BuiltIn = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(float)] = node => node.Number,
        [typeof(double)] = node => (double)node.Number,
        [typeof(int)] = node => ReadInt(node),
        [typeof(bool)] = node => bool.TryParse(node.Text, out var flag) ? flag : throw node.Error("expected true or false"),
        [typeof(Vector2)] = node => ReadVector(node),
        [typeof(Color)] = node => ReadColor(node),
        [typeof(Curve)] = ReadCurve,
        [typeof(Gradient)] = ReadGradient,
        [typeof(LayerMask)] = node => new LayerMask(node.OneOrMany.Aggregate(0, (bits, name) => bits | 1 << ReadLayer(name))),
        [typeof(SortingLayer)] = node => new SortingLayer(IndexIn(SortingLayer.Names, node, "sorting layer")),
        [typeof(ContentNode)] = node => node,
    };

    /// <summary>
    /// The result is a zero-based index, which the layer mask uses as a bit number.
    /// </summary>
    public static int ReadLayer(ContentNode node) => IndexIn(Layers.Names, node, "layer");

    public static string ReadTag(ContentNode node) =>
        ContentLibrary.Project.tags[IndexIn(ContentLibrary.Project.tags, node, "tag")];

    public static Vector2 ReadVector(ContentNode node) => node switch
    {
        ScalarNode => new Vector2(node.Number),
        ListNode { Items: [var x, var y] } => new Vector2(x.Number, y.Number),
        _ => throw node.Error("expected [x, y]"),
    };

    /// <summary>
    /// A flags enum takes one name or a list, whose bits are combined; an empty list gives 0. Any
    /// other enum takes a single name.
    /// </summary>
    public static object ReadEnum(ContentNode node, Type type)
    {
        var bits = 0L;
        foreach (var name in type.IsDefined(typeof(FlagsAttribute), false) ? node.OneOrMany : [node])
        {
            // Checks against the names, so a bare number is refused although Enum.Parse would
            // accept it. An exact match comes before one that ignores case, which matters if two
            // names differ only in that.
            var known = Enum.IsDefined(type, name.Text)
                ? name.Text
                : Enum.GetNames(type).FirstOrDefault(each => each.Equals(name.Text, StringComparison.OrdinalIgnoreCase));
            bits |= Convert.ToInt64(Enum.Parse(type, known ?? throw name.Error($"'{name.Text}' is not a {type.Name}")));
        }

        return Enum.ToObject(type, bits);
    }

    /// <summary>
    /// Refuses "2.0" and values beyond the range of int.
    /// </summary>
    private static int ReadInt(ContentNode node) =>
        int.TryParse(node.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw node.Error($"'{node.Text}' is not a whole number");

    /// <summary>
    /// The comparison is exact, including case; of duplicate names the first counts.
    /// </summary>
    private static int IndexIn(string[] names, ContentNode node, string kind) =>
        Array.IndexOf(names, node.Text) is >= 0 and var index ? index : throw node.Error($"unknown {kind} '{node.Text}'");

    private static Color ReadColor(ContentNode node)
    {
        // Three channels get an alpha of 1. A list of any other length than three or four falls
        // through to Text, which raises the error.
        if (node is ListNode { Items: [var r, var g, var b, ..] and { Count: <= 4 } channels })
            return new Color(r.Number, g.Number, b.Number, channels.Count == 4 ? channels[3].Number : 1f);

        // A second word is the alpha, as in "red 0.5". The project's names are tried first, so
        // they can redefine a colour that TryParse knows.
        var words = node.Text.Split(' ', 2);
        if (!ContentLibrary.Project.colors.TryGetValue(words[0], out var color) && !Color.TryParse(words[0], out color))
            throw node.Error($"'{node.Text}' is not a colour (one that begins with # needs quotes)");
        return words.Length == 1 ? color : color.WithAlpha(new ScalarNode(words[1], node.Place).Number);
    }

    /// <summary>
    /// A single number is a constant, and a list of points is smooth unless it stands under the
    /// lone key "linear".
    /// </summary>
    private static Curve ReadCurve(ContentNode node) => node switch
    {
        ScalarNode => Curve.Constant(node.Number),
        MapNode { Entries: [{ Key: "linear" } entry] } => Curve.Linear(ReadPoints(entry.Value)),
        _ => Curve.Smooth(ReadPoints(node)),
    };

    private static Vector2[] ReadPoints(ContentNode node)
    {
        // Plain numbers are spread evenly over 0 to 1 by their index: [0, 1, 0] has its points at
        // 0, 0.5 and 1. A pair gives its own time.
        Vector2[] points =
            [.. node.Items.Select((item, i) => item is ScalarNode ? new Vector2(Share(i, node), item.Number) : ReadVector(item))];
        // Two points may share a time, but time may not run backwards.
        return points.Length > 0 && points.Zip(points.Skip(1)).All(pair => pair.First.X <= pair.Second.X)
            ? points
            : throw node.Error("a curve needs points, in order of time");
    }

    /// <summary>
    /// A mapping gives positions as keys. A list is read as evenly spaced stops, never as the
    /// channels of one colour; that has to be nested, as in [[1, 0, 0]].
    /// </summary>
    private static Gradient ReadGradient(ContentNode node) => new(node switch
    {
        MapNode => [.. node.Entries.Select(stop =>
            new Gradient.Stop(new ScalarNode(stop.Key, stop.Place).Number, ReadColor(stop.Value)))],
        ListNode => [.. node.Items.Select((item, i) => new Gradient.Stop(Share(i, node), ReadColor(item)))],
        _ => [new Gradient.Stop(0f, ReadColor(node))],
    });

    /// <summary>
    /// The lower bound of 1 avoids dividing by zero: a single item lands at 0.
    /// </summary>
    private static float Share(int index, ContentNode list) => index / MathF.Max(list.Items.Count - 1, 1f);
}
