/*
 * Checks the names of scene objects in two ways. Problems first groups the objects whose
 * components IsSavedByName accepts and reports shared names across all locations, then goes
 * through the components again for those whose name must follow a pattern, which RequiredName
 * builds from their own values. Run supplies the placed components and collects the messages.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>An object's name is its key in the saved game: no two share one, and those the game works out are spelt its way.</summary>
public sealed class FlagNameCheck : ICheck
{
    public static IEnumerable<string> Problems(IReadOnlyCollection<Component> world)
    {
        // One object may carry several components that match; without Distinct it would count as
        // its own twin.
        var owners = world.Where(IsSavedByName).Select(component => component.SceneObject).Distinct();
        foreach (var twins in owners.GroupBy(owner => owner.Name).Where(group => group.Count() > 1))
            yield return $"{twins.Count()} objects are saved as '{twins.Key}'";

        foreach (var component in world)
        {
            var name = component.SceneObject.Name;
            if (component is Checkpoint && !name.StartsWith(component.LocationId, StringComparison.Ordinal))
                yield return $"the name of the checkpoint '{name}' must begin with '{component.LocationId}'";
            // Null from RequiredName means that the component's type sets no exact name, so
            // nothing is compared.
            if (RequiredName(component) is { } required && name != required)
                yield return $"'{name}' must be named '{required}'";
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems([.. content.Placed<Component>()]))
            errors.Add(problem);
    }

    /// <summary>
    /// The last three types count only with their property set: two Jars that are not permanent may
    /// share a name.
    /// </summary>
    private static bool IsSavedByName(Component component) => component
        is Game.Lock or Pickup or Checkpoint or UnlockerTorch or RaceManager or WallDestroyable or NpcTiny
        or EncounterClose or EncounterHidden
        or Unlocker { SpendsKey: true } or Destroyable { Permanent: true } or Jar { IsPermanent: true };

    private static string? RequiredName(Component component) => component switch
    {
        StatsPickup stat => $"{stat.LocationId}{stat.StatsId}{stat.Level}",
        SkillPickup skill => $"Skill{skill.SkillId}",
        MapPickup map => $"MapPickup{map.MapRegion}",
        CrystalBoss crystal => crystal.LocationId + WorldState.CrystalBoss,
        _ => null,
    };
}
