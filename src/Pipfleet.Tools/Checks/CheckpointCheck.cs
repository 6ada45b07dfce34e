using Pipfleet.Engine.Content;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// A ship that comes back at a checkpoint is let be until it moves on: no foe is close enough to wake at the sight of it, none
/// has a clear shot at it, and no fight springs from where it stands.
/// </summary>
public sealed class CheckpointCheck : ICheck
{
    /// <summary>The screen the game is framed for, as its distance activation reckons it.</summary>
    public const float ViewAspect = 16f / 9f;

    /// <summary>The widest screen the game is shown on.</summary>
    public const float WidestAspect = 21f / 9f;

    /// <param name="restingView">half the height of the view of a ship at rest, in units: a sleeping foe inside it wakes</param>
    /// <param name="widestView">half its height at the widest, once the ship moves: an armed foe there with nothing in the way
    /// has the ring in its line of fire</param>
    public static IEnumerable<string> Problems(IEnumerable<Component> world, float restingView, float widestView)
    {
        var placed = world.ToList();
        var sight = new Vector2(restingView * ViewAspect, restingView);
        var fire = new Vector2(widestView * WidestAspect, widestView);
        foreach (var checkpoint in placed.OfType<Checkpoint>())
        {
            var here = checkpoint.Transform.Position;
            var name = checkpoint.SceneObject.Name;
            var location = checkpoint.GetInParent<Location>();
            var walls = location is null ? [] : new[] { "Wall", "Fence" }.Select(layer => location.Transform.Find(layer)?.Get<Tilemap>())
                .OfType<Tilemap>().ToList();
            var sameLocation = placed.Where(component => component.GetInParent<Location>() == location).ToList();

            // The foes of an ambush or a closed fight sleep until the ship enters its zone, and are put back when it dies.
            foreach (var enemy in sameLocation.OfType<Enemy>().Where(enemy => enemy.GetInParent<Encounter>() is EncounterOpen))
            {
                var there = enemy.Transform.Position;
                var offset = Vector2.Abs(there - here);
                var size = AIHelper.GetSize(enemy.SceneObject.Name);
                var foe = $"'{enemy.SceneObject.Name}' at ({there.X:0}, {there.Y:0})";
                if (offset.X < sight.X + size && offset.Y < sight.Y + size)
                    yield return $"{foe} wakes at the sight of a ship at the checkpoint '{name}'";
                else if (IsArmed(enemy) && offset.X < fire.X + size && offset.Y < fire.Y + size && HasClearLine(there, here, walls))
                    yield return $"{foe} has a clear shot at the checkpoint '{name}'";
            }

            foreach (var encounter in sameLocation.Where(component => component is EncounterOpen or EncounterHidden or EncounterClose))
            {
                var zones = encounter.GetAllInChildren<Collider>(includeInactive: true).Where(zone => zone.GetInParent<Enemy>() is null);
                if (zones.Any(zone => zone.Bounds.Contains(here)))
                    yield return $"the checkpoint '{name}' lies in the zone of the fight '{encounter.SceneObject.Name}'";
            }
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        var camera = content.Templates.Values.Select(root => root.GetInChildren<CameraManager>(includeInactive: true))
            .OfType<CameraManager>().First();
        foreach (var problem in Problems(content.Placed<Component>(), camera.ZoomLimitBySpeed.min, camera.ZoomLimitBySpeed.max))
            errors.Add(problem);
    }

    private static bool IsArmed(Enemy enemy) => enemy.GetInChildren<AIWeapon>(includeInactive: true) is not null;

    /// <summary>Nothing solid between the two, looked at every quarter of a unit.</summary>
    private static bool HasClearLine(Vector2 from, Vector2 to, IReadOnlyList<Tilemap> walls)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) * 4f);
        for (var step = 1; step < steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            if (walls.Any(wall => wall.HasTile(wall.WorldToCell(point))))
                return false;
        }

        return true;
    }
}
