/*
 * Builds the content folder's scenes, picks out the tilemaps whose names are in Underfoot and
 * groups their tiles by the biome of the location they lie in. A group with tiles becomes one
 * Region, with a floor and a list of distinct grounds. Regions runs lazily, but its grouping reads
 * all the scenes at the first step, and enumerating it again builds them again.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;

namespace Pipfleet.Tools.Pictures;

/// <summary>What the shipped locations lay under the ships, region by region: everything but their walls.</summary>
internal static class GroundSurvey
{
    /// <summary>
    /// The order counts: it sorts the grounds within a region.
    /// </summary>
    private static readonly string[] Underfoot = ["Ground", "Water", "WaterDeep", "Hole"];

    /// <summary>A terrain and the layer it is drawn on there.</summary>
    public sealed record Ground(Tile Tile, string Map, SortingLayer Layer, int Order);

    /// <param name="Floor">The commonest ground, which frames the others.</param>
    public sealed record Region(Biome Biome, Tile Floor, IReadOnlyList<Ground> Grounds);

    public static IEnumerable<Region> Regions()
    {
        var maps = ContentLibrary.FilesIn(Path.Combine(ContentPaths.Root, "scenes"))
            .SelectMany(path => ContentLibrary.BuildScene(Path.GetFileNameWithoutExtension(path)))
            .SelectMany(root => root.GetAllInChildren<Location>(includeInactive: true))
            .SelectMany(location => location.GetAllInChildren<Tilemap>(includeInactive: true)
                .Where(map => Underfoot.Contains(map.SceneObject.Name))
                .Select(map => (Biome: IdsHelper.GetBiome(location.Id), Map: map)));

        foreach (var region in maps.GroupBy(each => each.Biome))
        {
            // One entry for each filled cell, not for each kind of tile, so that the count below
            // weighs tiles by area.
            var grounds = region.SelectMany(each => each.Map.Cells.Values.Select(tile => (tile, each.Map))).ToList();
            if (grounds.Count == 0)
                continue;

            // Only maps named Ground compete: with 300 cells of water, 200 of grass and 50 of
            // sand, grass is the floor.
            var floor = grounds.Where(each => each.Map.SceneObject.Name == "Ground").CountBy(each => each.tile).MaxBy(count => count.Value).Key;
            // The first map found with a tile of that name decides the layer and order reported
            // for it.
            var kinds = grounds.DistinctBy(each => each.tile.Name).Select(each =>
            {
                var renderer = each.Map.Get<TilemapRenderer>()!;
                return new Ground(each.tile, each.Map.SceneObject.Name, renderer.SortingLayer, renderer.SortingOrder);
            });
            yield return new Region(region.Key, floor, [.. kinds.OrderBy(ground => Array.IndexOf(Underfoot, ground.Map)).ThenBy(ground => ground.Tile.Name)]);
        }
    }
}
