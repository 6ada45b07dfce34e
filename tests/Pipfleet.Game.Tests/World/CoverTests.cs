/*
 * Checks that trees and the ship are drawn in the right order, once in play and once by the
 * content checks. The first test moves the ship through two overlapping crowns and reads its
 * sorting layer through ShipLayer. The second builds the scene without playing it, expects both
 * checks to find nothing, then spoils the scene step by step and compares the messages.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Checks;

namespace Pipfleet.Game.Tests.World;

public class CoverTests
{
    private static SortingLayer ShipLayer => Player.Instance.Sprite!.SortingLayer;

    [Fact]
    public void The_ship_is_drawn_over_trees_whose_shade_overlaps_until_it_has_left_the_last() => Isolated.Run(() =>
    {
        Yard.Enter("grove", "Temple3", "Temple3Checkpoint0");
        var west = Yard.Find<Transform>("WestTree").Position;
        Assert.Equal(SortingLayerTable.Ships, ShipLayer);

        // Under the west crown, under both, under the east one alone, then clear of the wood.
        foreach (var (across, lifted) in new[] { (0f, true), (2f, true), (3.5f, true), (9f, false) })
        {
            Player.Instance.SetPos(west + new Vector2(across, 3f), Vector2.UnitY, forceCam: true);
            // The layer is read only after a few frames, because the shade the ship is in has to
            // be noticed first. At 2 both crowns cover it and at 3.5 only the east one, so leaving
            // the west crown must not lower the ship yet.
            Frames.Run(5);
            Assert.Equal(lifted ? SortingLayerTable.ShipsTop : SortingLayerTable.Ships, ShipLayer);
        }
    });

    [Fact]
    public void Check_names_a_tree_that_would_hide_the_ship_and_a_shot_that_a_tree_would_hide() => Isolated.Run(() =>
    {
        ContentLibrary.Open(typeof(Player).Assembly, ContentPaths.Root, ContentPaths.TestRoot, Path.Combine(ContentPaths.TestRoot, "grove"));
        var grove = ContentLibrary.BuildScene("Temple3").Single().GetInChildren<Location>(includeInactive: true)!;
        var shots = EnemyData.BulletTypes.Select(bullet => bullet.SceneObject).ToList();
        // Listed before anything is spoiled, so both shot checks run on the same renderers and
        // differ only by the layer of the shot.
        var world = grove.GetAllInChildren<Renderer>(includeInactive: true).ToList();
        Assert.Empty(CoverCheck.Problems(grove));
        Assert.Empty(ShotLayerCheck.Problems(world, shots));

        grove.SceneObject.Transform.Find("Decoration/WestTree/Cover")!.SceneObject.Remove();
        var core = shots[0].GetComponentNamed<SpriteRenderer>("SpriteCore");
        core.SortingLayer = SortingLayerTable.Bullets;

        // Single also proves that the removed cover causes one problem and no more. The wall below
        // adds a second, hence Contains there.
        Assert.Matches("^'.*/WestTree' hides the ship at ", Assert.Single(CoverCheck.Problems(grove)));
        grove.Transform.Find("Wall")!.Get<TilemapRenderer>()!.SortingLayer = SortingLayerTable.Block;
        Assert.Contains("the tile layer 'Wall' is drawn on Block, over the ship", CoverCheck.Problems(grove));
        Assert.Equal(
            [$"the shot '{shots[0].Name}' draws its SpriteCore on Bullets, under 'WestTree' on Tree"],
            ShotLayerCheck.Problems(world, shots));
    });
}
