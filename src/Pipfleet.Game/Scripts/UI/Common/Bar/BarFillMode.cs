/*
 * Chooses the image property Bar drives: size, scale or fill amount.
 */
namespace Pipfleet.Game;

public enum BarFillMode { Width, Scale, FillAmount, Height }
