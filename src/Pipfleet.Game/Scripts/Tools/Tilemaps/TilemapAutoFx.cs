/*
 * Builds each effect from a copy of a painted tilemap. Generate makes one inner wall layer per
 * tint, then the shadows and hole layers. Each step starts with CreateTilemapCopy and returns
 * early where the room lacks that tilemap. The copies are then trimmed, coloured or given other
 * tiles, while the painted source keeps its own.
 */
namespace Pipfleet.Game;

/// <summary>Gives a location's walls their terraces and shadows, and its holes their depth.</summary>
public sealed class TilemapAutoFx : TileLayerGenerator
{
    private const float TerraceHeight = 0.6f;
    private const int InnerOrder = 150;

    private static readonly Cell[] Around = [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    public override void Generate()
    {
        for (var level = 1; level <= FxData.TilemapInnerTints.Length; level++)
            GenerateInnerWall(level);
        GenerateShadow("Wall");
        GenerateShadow("WallForest");
        GenerateHoleFx("Hole");
        GenerateHoleFx("FakeHole");
    }

    private void GenerateInnerWall(int level)
    {
        // Level 2 is raised by 1.2 and drawn 152 steps above the wall, so higher terraces cover
        // lower ones.
        if (CreateTilemapCopy("Wall", $"Inner{level}", new Vector2(0f, level * TerraceHeight), InnerOrder + level) is not { } inner)
            return;

        var tiles = inner.Get<Tilemap>()!;
        // Each pass strips one ring, so higher terraces are smaller: at level 2 a 5 by 5 block of
        // terrain shrinks to 3 by 3, then to 1 cell.
        for (var ring = 0; ring < level; ring++)
            RemoveTerrainOutline(tiles);
        TilemapParser.RemoveTilesBySprites(tiles, SpriteData.WallInner, TilemapParser.TileMapRemoveMode.UnmatchingSprites);
        TilemapParser.RemoveTilesBySprites(tiles, SpriteData.WallThin, TilemapParser.TileMapRemoveMode.MatchingSprites);

        var inDungeon = this.GetInParent<Location>()?.Id.Contains("Dungeon") == true;
        // Levels start at 1 and tints at 0. The dungeon list needs at least as many entries as the
        // ordinary one, which sets the number of levels.
        inner.Color = (inDungeon ? FxData.TilemapInnerDungeonTints : FxData.TilemapInnerTints)[level - 1];
        inner.Material = Resources.Load<Material>("TilemapInnerWall")!;
        Swap(tiles, SpriteData.TileInnerSwapData);
    }

    private void GenerateShadow(string wall)
    {
        if (CreateTilemapCopy(wall, "Shadow", Vector2.Zero, orderShift: -1) is not { } shadow)
            return;

        shadow.SortingLayer = SortingLayerTable.Shadows;
        shadow.Color = FxData.GetShadowColor(shadow.SceneObject);
        Swap(shadow.Get<Tilemap>()!, SpriteData.TileShadowSwapData);
    }

    private void GenerateHoleFx(string hole)
    {
        if (CreateTilemapCopy(hole, "Fx", Vector2.Zero, orderShift: 1) is not { } depths)
            return;

        depths.SharedMaterial = Resources.Load<Material>("TilemapHoleFx")!;
        depths.SceneObject.Add<HoleScrollingFx>();
    }

    // A terrain has no sprite to tell its inner cells by: they are the ones with a neighbour on every side.
    private static void RemoveTerrainOutline(Tilemap tiles)
    {
        var outline = tiles.Cells.Where(each => each.Value is TerrainTile && !Array.TrueForAll(Around, side => tiles.HasTile(each.Key + side)));
        // The list is finished before any cell is cleared; otherwise a cleared cell would expose
        // its neighbours and the ring would eat inwards.
        foreach (var (cell, _) in outline.ToList())
            tiles.SetTile(cell, null);
    }

    private static void Swap(Tilemap tiles, TileShadowSwapData[] pairs)
    {
        // A tile without a matching pair stays as it is.
        foreach (var (cell, tile) in tiles.Cells.ToList())
            tiles.SetTile(cell, Array.Find(pairs, pair => pair.Applies(tile))?.TileShadow ?? tile);
    }
}
