namespace Pipfleet.Game;

/// <summary>A behaviour that a pattern's steps can start.</summary>
public interface IPatternable
{
    bool Activated { get; set; }

    void Initialize()
    {
    }

    /// <param name="properStartTime">The game time for which the step was scheduled.</param>
    void StartAction(float properStartTime);

    void StopAction();
}

/// <inheritdoc/>
public interface IPatternable<TData> : IPatternable
    where TData : class
{
    /// <summary>The record of the running action.</summary>
    TData? Data { get; set; }
}
