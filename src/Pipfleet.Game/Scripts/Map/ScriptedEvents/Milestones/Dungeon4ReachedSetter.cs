/*
 * Gives MilestoneSetter the flag name Dungeon4Reached and adds no behaviour.
 */
namespace Pipfleet.Game;

public sealed class Dungeon4ReachedSetter() : MilestoneSetter("Dungeon4Reached");
