using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// Nothing that stands in the world hides the ship: wherever a solid thing is drawn over a place that the ship can fly to,
/// a zone there lifts the ship above it, and every tile layer lies under it, since a wall's top is drawn over the floor in
/// front of it.
/// </summary>
public sealed class CoverCheck : ICheck
{
    /// <summary>How finely the ground under a thing is tried, in units.</summary>
    private const float Step = 0.25f;

    /// <summary>Half the ship's drawing: a drawing that reaches this far round its middle hides it.</summary>
    private const float ShipHalfSize = 0.45f;

    /// <summary>The ship's body, which keeps its middle this far from anything solid.</summary>
    private const float ShipRadius = 0.55f;

    public static IEnumerable<string> Problems(Location location)
    {
        var maps = location.GetAllInChildren<Tilemap>(includeInactive: true).ToDictionary(map => map.SceneObject.Name);
        if (maps.GetValueOrDefault("Ground") is not { } ground)
            yield break;

        foreach (var layer in location.GetAllInChildren<TilemapRenderer>(includeInactive: true).Where(OverShip))
            yield return $"the tile layer '{layer.SceneObject.Name}' is drawn on {layer.SortingLayer}, over the ship";

        var walls = maps.GetValueOrDefault("Wall");
        var colliders = location.GetAllInChildren<Collider>(includeInactive: true).Where(collider => collider is not TilemapCollider).ToList();
        var solids = colliders.Where(collider => !collider.IsTrigger).ToList();
        var lifts = colliders.Where(collider => collider.Get<PlayerTriggerSortingLayer>() is not null).Select(zone => zone.Bounds).ToList();
        foreach (var cover in location.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(Covers))
        {
            if (cover.Bounds is { } drawn && Standing(cover) is { } thing && thing.GetInChildren<Collider>(true) is { IsTrigger: false }
                && Hidden(drawn.Expanded(-ShipHalfSize)) is { } spot)
                yield return $"'{cover.SceneObject}' hides the ship at ({spot.X:0.##}, {spot.Y:0.##}), {Describe(spot - thing.Transform.Position)} from its foot";
        }

        Vector2? Hidden(Rect area)
        {
            for (var y = area.Min.Y; y <= area.Max.Y; y += Step)
            {
                for (var x = area.Min.X; x <= area.Max.X; x += Step)
                {
                    var spot = new Vector2(x, y);
                    var cell = ground.WorldToCell(spot);
                    if (ground.HasTile(cell) && walls?.HasTile(cell) != true && !solids.Exists(solid => Blocks(solid, spot))
                        && !lifts.Exists(lift => lift.Contains(spot)))
                        return spot;
                }
            }

            return null;
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in content.Placed<Location>().SelectMany(Problems))
            errors.Add(problem);
    }

    private static bool OverShip(Renderer renderer) =>
        renderer.SortingLayer.Index > SortingLayerTable.Ships.Index && renderer.SortingLayer.Index < SortingLayerTable.ShipsTop.Index;

    /// <summary>Drawn over the ship, and neither a foe, which may touch it, nor a tunnel, which hides it on purpose.</summary>
    private static bool Covers(SpriteRenderer sprite) =>
        OverShip(sprite)
        && sprite.SortingLayer != SortingLayerTable.Enemy
        && sprite.SortingLayer != SortingLayerTable.TunnelTop
        && sprite is { Sprite: not null, Color.A: >= 0.5f }
        && sprite.GetInParent<Enemy>() is null;

    /// <summary>The thing that a drawing belongs to: the object just inside the location's scenery or elements.</summary>
    private static SceneObject? Standing(Component part)
    {
        for (var place = part.Transform; place.Parent is { } parent; place = parent)
        {
            if (parent.SceneObject.Name is "Decoration" or "Elements")
                return place.SceneObject;
        }

        return null;
    }

    /// <summary>Whether the ship's middle cannot come to the spot for this collider.</summary>
    private static bool Blocks(Collider solid, Vector2 spot) => solid is CircleCollider
        ? Vector2.Distance(solid.Bounds.Center, spot) < solid.Bounds.Width / 2f + ShipRadius
        : solid.Bounds.Expanded(ShipRadius).Contains(spot);

    private static string Describe(Vector2 offset) => $"[{offset.X:0.##}, {offset.Y:0.##}]";
}
