/*
 * Compares the sorting layers of the renderers in every placed location with those of each enemy
 * bullet's sprites. Run gathers both sides and Problems reduces the world to one renderer per
 * layer, then reports the shot parts that lie beneath any of them. Only layers are compared, so a
 * renderer on the shot's own layer is not reported.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Nothing in the world is drawn over an enemy's shot: no prop, tree, wall or friend can hide one.</summary>
public sealed class ShotLayerCheck : ICheck
{
    /// <summary>Prompts and names hang over the world and are meant to.</summary>
    private static readonly SortingLayer Interface = SortingLayerTable.UI_InWorld;

    public static IEnumerable<string> Problems(IEnumerable<Renderer> world, IEnumerable<SceneObject> shots)
    {
        // The renderer met first stands for its whole layer, and an error may name it.
        var covers = world.Where(renderer => renderer is SpriteRenderer or TilemapRenderer && renderer.SortingLayer.Index < Interface.Index)
            .DistinctBy(renderer => renderer.SortingLayer).ToList();
        // Grouping gives one error per shot, part and layer: a part on layer index 3 under covers
        // at 4 and 6 is reported once, against 6.
        return from shot in shots
               from part in shot.GetAllInChildren<SpriteRenderer>(includeInactive: true)
               from cover in covers
               where cover.SortingLayer.Index > part.SortingLayer.Index
               group cover by (Shot: shot.Name, Part: part.SceneObject.Name, part.SortingLayer) into hidden
               let highest = hidden.MaxBy(cover => cover.SortingLayer.Index)!
               select $"the shot '{hidden.Key.Shot}' draws its {hidden.Key.Part} on {hidden.Key.SortingLayer}, "
                   + $"under '{highest.SceneObject.Name}' on {highest.SortingLayer}";
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        var world = content.Placed<Location>().SelectMany(location => location.GetAllInChildren<Renderer>(includeInactive: true));
        foreach (var problem in Problems(world, EnemyData.BulletTypes.Select(bullet => bullet.SceneObject)))
            errors.Add(problem);
    }
}
