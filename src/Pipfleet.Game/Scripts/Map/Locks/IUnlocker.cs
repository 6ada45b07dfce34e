namespace Pipfleet.Game;

/// <summary>Something that opens a lock.</summary>
public interface IUnlocker
{
    Transform Transform { get; }

    Lock? Target { get; }

    /// <summary>A second lock that opens together with the first.</summary>
    Lock? TargetBis { get; }
}
