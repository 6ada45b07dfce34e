namespace Pipfleet.Game;

/// <summary>One band of a boss's hit points.</summary>
public sealed class BossPhaseData
{
    /// <summary>These show the damage during the phase, and each loses a state when it ends.</summary>
    public BossPart[] PartToDestroy = [];

    /// <summary>Without one, the running pattern goes on.</summary>
    public AIPatternManager? Pattern;
}
