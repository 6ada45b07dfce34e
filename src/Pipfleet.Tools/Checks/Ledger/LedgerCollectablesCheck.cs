/*
 * Holds the collectable lists of CollectableData against the ledger's rows and areas. Problems
 * looks up each listed name among the rows and compares where it is counted, then checks the
 * region of each objective in LocationsPerRegions. Run reads the ledger from its default path, and
 * only when the asset is there.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>The collectable lists count each thing where the ledger puts it: outdoors for its region, inside for its area's objective.</summary>
public sealed class LedgerCollectablesCheck : ICheck
{
    private static readonly Thing[] Collectables =
    [
        Thing.Shard, Thing.Energy, Thing.Gun, Thing.Power, Thing.Skill, Thing.Module, Thing.Scarab, Thing.Tablet,
        Thing.MapPiece, Thing.Key, Thing.Crystal,
    ];

    public static IEnumerable<string> Problems(Ledger ledger, CollectableData data)
    {
        // Clip and Achievement map to null in Kinds and drop out here. Grouping keeps the first
        // row of a repeated name, as ToDictionary would throw on the second.
        var rows = ledger.Rows.Where(row => Ledger.Kinds[row.Kind] is { } thing && Collectables.Contains(thing))
            .GroupBy(row => row.Name).ToDictionary(rows => rows.Key, rows => rows.First());
        // The Where text must be spelt exactly as LedgerArea.CountsFor spells it, since the two
        // are compared as strings below.
        var listed = data.CollectableOutdoor.SelectMany(list => list.Value.Select(name => (name, Where: $"outdoors in {list.Key}")))
            .Concat(data.CollectableIndoor.SelectMany(list => list.Value.Select(name => (name, Where: $"in {list.Key}"))));
        foreach (var (name, where) in listed)
        {
            // A row whose area the ledger does not know gets no message here, as there is nothing
            // to compare with.
            if (!rows.TryGetValue(name, out var row))
                yield return $"CollectableData lists {name}, which the ledger does not hold";
            else if (ledger.AreaNamed(row.Area) is { } area && area.CountsFor != where)
                yield return $"CollectableData lists {name} {where}, but it lies in {row.Place}, which counts {area.CountsFor}";
        }

        foreach (var (region, objectives) in data.LocationsPerRegions)
        {
            foreach (var objective in objectives)
            {
                if (ledger.Areas.FirstOrDefault(area => area.Objective == objective) is not { } area)
                    yield return $"CollectableData counts {objective} for {region}, but no area of the ledger has it";
                else if (area.Region != region)
                    yield return $"CollectableData counts {objective} for {region}, but the ledger's {area.Name} lies in {area.Region}";
            }
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        if (content.Assets.GetValueOrDefault(nameof(CollectableData)) is not CollectableData data)
            return;

        foreach (var problem in Problems(Ledger.Read(Ledger.DefaultPath), data))
            errors.Add(problem);
    }
}
