namespace Pipfleet.Game;

// TODO: the part's looks and its destruction.
public sealed class BossPart : Component
{
    public int State { get; private set; }
}
