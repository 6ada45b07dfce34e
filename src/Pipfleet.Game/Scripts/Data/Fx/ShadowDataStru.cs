/*
 * Pairs a colour with an offset as a value type, copied on assignment.
 */
namespace Pipfleet.Game;

public record struct ShadowDataStru(Color Color, Vector2 Offset);
