/*
 * Chooses how Bar rounds current and maximum; its fractions use Closest.
 */
namespace Pipfleet.Game;

public enum TextRoundMode { Closest, RoundUp, RoundDown }
