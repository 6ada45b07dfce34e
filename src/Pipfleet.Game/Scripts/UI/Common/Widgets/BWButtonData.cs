namespace Pipfleet.Game;

/// <summary>Keeps a button to one family of devices.</summary>
public sealed class BWButtonData : Component
{
    public InputDeviceType OnlyForDevice;
}
