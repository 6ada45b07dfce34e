namespace Pipfleet.Game;

/// <summary>A boulder: a breakable wall that comes in sizes.</summary>
public sealed class RockDestroyable : WallDestroyable
{
    [Authored] private Size size;

    public override int Size => (int)size + 1;
}
