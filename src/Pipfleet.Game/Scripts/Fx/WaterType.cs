/*
 * Kinds of water; SpriteReflection falls back to Normal without a surface handler.
 */
namespace Pipfleet.Game;

public enum WaterType
{
    Normal,
    Blue,
    Soiled,
    Dungeon,
    Gold,
}
