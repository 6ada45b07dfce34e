namespace Pipfleet.Game;

// TODO: movement on the grid.
public sealed class AIGrid : MiniBehaviour
{
    public void ResetDirection()
    {
    }
}
