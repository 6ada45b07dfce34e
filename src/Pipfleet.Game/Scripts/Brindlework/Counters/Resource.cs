/*
 * Increase, Decrease and TryUse end in Change, which updates Value first, then raises Changed,
 * then the event for that direction. Setting Value directly raises none of them.
 */
namespace Pipfleet.Game;

/// <summary>A quantity without bounds that tells of every change.</summary>
public class Resource : IResource
{
    private float value;

    public event Action? Changed;
    public event Action? Decreased;
    public event Action? Denied;
    public event Action? Increased;

    public float Value { get => value; set => this.value = value; }

    public virtual float DefaultValue => 0f;

    public void Increase(float value) => Change(value, Increased);

    public void Decrease(float value) => Change(-value, Decreased);

    public bool TryUse(float cost)
    {
        // A cost equal to Value passes and leaves 0; a larger one changes nothing and raises
        // Denied alone.
        if (cost > Value)
        {
            Denied?.Invoke();
            return false;
        }

        Decrease(cost);
        return true;
    }

    private void Change(float amount, Action? announce)
    {
        Value += amount;
        Changed?.Invoke();
        announce?.Invoke();
    }
}
