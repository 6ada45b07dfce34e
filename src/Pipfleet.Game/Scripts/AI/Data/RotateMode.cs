/*
 * Selects how AIRotableData turns; Pattern alone needs a positive Duration there.
 */
namespace Pipfleet.Game;

public enum RotateMode { Pattern, Forward, Aiming, Static, ForwardReal }
