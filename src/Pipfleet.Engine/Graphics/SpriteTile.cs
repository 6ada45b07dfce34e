using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Graphics;

/// <summary>A tile that shows one sprite at the middle of its cell.</summary>
public sealed class SpriteTile : Tile
{
    public Sprite Sprite = Sprite.White;
}
