namespace Pipfleet.Game;

/// <summary>A zone that makes every character check again whether it should be seen.</summary>
public sealed class CheckNpcFree : ContactListener
{
    public static event Action? Check;

    protected override void OnTriggerEnter(Collider other) => Check?.Invoke();
}
