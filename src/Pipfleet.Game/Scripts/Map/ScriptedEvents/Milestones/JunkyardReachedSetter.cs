/*
 * Gives MilestoneSetter the flag name JunkyardReached and adds no behaviour.
 */
namespace Pipfleet.Game;

public sealed class JunkyardReachedSetter() : MilestoneSetter("JunkyardReached");
