namespace Pipfleet.Game;

/// <summary>The record of an action that lasts a while, or until it is stopped.</summary>
public interface IInfinite
{
    float StepDuration { get; }

    bool Infinite { get; }
}
