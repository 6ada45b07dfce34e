namespace Pipfleet.Game;

public sealed class BuildSettings
{
    /// <summary>The version of the save format that this build writes.</summary>
    public float Version = GameVersion.Number;

    public float OldestCompatibleVersion = 0.5f;
    public bool DebugMode;
    public bool IsDemoVersion;
    public GameStore GameStore;
}
