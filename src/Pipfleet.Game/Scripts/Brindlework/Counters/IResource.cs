namespace Pipfleet.Game;

public interface IResource
{
    float Value { get; }

    void Decrease(float value);

    void Increase(float value);

    /// <summary>Spends that much if there is enough.</summary>
    bool TryUse(float value);
}
