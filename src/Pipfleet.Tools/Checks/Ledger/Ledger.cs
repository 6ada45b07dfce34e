using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// The plan of the whole world, read from the tables of the overworld's page: every area, and every thing that counts,
/// with its chapter and its place. A table is the ledger's when its first heading is "Area" or one of <see cref="Kinds"/>.
/// </summary>
public sealed class Ledger
{
    /// <summary>Written for a place or an objective that is not there, or not named yet.</summary>
    public const string Nowhere = "—";

    /// <summary>Where freed friends and spirits live and where the tablets' steles stand.</summary>
    public const string HomeRoom = "Town";

    /// <summary>What comes after the ending counts as a chapter of its own.</summary>
    public const int LastChapter = 6;

    /// <summary>Under an achievement's How: a placed zone grants it.</summary>
    public const string GrantedByZone = "zone";

    public static readonly IReadOnlyDictionary<string, Thing?> Kinds = new Dictionary<string, Thing?>
    {
        ["Objective"] = Thing.Marker, ["Friend"] = Thing.Friend, ["Spirit"] = Thing.Spirit, ["Shard"] = Thing.Shard,
        ["Energy"] = Thing.Energy, ["Gun"] = Thing.Gun, ["Power"] = Thing.Power, ["Skill"] = Thing.Skill,
        ["Module"] = Thing.Module, ["Scarab"] = Thing.Scarab, ["Tablet"] = Thing.Tablet, ["Map piece"] = Thing.MapPiece,
        ["Key"] = Thing.Key, ["Crystal"] = Thing.Crystal, ["Boss"] = Thing.Boss, ["Clip"] = null, ["Achievement"] = null,
    };

    private const string AreaKind = "Area";

    private readonly List<LedgerArea> areas = [];
    private readonly List<LedgerRow> rows = [];
    private readonly List<string> problems = [];

    private Ledger()
    {
    }

    /// <summary>The ledger of this checkout.</summary>
    public static string DefaultPath => Path.Combine(ContentPaths.Home, "docs", "overworld.md");

    public IReadOnlyList<LedgerArea> Areas => areas;

    public IReadOnlyList<LedgerRow> Rows => rows;

    /// <summary>Lines that could not be read.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>The last chapter whose areas, and those of every chapter before it, are all built; 0 for none.</summary>
    public int WholeChapters =>
        Enumerable.Range(1, LastChapter).TakeWhile(chapter => areas.Where(area => area.Chapter <= chapter).All(area => area.Built)).LastOrDefault();

    public static Ledger Read(string path) => Parse(File.ReadAllLines(path));

    public static Ledger Parse(IReadOnlyList<string> lines)
    {
        var ledger = new Ledger();
        for (var at = 0; at + 1 < lines.Count; at++)
        {
            if (!IsRow(lines[at]) || !lines[at + 1].TrimStart().StartsWith("|-", StringComparison.Ordinal))
                continue;

            var headings = Cells(lines[at]);
            if (headings[0] != AreaKind && !Kinds.ContainsKey(headings[0]))
                continue;

            for (at += 2; at < lines.Count && IsRow(lines[at]); at++)
                ledger.Add(headings, Cells(lines[at]), at + 1);
        }

        return ledger;
    }

    public IEnumerable<LedgerRow> RowsOf(string kind) => rows.Where(row => row.Kind == kind);

    public LedgerArea? AreaNamed(string name) => areas.FirstOrDefault(area => area.Name == name);

    /// <summary>The area that holds a room of a location, if the ledger has one.</summary>
    public LedgerArea? AreaOf(string location, string room) =>
        areas.FirstOrDefault(area => area.Location == location && area.Rooms.Contains(room));

    /// <summary>Everything that the rows say must stand somewhere.</summary>
    public IEnumerable<Mark> Marks()
    {
        var home = areas.FirstOrDefault(area => area.Rooms.Contains(HomeRoom))?.Name ?? Nowhere;
        foreach (var row in rows)
        {
            var here = Kinds[row.Kind] is { } thing ? new Mark(thing, row.Name, row.Area, row.Room, row) : null;
            switch (row.Kind)
            {
                case "Objective" when row.Cell("Marker") != Nowhere:
                case "Friend" when row.Cell("Lives") == Nowhere:
                    yield return here!;
                    break;
                case "Friend":
                    yield return here! with { Thing = Thing.Glass };
                    yield return new Mark(Thing.Friend, row.Name, home, row.Cell("Lives"), row);
                    break;
                case "Spirit":
                    yield return here!;
                    yield return new Mark(Thing.TownSpirit, row.Name, home, HomeRoom, row);
                    break;
                case "Tablet":
                    yield return here!;
                    yield return new Mark(Thing.Stele, row.Name, home, HomeRoom, row);
                    break;
                case "Achievement" when row.Cell("How") == GrantedByZone:
                    yield return new Mark(Thing.Zone, row.Name, row.Area, row.Room, row);
                    break;
                case "Objective" or "Achievement" or "Clip":
                    break;
                default:
                    yield return here!;
                    break;
            }
        }
    }

    /// <summary>
    /// Whether the content must hold it yet: once its area is built, what the area's own chapter holds, and what a later
    /// chapter holds once that chapter is built whole.
    /// </summary>
    public bool IsDue(Mark mark) =>
        AreaNamed(mark.Area) is { Built: true } area && (mark.Row.Chapter <= area.Chapter || mark.Row.Chapter <= WholeChapters);

    private static bool IsRow(string line) => line.TrimStart().StartsWith('|');

    private static List<string> Cells(string line)
    {
        var inner = line.Trim().Trim('|');
        return [.. inner.Split('|').Select(cell => cell.Trim().Replace("`", ""))];
    }

    private void Add(List<string> headings, List<string> cells, int line)
    {
        if (cells.Count != headings.Count)
        {
            problems.Add($"the ledger's line {line} has {cells.Count} cells under {headings.Count} headings");
            return;
        }

        var byHeading = headings.Zip(cells).ToDictionary(pair => pair.First, pair => pair.Second);
        var chapter = int.TryParse(byHeading.GetValueOrDefault("Chapter"), out var number) && number is >= 1 and <= LastChapter ? number : 0;
        if (chapter == 0)
            problems.Add($"the ledger's line {line} gives no chapter from 1 to {LastChapter}");

        if (headings[0] != AreaKind)
        {
            rows.Add(new LedgerRow(headings[0], cells[0], chapter, byHeading.GetValueOrDefault("Area", Nowhere), byHeading.GetValueOrDefault("Room", Nowhere), byHeading, line));
            return;
        }

        var region = Enum.TryParse<MapRegion>(byHeading.GetValueOrDefault("Region"), out var parsed) && Enum.IsDefined(parsed) ? parsed : MapRegion.None;
        var objective = byHeading.GetValueOrDefault("Objective", Nowhere) is var named && named == Nowhere ? MapObjective.None
            : Enum.TryParse<MapObjective>(named, out var found) && Enum.IsDefined(found) ? found : MapObjective.None;
        if (region == MapRegion.None)
            problems.Add($"the ledger's line {line} names no region");
        if (objective == MapObjective.None && named != Nowhere)
            problems.Add($"the ledger's line {line} names '{named}', which is no objective");

        var rooms = byHeading.GetValueOrDefault("Rooms", Nowhere) is var list && list == Nowhere ? []
            : list.Split(',').Select(room => room.Trim()).ToList();
        areas.Add(new LedgerArea(cells[0], byHeading.GetValueOrDefault("Location", Nowhere), region, chapter, objective, byHeading.GetValueOrDefault("Built") == "yes", rooms));
    }
}
