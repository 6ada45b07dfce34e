/*
 * Checks how TilemapParser.GetTilePos picks cells around a point when some of the tilemaps it is
 * handed are null.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tiles;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.Enemies;

public class SpawnCellTests
{
    /// <summary>A cave without water still has free ground to come up from; a spitter lists its water, and finds none.</summary>
    [Fact]
    public void A_sneaker_comes_up_from_the_tilemaps_there_are() => Isolated.Run(() =>
    {
        var (wall, rock) = (new SceneObject("Wall").Add<Tilemap>(), new Tile());
        wall.SetTile(new Cell(0, 0), rock);
        var area = Rect.FromCenter(Vector2.Zero, new Vector2(6f, 4f));
        Tilemap?[] noWater = [null, null, null, null, null];

        // The nulls stand before the wall, so the search must pass over them to reach it; the
        // rock's own cell may not count as empty.
        var ground = TilemapParser.GetTilePos(Vector2.Zero, area, TilemapParser.TileFilter.PickEmpty, [], [.. noWater, null, wall]);
        Assert.Equal(5, ground.Count);
        Assert.DoesNotContain(wall.CellCenter(new Cell(0, 0)), ground);
        Assert.Empty(TilemapParser.GetTilePos(Vector2.Zero, area, TilemapParser.TileFilter.PickListed, [rock], noWater));
        // Adding the wall to the same query finds its one rock, so the empty result above is due
        // to the missing maps.
        Assert.Single(TilemapParser.GetTilePos(Vector2.Zero, area, TilemapParser.TileFilter.PickListed, [rock], [.. noWater, wall]));
    });
}
