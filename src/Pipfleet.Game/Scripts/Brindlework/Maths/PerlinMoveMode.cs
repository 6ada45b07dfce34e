/*
 * Chooses what PerlinTransform swings around: the position recorded at creation, or the current
 * one.
 */
namespace Pipfleet.Game;

public enum PerlinMoveMode
{
    AroundInitialPos,
    Additive,
}
