using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>What a player sees of the ground: where the ship fits, where it falls, and what a shot would hit.</summary>
internal sealed class Terrain
{
    public enum Footing { Open, Breakable, Gap, Solid }

    private const float Clearance = 0.68f;
    private const float Foothold = 0.6f;

    private readonly LayerMask solids = Mask("Block", "BlockAlways", "BlockNotBullet", "ObjectForPlayer");
    private readonly LayerMask gaps = Mask("Water", "WaterDeep", "Hole");
    private readonly LayerMask gapsHovering = Mask("WaterDeep", "Hole");
    private readonly LayerMask bridges = Mask("Bridge");
    private readonly LayerMask cover = Mask("Block");
    private readonly List<Collider> found = [];
    private readonly FarLocks farLocks;

    public Terrain() => farLocks = new FarLocks(solids, bridges);

    /// <summary>Every other passage is as good as a wall.</summary>
    public Transition? WantedPassage { get; set; }

    public Footing At(Vector2 place)
    {
        if (farLocks.Bar(place, Clearance))
            return Footing.Solid;

        var footing = Footing.Open;
        foreach (var collider in Overlaps.Circle(place, Clearance, solids, found))
        {
            if (collider.IsTrigger ? LeadsAway(collider) : !YieldsToGun(collider))
                return Footing.Solid;
            if (!collider.IsTrigger)
                footing = Footing.Breakable;
        }

        // A hovering ship crosses shallow water as if it were floor; deep water and holes still take it.
        var falls = Overlaps.Circle(place, Foothold, PlayerHelper.HasSkill(Skill.Hover) ? gapsHovering : gaps, found).Count > 0
            && Overlaps.Circle(place, 0.1f, bridges, found).Count == 0 && !farLocks.Span(place);
        return falls ? Footing.Gap : footing;
    }

    /// <summary>A jar, rock or crystal that stands in the way.</summary>
    public Collider? Obstacle(Vector2 from, Vector2 direction) =>
        Casts.Circle(from, Clearance, direction, 2f, cover) is { Collider: var hit } && YieldsToGun(hit) ? hit : null;

    /// <summary>Whether a shot would get there, if need be by breaking what is in between.</summary>
    public bool IsInSight(Vector2 from, Transform target) =>
        Casts.Circle(from, 0.3f, (target.Position - from).Normalized(), Vector2.Distance(from, target.Position), cover)
            is not { } hit
        || Vector2.Distance(hit.Point, target.Position) < 1.3f
        || YieldsToGun(hit.Collider);

    private static LayerMask Mask(params string[] names) => new(names.Sum(name => 1 << Layers.Named(name)));

    /// <summary>A plant falls to any shot; anything else, to the shots that it names.</summary>
    private static bool YieldsToGun(Collider collider) =>
        PlayerStats.BulletNumber > 0 && collider.Get<BaseDestroyable>() switch
        {
            PlantDestroyable => true,
            Destroyable thing => thing.IsHitBy(
                PlayerHelper.HasSkill(Skill.Supershot) ? TagTable.PlayerEmissionSuper : TagTable.PlayerEmission),
            _ => false,
        };

    private bool LeadsAway(Collider zone) =>
        zone.Get<OneWay>() is not null
        || zone.Get<Tunnel>() is not null
        || (zone.Get<Transition>() is { } passage && passage != WantedPassage);
}
