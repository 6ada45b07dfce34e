/*
 * Chooses what Bar writes in its text; None leaves it blank.
 */
namespace Pipfleet.Game;

public enum TextDisplayMode { None, CurrAndMax, CurrOnly, Percent, Ratio }
