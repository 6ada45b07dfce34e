namespace Pipfleet.Game;

// TODO
public class PlayerPowers : Component
{
    public bool InSlowMo { get; private set; }
}
