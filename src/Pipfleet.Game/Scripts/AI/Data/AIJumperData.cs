/*
 * Carries a jump's duration and height, both zero unless set.
 */
namespace Pipfleet.Game;

public sealed class AIJumperData
{
    public float JumpDuration { get; init; }
    public float JumpHeight { get; init; }
}
