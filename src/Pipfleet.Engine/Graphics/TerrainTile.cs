using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Graphics;

/// <summary>A tile that flows together with its like into one shape with round corners.</summary>
public sealed class TerrainTile : Tile
{
    /// <summary>From the bottom up.</summary>
    public Coat[] Coats = [];

    /// <summary>Terrains of one tilemap are drawn from the lowest level up.</summary>
    public int Level;

    /// <summary>Goes on under the other tiles of its tilemap that lie on a higher level.</summary>
    public bool Underlies;

    /// <summary>Corners are tight, as in masonry.</summary>
    public bool Square;

    internal bool Covers(Tile? tile) => tile == this || (Underlies && tile is TerrainTile other && other.Level > Level);
}
