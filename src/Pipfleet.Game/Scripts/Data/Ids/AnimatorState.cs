namespace Pipfleet.Game;

/// <summary>The animation states of the player's ship.</summary>
public static class AnimatorState
{
    public const string Idle = "Idle";
    public const string LeanLeft = "LeanLeft";
    public const string LeanRight = "LeanRight";
    public const string Dash = "Dash";
    public const string DashMirror = "DashMirror";
}
