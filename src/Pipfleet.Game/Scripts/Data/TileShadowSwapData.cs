namespace Pipfleet.Game;

/// <summary>A tile, and the one that stands for it in a tilemap derived from its own.</summary>
public sealed class TileShadowSwapData
{
    public Tile TileToSwap = null!;
    public Tile TileShadow = null!;
}
