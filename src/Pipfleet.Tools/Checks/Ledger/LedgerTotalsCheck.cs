/*
 * Tests the ledger against the game's own enums, constants and tables, without looking at the
 * built content. Problems passes on the lines that could not be read, then the faults of areas and
 * of rows' places, and then compares names, counts and repeats. ExpectedNames and ExpectedCounts
 * supply what each kind of row must amount to, so a new enum member there calls for a new row.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>The ledger holds the whole world once: every name the game knows, as many as its tuning implies, each in a known place.</summary>
public sealed class LedgerTotalsCheck : ICheck
{
    /// <summary>
    /// Rows of these kinds may leave their area out, but an area that they do name must exist.
    /// </summary>
    private static readonly string[] Placeless = ["Clip", "Achievement"];

    public static IEnumerable<string> Problems(Ledger ledger)
    {
        // A line with the wrong number of cells becomes no row, so its name may be reported again
        // below as missing.
        foreach (var problem in ledger.Problems)
            yield return problem;
        foreach (var problem in AreaProblems(ledger).Concat(PlaceProblems(ledger)))
            yield return problem;

        foreach (var (kind, names) in ExpectedNames())
        {
            var written = ledger.RowsOf(kind).Select(row => row.Name).ToList();
            // Except works on sets, so a name written twice passes both of these loops; the
            // grouping by kind and name at the end catches it.
            foreach (var name in names.Except(written))
                yield return $"the ledger has no {kind} row for {name}";
            foreach (var name in written.Except(names))
                yield return $"the ledger's {kind} row {name} is none that the game knows";
        }

        foreach (var (kind, count, reason) in ExpectedCounts())
        {
            // Repeated rows count too, so a row written twice can hide a missing one here, though
            // not from the test for twins.
            var written = ledger.RowsOf(kind).Count();
            if (written != count)
                yield return $"the ledger has {kind} rows for {written}, but {reason} make {count}";
        }

        // The closing "Level" keeps apart powers where one name begins another: "PowerXLevel" is
        // not contained in "PowerXYLevel". None and two both fail.
        foreach (var power in Enum.GetNames<Power>().Where(power => ledger.RowsOf("Power").Count(row => row.Name.Contains($"Power{power}Level")) != 1))
            yield return $"the ledger must give the power {power} one row";
        foreach (var boss in SteamIntegration.BossMarkers.Where(boss => ledger.RowsOf("Boss").Count(row => row.Name.Contains(boss)) != 1))
            yield return $"the ledger must give one boss a name that holds {boss}";
        // The kind is part of the key, so rows of two kinds may share a name.
        foreach (var twins in ledger.Rows.GroupBy(row => (row.Kind, row.Name)).Where(rows => rows.Count() > 1))
            yield return $"the ledger has {twins.Count()} {twins.Key.Kind} rows for {twins.Key.Name}";
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems(Ledger.Read(Ledger.DefaultPath)))
            errors.Add(problem);
    }

    private static IEnumerable<string> AreaProblems(Ledger ledger)
    {
        // AreaNamed returns the first match, so rows that name a repeated area would all be tested
        // against the first one.
        foreach (var twins in ledger.Areas.GroupBy(area => area.Name).Where(areas => areas.Count() > 1))
            yield return $"the ledger has {twins.Count()} areas called {twins.Key}";
        // Outdoor areas all have the objective None and would otherwise count as twins of each
        // other.
        foreach (var twins in ledger.Areas.Where(area => !area.Outdoors).GroupBy(area => area.Objective).Where(areas => areas.Count() > 1))
            yield return $"the ledger gives {twins.Count()} areas the objective {twins.Key}";
        foreach (var area in ledger.Areas.Where(area => !SceneTable.Locations.Contains(area.Location)))
            yield return $"the ledger's area {area.Name} lies in {area.Location}, which is no location";
        foreach (var location in SceneTable.Locations.Where(location => ledger.Areas.All(area => area.Location != location)))
            yield return $"no area of the ledger lies in {location}";
        foreach (var row in ledger.RowsOf("Objective"))
        {
            // An Objective row lies in the area it is entered from, while the area with that
            // objective is the inside; both must be in one region. If either is not found, this
            // test says nothing.
            if (ledger.Areas.FirstOrDefault(area => !area.Outdoors && area.Objective.ToString() == row.Name) is { } inside
                && ledger.AreaNamed(row.Area) is { } entered && entered.Region != inside.Region)
                yield return $"the ledger enters {row.Name} from {entered.Region}, but its area {inside.Name} counts for {inside.Region}";
        }
    }

    private static IEnumerable<string> PlaceProblems(Ledger ledger)
    {
        foreach (var row in ledger.Rows)
        {
            // Null both for a row without an area and for one that names an unknown area; the
            // first two branches tell these apart.
            var area = ledger.AreaNamed(row.Area);
            if (row.Area == Ledger.Nowhere && !Placeless.Contains(row.Kind))
                yield return $"the ledger gives the {row.Kind} {row.Name} no area";
            else if (row.Area != Ledger.Nowhere && area is null)
                yield return $"the ledger puts the {row.Kind} {row.Name} in {row.Area}, which is no area";
            else if (area is not null && row.Room != Ledger.Nowhere && !area.Rooms.Contains(row.Room))
                yield return $"the ledger puts the {row.Kind} {row.Name} in {row.Place}, which is no room of {area.Name}";
            // Cell gives Nowhere for a heading that the table lacks, so kinds without a "Lives"
            // column pass.
            if (row.Cell("Lives") is not (Ledger.Nowhere or Ledger.HomeRoom))
                yield return $"the ledger's {row.Name} lives in {row.Cell("Lives")}, but friends live in {Ledger.HomeRoom} or nowhere";
        }
    }

    /// <summary>
    /// Each kind must be spelt as in Ledger.Kinds, since RowsOf compares it exactly and a misspelt
    /// one would find no rows.
    /// </summary>
    private static IEnumerable<(string Kind, string[] Names)> ExpectedNames()
    {
        yield return ("Objective", [.. Enum.GetNames<MapObjective>().Where(name => name != nameof(MapObjective.None))]);
        yield return ("Friend", [.. Enum.GetNames<NpcIds>().Where(name => name != nameof(NpcIds.Tiny) && !name.StartsWith('_'))]);
        // Spirits count from 0 up to and including the maximum, so a maximum of 9 means ten names;
        // tablets below count from 1, so 9 means nine.
        yield return ("Spirit", [.. Enumerable.Range(0, WorldState.MaxNbNpcTiny + 1).Select(index => WorldState.NpcTiny + index)]);
        yield return ("Module", [.. Enum.GetNames<Modules>().Select(module => "Module" + module)]);
        yield return ("Skill", [.. Enum.GetNames<Skill>().Select(skill => "Skill" + skill)]);
        yield return ("Tablet", [.. Enumerable.Range(1, WorldState.MaxNbLorePickup).Select(index => WorldState.LorePickup + index)]);
        yield return ("Map piece", [.. Enum.GetNames<MapRegion>().Where(name => name != nameof(MapRegion.None)).Select(region => "MapPickup" + region)]);
        // The comparison goes by the enum's numeric values, so where a new KeyUse stands relative
        // to Boss decides whether it needs a row.
        yield return ("Key", [.. Enum.GetValues<KeyUse>().Where(key => key > KeyUse.Boss).Select(key => "Key" + key)]);
        yield return ("Crystal", [.. Enumerable.Range(1, WorldState.DungeonsWithCrystal).Select(WorldState.CrystalBossOf)]);
        yield return ("Clip", Enum.GetNames<Clips>());
        yield return ("Achievement", Enum.GetNames<Achievements>());
    }

    /// <summary>
    /// Shard, Energy, Gun and Scarab are held to a number only, so their rows' names are not
    /// checked against the game; Power also has its own name test above.
    /// </summary>
    private static IEnumerable<(string Kind, int Count, string Reason)> ExpectedCounts()
    {
        yield return ("Shard", PlayerData.Hp.Steps, "the steps of the hit points");
        yield return ("Energy", PlayerData.Energy.Steps, "the steps of the energy");
        yield return ("Gun", PlayerData.BulletNumber.Steps, "the steps of the bullet number");
        yield return ("Power", Enum.GetValues<Power>().Length, "the powers");
        yield return ("Scarab", SteamIntegration.ScarabsInWorld, "the scarabs to find");
    }
}
