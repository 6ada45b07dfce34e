namespace Pipfleet.Game;

/// <summary>A tile, and the one that stands for it in a tilemap derived from its own.</summary>
public sealed class TileShadowSwapData
{
    /// <summary>Without one, the pair stands for every terrain that no earlier pair names.</summary>
    public Tile? TileToSwap;

    public Tile TileShadow = null!;

    public bool Applies(Tile tile) => TileToSwap is null ? tile is TerrainTile : tile == TileToSwap;
}
