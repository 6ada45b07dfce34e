/*
 * Gives MilestoneSetter the flag name Dungeon2Reached and adds no behaviour.
 */
namespace Pipfleet.Game;

public sealed class Dungeon2ReachedSetter() : MilestoneSetter("Dungeon2Reached");
