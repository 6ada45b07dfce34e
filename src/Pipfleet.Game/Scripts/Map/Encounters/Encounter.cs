namespace Pipfleet.Game;

/// <summary>A placed fight of any kind.</summary>
public abstract class Encounter : MiniBehaviour
{
    /// <summary>It stays on however far away the camera is.</summary>
    public bool dontDeactiveMe;

    /// <summary>While true, distance does not switch it off.</summary>
    public bool PreventDeactivation { get; protected set; }
}
