/*
 * Compares the names of placed pickups with the names in CollectableData, in both directions. Run
 * fetches that asset and hands over the placed components; Problems builds its name sets once,
 * then tests the pickups against the lists and the lists against the world. It yields its messages
 * lazily, and Run adds each to the errors.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>The lists of collectables agree with the world, so that finding everything comes to 100 per cent.</summary>
public sealed class CollectableCheck : ICheck
{
    public static IEnumerable<string> Problems(IReadOnlyCollection<Component> world, CollectableData data)
    {
        var outdoors = data.CollectableOutdoor.Values.SelectMany(names => names).ToList();
        // The lookup keeps repeats: a name in two lists, or twice in one, becomes a group of two,
        // which the duplicate test below relies on.
        var listed = outdoors.Concat(data.CollectableIndoor.Values.SelectMany(names => names)).ToLookup(name => name);
        var placed = world.Select(component => component.SceneObject.Name).ToHashSet();

        foreach (var pickup in world.Where(component => component is Pickup and not (CrystalKey or BossKey or CrystalBoss)))
        {
            var name = pickup.SceneObject.Name;
            // An unlisted pickup marked cantBeFoundInWorld falls through to the next test and
            // passes it, since outdoors holds only names that listed holds too.
            if (!listed.Contains(name) && pickup.Get<MapCollectableTracker>() is not { cantBeFoundInWorld: true })
                yield return $"'{name}' is not listed in CollectableData";
            else if (outdoors.Contains(name) && pickup.LocationId != SceneTable.Overworld)
                yield return $"'{name}' is listed outdoors but lies in {pickup.LocationId}";
        }

        foreach (var entries in listed.Where(entries => entries.Count() > 1))
            yield return $"CollectableData lists '{entries.Key}' more than once";
        foreach (var entries in listed.Where(entries => !placed.Contains(entries.Key)))
            yield return $"CollectableData lists '{entries.Key}', which is nowhere in the world";
        foreach (var place in data.CollectableIndoor.Keys.Except(data.LocationsPerRegions.Values.SelectMany(places => places)))
            yield return $"CollectableData gives {place} no region in locationsPerRegions";
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        if (content.Assets.GetValueOrDefault(nameof(CollectableData)) is not CollectableData data)
            return;

        foreach (var problem in Problems([.. content.Placed<Component>()], data))
            errors.Add(problem);
    }
}
