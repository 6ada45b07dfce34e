using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// No floor runs out into nothing: every cell that the ship can fly over has, on each side, a cell that some room paints,
/// since beyond the last painted cell nothing stops the ship and nothing is drawn. A passage's own corridor may end at its
/// trigger, which takes the ship away before it gets there.
/// </summary>
public sealed class EdgeCheck : ICheck
{
    /// <summary>The layers that keep the ship off a cell, or take it down.</summary>
    private static readonly string[] Barred = ["Wall", "Fence", "WaterDeep", "Hole"];

    private static readonly Cell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public static IEnumerable<string> Problems(Location location)
    {
        var maps = location.GetAllInChildren<Tilemap>(includeInactive: true);
        if (Array.Find(maps, map => map.SceneObject.Name == "Ground") is not { } ground)
            yield break;

        var barred = maps.Where(map => Barred.Contains(map.SceneObject.Name)).ToList();
        var painted = maps.SelectMany(map => map.Cells.Keys).ToHashSet();
        var passages = location.GetAllInChildren<Transition>(includeInactive: true)
            .SelectMany(passage => passage.GetAllInChildren<Collider>(true)).Select(collider => collider.Bounds.Expanded(Tilemap.CellSize))
            .ToList();
        var open = ground.Cells.Keys.Where(cell => !barred.Exists(map => map.HasTile(cell)));
        foreach (var cell in open.OrderBy(cell => cell.X).ThenBy(cell => cell.Y))
        {
            var middle = ground.CellCenter(cell);
            if (Array.Exists(Sides, side => !painted.Contains(cell + side)) && !passages.Exists(passage => passage.Contains(middle)))
            {
                var at = ground.CellToWorld(cell);
                yield return $"{location.SceneObject.Name}: the floor at ({at.X:0.##}, {at.Y:0.##}) runs out into nothing";
            }
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in content.Placed<Location>().SelectMany(Problems))
            errors.Add(problem);
    }
}
