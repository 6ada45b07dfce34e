/*
 * Indexes a text drawing by symbol and by cell, then answers from the legend what stands or is
 * painted there. Meaning is the common path: it finds a symbol's legend entry and merges in the
 * entries it is "like". Marked also records that a symbol is a marker, which excuses it from
 * having a legend entry of its own, so markers must be claimed before Placements or Paint look
 * symbols up. Legend claims all symbols itself.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>A room drawn as text. Its upper-left corner is at its object; columns run right and rows run down.</summary>
internal sealed class RoomGrid
{
    private const string MarkerKey = "marker";

    /// <summary>
    /// Each symbol's cells in reading order; a listed symbol has at least one, so the average in
    /// Marked never divides by zero.
    /// </summary>
    private readonly Dictionary<char, List<Cell>> cells = [];
    /// <summary>
    /// The same drawing the other way round, for looking up neighbours.
    /// </summary>
    private readonly Dictionary<Cell, char> symbols = [];
    /// <summary>
    /// Symbols on which an object stands; Meaning lets these fall back on the legend's "marker"
    /// entry.
    /// </summary>
    private readonly HashSet<char> markers = [];
    private readonly SceneObject room;
    private readonly ContentNode text;
    private readonly ContentNode legend;
    private readonly ContentNode? scatter;

    public RoomGrid(SceneObject room, ObjectDefinition definition)
    {
        this.room = room;
        // The caller must have checked that there is a grid, as RoomSurvey does.
        text = definition.Property("grid")!;
        legend = definition.Property("legend") ?? throw text.Error("a grid needs a legend");
        scatter = definition.Property("scatter");
        foreach (var (row, line) in text.Text.Split('\n').Index())
        {
            // Blanks are dropped after numbering, so they still take up a column: in "a b" the b
            // is in column 2.
            foreach (var (column, symbol) in line.Index().Where(each => each.Item != ' '))
            {
                cells.TryAdd(symbol, []);
                cells[symbol].Add(new Cell(column, row));
                symbols[new Cell(column, row)] = symbol;
            }
        }
    }

    public SceneObject Room => room;

    /// <summary>The world position of the middle of a cell, given as column and row.</summary>
    public Vector2 CenterOf(Vector2 cell) =>
        room.Transform.ToWorld(new Vector2(cell.X + 0.5f, -cell.Y - 0.5f) * IGridTarget.CellSize);

    /// <summary>The middle of the cells that carry a marker.</summary>
    public Vector2 Marked(ContentNode marker)
    {
        // A marker is exactly one character that occurs in the drawing.
        if (marker.Text is not [var symbol] || !cells.TryGetValue(symbol, out var marked))
            throw marker.Error($"the grid of {room.Name} has no '{marker.Text}'");

        markers.Add(symbol);
        // Two cells at columns 2 and 3 of row 1 average to (2.5, 1), which CenterOf turns into (3,
        // -1.5) cells from the room's corner.
        return CenterOf(marked.Aggregate(Vector2.Zero, (sum, cell) => sum + (Vector2)cell) / marked.Count);
    }

    /// <summary>The objects that the legend and the scatter rules ask for. Ask once all markers have been claimed.</summary>
    public IEnumerable<(string Name, List<ContentNode> Sources)> Placements()
    {
        foreach (var (symbol, marked) in cells)
        {
            // A "~" here also cancels a "place" that came in through "like".
            if (Meaning(symbol)["place"] is not { IsNull: false } thing)
                continue;

            foreach (var cell in marked)
                yield return Placement(thing, cell, (Vector2)cell, null);
        }

        // A rule set to "~" is skipped, so a later layer can switch off an inherited one.
        foreach (var (name, node, _) in scatter?.Entries.Where(entry => !entry.Value.IsNull) ?? [])
        {
            var rule = node.As<ScatterRule>();
            foreach (var cell in rule.on.SelectMany(symbol => cells.GetValueOrDefault(symbol) ?? []))
            {
                // Dividing by the cell size turns the world position into cells, the unit that
                // Draw expects.
                if (rule.Draw(name, CenterOf((Vector2)cell) / IGridTarget.CellSize) is var (thing, shift, scale)
                    && rule.Suits((right, down) => SymbolAt(new Cell(cell.X + right, cell.Y + down))))
                    yield return Placement(thing, cell, (Vector2)cell + shift, scale);
            }
        }
    }

    /// <summary>Every name that the legend gives to every cell. A symbol that it does not know is taken for a marker.</summary>
    public IEnumerable<(string Name, Vector2 Position)> Legend()
    {
        // Runs at once, while the query below runs when it is enumerated. With all symbols
        // claimed, an unknown one takes the "marker" entry, but still fails if the legend has
        // none.
        markers.UnionWith(cells.Keys);
        return from symbol in cells
               from entry in Meaning(symbol.Key).Entries
               where entry is { Key: not "like", Value: ScalarNode { IsNull: false } }
               from cell in symbol.Value
               select (entry.Value.Text, CenterOf((Vector2)cell));
    }

    public void Paint(IReadOnlyList<SceneObject> roots)
    {
        var origin = new ReferenceOrigin(room, roots);
        // Keeps the resolved targets, since several symbols may paint on the same one.
        var targets = new Dictionary<string, IGridTarget>();
        foreach (var (symbol, marked) in cells)
        {
            // Apart from "place" and "like", a legend key is a reference to a grid target, and its
            // value is the asset to paint there.
            foreach (var (key, value, place) in Meaning(symbol).Entries.Where(entry => entry.Key is not ("place" or "like")))
            {
                if (!targets.TryGetValue(key, out var target))
                    targets[key] = target = (IGridTarget)References.Resolve(new ScalarNode(key, place), typeof(IGridTarget), origin);

                var paint = (Asset?)new ValueReader(null).Read(value, target.PaintType);
                foreach (var cell in marked)
                    target.Paint(CenterOf((Vector2)cell), paint);
            }
        }
    }

    /// <summary>
    /// Null for blanks as well as for cells outside the drawing.
    /// </summary>
    private char? SymbolAt(Cell cell) => symbols.TryGetValue(cell, out var symbol) ? symbol : null;

    private ContentNode Meaning(char symbol)
    {
        // A legend entry of the symbol's own comes before the shared one for markers.
        var entry = legend[symbol.ToString()] ?? (markers.Contains(symbol) ? legend[MarkerKey] : null);
        if (entry is null)
        {
            var place = text.Place with { Line = text.Place.Line + 1 + cells[symbol][0].Y };
            throw new ContentException(place, $"'{symbol}' is not in the legend, and no object stands on it");
        }

        var seen = new HashSet<string>();
        for (var like = entry["like"]; like is not null;)
        {
            // Add returns false for a name met before, which ends a circle such as a like b like a
            // with an error instead of looping for ever.
            var model = seen.Add(like.Text) ? legend[like.Text] : throw like.Error("these legend entries are like each other");
            // The model goes underneath, so the nearer entry wins wherever both set a key.
            entry = MapNode.Merge(model ?? throw like.Error($"'{like.Text}' is not in the legend"), entry);
            // Follows the model's own "like"; the merged entry still carries the first one.
            like = model["like"];
        }

        return entry;
    }

    private (string, List<ContentNode>) Placement(ContentNode thing, Cell cell, Vector2 spot, Vector2? scale)
    {
        // The pose is the second source, laid over the thing, so its "cell" also displaces an "at"
        // from the template.
        List<ContentEntry> pose = [Pair("cell", spot)];
        if (scale is { } size)
            pose.Add(Pair("scale", size));

        var kind = (thing is MapNode ? thing["is"]?.OneOrMany[0] : thing)?.Text;
        // The name uses the whole cell, not the shifted spot, as in "Crate Hall 3,2".
        return ($"{kind} {room.Name} {cell.X},{cell.Y}", [thing, new MapNode(pose, thing.Place)]);

        ContentEntry Pair(string key, Vector2 value) => new(key, new ListNode([Number(value.X), Number(value.Y)], thing.Place), thing.Place);

        // ContentNode.Number parses with the invariant culture, so a decimal comma from the
        // system's settings would not be read back.
        ScalarNode Number(float value) => new(FormattableString.Invariant($"{value}"), thing.Place);
    }
}
