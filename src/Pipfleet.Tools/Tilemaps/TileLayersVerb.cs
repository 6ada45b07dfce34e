/*
 * Shows a scene and lists the tile layers found under the generator's group object, each with its
 * sorting order and a count of its tiles by name. The scene has to be shown first, because the
 * search covers what is loaded.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;
using Pipfleet.Tools.Pictures;

namespace Pipfleet.Tools.Tilemaps;

internal sealed class TileLayersVerb : IVerb
{
    public string Name => "tile-layers";

    public string Arguments => "SCENE";

    public string Summary => "Derives a location's terraces, shadows and hole effects, as the game does on loading it, and lists them.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var scene])
            throw new UsageException("Expected a scene.");

        WorkshopContent.Open();
        Stage.Show(scene);
        foreach (var layer in Search.Everywhere<TilemapRenderer>().Where(IsDerived))
        {
            // Three tiles named A and one named B print as "3 A, 1 B"; a layer without tiles
            // prints "empty".
            var kinds = layer.Get<Tilemap>()!.Cells.Values.CountBy(tile => tile.Name).Select(kind => $"{kind.Value} {kind.Key}");
            Console.WriteLine($"{layer.SceneObject.Name,-18} order {layer.SortingOrder,4}   {string.Join(", ", kinds.DefaultIfEmpty("empty"))}");
        }

        return 0;
    }

    /// <summary>
    /// A layer at the root has no parent, so the comparison is with null and it is left out.
    /// </summary>
    private static bool IsDerived(TilemapRenderer layer) => layer.Transform.Parent?.SceneObject.Name == TileLayerGenerator.GroupName;
}
