/*
 * Builds a scene, runs each TreeSpriteIndexer in it and prints the trees that Sort returns, one to
 * a line with position and sprite parts. The content must be open before the scene is built.
 * Inactive objects are included at both levels, so hidden trees and parts are listed too.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using Pipfleet.Tools.Pictures;

namespace Pipfleet.Tools.Tilemaps;

internal sealed class SortTreesVerb : IVerb
{
    public string Name => "sort-trees";

    public string Arguments => "SCENE";

    public string Summary => "Sorts a location's trees, as the game does on loading it, and lists their parts' orders from back to front.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var scene])
            throw new UsageException("Expected a scene.");

        WorkshopContent.Open();
        foreach (var indexer in Stage.Build(scene).SelectMany(root => root.GetAllInChildren<TreeSpriteIndexer>(includeInactive: true)))
        {
            foreach (var tree in indexer.Sort())
            {
                // Nothing is sorted here: the parts appear in the order in which the search of the
                // tree gives them.
                var parts = tree.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(Describe);
                Console.WriteLine($"{tree.SceneObject.Name} at {tree.Transform.Position:F1}: {string.Join(", ", parts)}");
            }
        }

        return 0;
    }

    /// <summary>
    /// For a part that sorts by height the words stand in place of its order number.
    /// </summary>
    private static string Describe(SpriteRenderer part) => $"{part.Sprite?.Name} {(part.SortsByHeight ? "by height" : part.SortingOrder)}";
}
