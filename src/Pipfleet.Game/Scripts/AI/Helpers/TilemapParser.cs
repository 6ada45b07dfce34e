/*
 * Collects cell centres from layered tilemaps and strips tiles from a map according to their
 * sprites. The scan walks an area cell by cell and lets one map speak for each point, while the
 * removal changes a single map in place.
 */
namespace Pipfleet.Game;

/// <summary>Scans of tilemaps.</summary>
public static class TilemapParser
{
    public enum TileFilter { PickOccupied, PickEmpty, PickListed }

    public enum TileMapRemoveMode { UnmatchingSprites, MatchingSprites }

    /// <summary>The middles of the cells in an area, around <paramref name="origin"/>, that pass the filter.</summary>
    public static List<Vector2> GetTilePos(
        Vector2 origin, Rect area, TileFilter filter, IReadOnlyList<Tile> tiles, IEnumerable<Tilemap?> tilemaps)
    {
        var maps = tilemaps.OfType<Tilemap>().ToList();
        // The end is exclusive: with a cell size of 1, an origin x of 2.2 and an area from -1 to
        // 1, x takes 1 and 2.
        var (first, end) = (Vector2.Round(origin) + Vector2.Round(area.Min), Vector2.Round(origin) + Vector2.Round(area.Max));
        var kept = new List<Vector2>();
        for (var x = first.X; maps.Count > 0 && x < end.X; x += Tilemap.CellSize)
        {
            for (var y = first.Y; y < end.Y; y += Tilemap.CellSize)
            {
                var point = new Vector2(x, y);
                // The first map with a tile there decides; if none has one, the last map stands in
                // and gives a null tile.
                var map = maps.Find(each => each.HasTile(each.WorldToCell(point))) ?? maps[^1];
                var tile = map.GetTile(map.WorldToCell(point));
                if (filter == TileFilter.PickListed ? tiles.Contains(tile) : tile is null == (filter == TileFilter.PickEmpty))
                    kept.Add(map.CellCenter(map.WorldToCell(point)));
            }
        }

        return kept;
    }

    public static void RemoveTilesBySprites(Tilemap tilemap, IReadOnlyList<Sprite> sprites, TileMapRemoveMode mode)
    {
        var matching = mode == TileMapRemoveMode.MatchingSprites;
        // Tiles other than SpriteTile stay in either mode. The matches are copied to a list first
        // because SetTile changes the cells being walked.
        foreach (var (cell, _) in tilemap.Cells.Where(each => each.Value is SpriteTile && Shows(each.Value, sprites) == matching).ToList())
            tilemap.SetTile(cell, null);
    }

    private static bool Shows(Tile? tile, IReadOnlyList<Sprite>? sprites) => tile is SpriteTile shown && sprites?.Contains(shown.Sprite) == true;
}
