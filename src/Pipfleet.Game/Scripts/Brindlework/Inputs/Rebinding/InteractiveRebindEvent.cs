/*
 * Carries the row and its operation to listeners when a rebind starts or stops.
 */
namespace Pipfleet.Game;

public delegate void InteractiveRebindEvent(RebindInputUI row, Rebinding operation);
