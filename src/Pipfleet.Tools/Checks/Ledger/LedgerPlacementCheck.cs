/*
 * Matches what stands in the content against the marks that the ledger's rows give. Run reads the
 * ledger, maps the rooms of the shipped locations and gathers the sightings; Problems then works
 * in three passes: rooms against areas, sightings against marks, and marks that are due against
 * sightings. Marks and sightings meet on the pair of thing and name, and only then is the place
 * compared.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// The content places what the ledger says, where it says: every room in an area, nothing twice, nothing without a row or
/// away from it, and nothing forgotten that is due.
/// </summary>
public sealed class LedgerPlacementCheck : ICheck
{
    public static IEnumerable<string> Problems(Ledger ledger, RoomMap rooms, IReadOnlyCollection<Sighting> seen)
    {
        foreach (var (location, room) in rooms.All.Where(each => ledger.AreaOf(each.Location, each.Room) is null))
            yield return $"the room {room} of {location} is in no area of the ledger";
        // Areas not built yet are left out, so they may name rooms that do not exist.
        foreach (var area in ledger.Areas.Where(area => area.Built))
        {
            if (area.Rooms.Count == 0)
                yield return $"the ledger's {area.Name} is built, but names no rooms";
            foreach (var room in area.Rooms.Except(rooms.RoomsOf(area.Location)))
                yield return $"the ledger's {area.Name} has a room {room}, which {area.Location} does not";
        }

        var marks = ledger.Marks().ToList();
        // The thing is part of the key because one row can give two marks: a friend with a home
        // gives a Glass and a Friend of the same name.
        var expected = marks.ToLookup(mark => (mark.Thing, mark.Name));
        foreach (var sightings in seen.GroupBy(sighting => (sighting.Thing, sighting.Name)))
        {
            var what = Describe(sightings.Key.Thing, sightings.Key.Name);
            var places = sightings.Select(sighting => PlaceOf(ledger, sighting)).ToList();
            if (places.Count > 1)
                yield return $"{what} is placed {places.Count} times: in {string.Join(", ", places)}";
            if (!expected.Contains(sightings.Key))
            {
                yield return $"{what} stands in {places[0]}, but the ledger puts it nowhere";
                // Without a mark there is no allowed place to compare with, so the place tests are
                // skipped.
                continue;
            }

            var allowed = string.Join(" or ", expected[sightings.Key].Select(mark => mark.Place));
            // Both sequences come from the same group in the same order, so each sighting meets
            // its own place.
            foreach (var (sighting, place) in sightings.Zip(places))
            {
                if (expected[sightings.Key].FirstOrDefault(mark => Matches(ledger, mark, sighting)) is not { } mark)
                    yield return $"{what} stands in {place}, but the ledger puts it in {allowed}";
                else if (sighting.Marker is var (icon, region) && ledger.AreaNamed(mark.Area) is { } area)
                {
                    // Reached only for a sighting that has a Marker, since the positional pattern
                    // fails on null.
                    if (icon != mark.Row.Cell("Marker"))
                        yield return $"{what} shows {icon}, but the ledger gives it {mark.Row.Cell("Marker")}";
                    if (region != area.Region)
                        yield return $"{what} waits for the scan of {region}, but stands in {area.Region}";
                }
            }
        }

        var placed = seen.Select(sighting => (sighting.Thing, sighting.Name)).ToHashSet();
        // A thing in the wrong place counts as placed, as it was reported above. A chapter 4 row
        // in a built chapter 2 area is not due until WholeChapters reaches 4.
        foreach (var mark in marks.Where(mark => ledger.IsDue(mark) && !placed.Contains((mark.Thing, mark.Name))))
            yield return $"the ledger puts {Describe(mark.Thing, mark.Name)} in {mark.Place}, but it is nowhere";
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        var ledger = Ledger.Read(Ledger.DefaultPath);
        var rooms = new RoomMap(content.ShippedScenes.Intersect(SceneTable.Locations));
        var bosses = ledger.RowsOf("Boss").Select(row => row.Name).ToList();
        foreach (var problem in Problems(ledger, rooms, [.. Sighting.In(content.Placed<Component>(), rooms, bosses)]))
            errors.Add(problem);
    }

    /// <summary>
    /// A mark without a room accepts any room of its area. A room that no area holds gives null,
    /// which equals no mark's area.
    /// </summary>
    private static bool Matches(Ledger ledger, Mark mark, Sighting sighting) =>
        ledger.AreaOf(sighting.Location, sighting.Room)?.Name == mark.Area && (mark.Room == Ledger.Nowhere || mark.Room == sighting.Room);

    private static string PlaceOf(Ledger ledger, Sighting sighting) =>
        $"{ledger.AreaOf(sighting.Location, sighting.Room)?.Name ?? sighting.Location}/{sighting.Room}";

    private static string Describe(Thing thing, string name) => thing switch
    {
        Thing.Marker => $"the map marker of {name}",
        Thing.Glass => $"the glass of {name}",
        Thing.TownSpirit => $"{name} at home",
        Thing.Stele => $"the stele of {name}",
        Thing.Zone => $"the zone that grants {name}",
        _ => name,
    };
}
