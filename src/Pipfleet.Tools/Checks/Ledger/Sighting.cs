using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Something that the content places, as the ledger would name it, and the room where it stands.</summary>
public sealed record Sighting(Thing Thing, string Name, string Location, string Room)
{
    /// <summary>A map marker's icon, and the region whose scan shows it.</summary>
    public (string Icon, MapRegion Region)? Marker { get; init; }

    /// <summary>What the built content places of the kinds that the ledger holds.</summary>
    /// <param name="bosses">The bosses' names in the ledger: a boss is known by the one its object's name holds.</param>
    public static IEnumerable<Sighting> In(IEnumerable<Component> world, RoomMap rooms, IReadOnlyCollection<string> bosses)
    {
        foreach (var component in world)
        {
            var name = component.SceneObject.Name;
            (Thing Thing, string Name)? seen = component switch
            {
                CrystalKey or BossKey => null,
                StatsPickup { StatsId: Stats.Hp } => (Thing.Shard, name),
                StatsPickup { StatsId: Stats.Energy } => (Thing.Energy, name),
                StatsPickup { StatsId: Stats.BulletNumber } => (Thing.Gun, name),
                StatsPickup { StatsId: Stats.PowerBombLevel or Stats.PowerSlowLevel or Stats.PowerAllyLevel } => (Thing.Power, name),
                SkillPickup => (Thing.Skill, name),
                ModulePickup => (Thing.Module, name),
                ScarabPickup => (Thing.Scarab, name),
                LorePickup => (Thing.Tablet, name),
                MapPickup => (Thing.MapPiece, name),
                KeyUnique => (Thing.Key, name),
                CrystalBoss => (Thing.Crystal, name),
                MapPlace place => (Thing.Marker, place.Objective.ToString()),
                CrystalNpc glass => (Thing.Glass, glass.Id.ToString()),
                Npc { OnlyForFinalCutscene: false } friend => (Thing.Friend, friend.Id.ToString()),
                NpcTiny => (Thing.Spirit, name),
                NpcTinyTown { ForIntroOnly: false } => (Thing.TownSpirit, name),
                LoreTabletInWorld stele => (Thing.Stele, WorldState.LorePickup + stele.Index),
                AchievementTrigger zone => (Thing.Zone, zone.Achievement),
                Boss => (Thing.Boss, bosses.Where(name.Contains).MaxBy(boss => boss.Length) ?? name),
                _ => null,
            };
            if (seen is not var (thing, known))
                continue;

            var room = rooms.RoomAt(component.LocationId, component.Transform.Position);
            yield return new Sighting(thing, known, component.LocationId, room)
            {
                Marker = component is MapPlace marker ? (Path.GetFileName(marker.Icon?.Name ?? ""), marker.Region) : null,
            };
        }
    }
}
