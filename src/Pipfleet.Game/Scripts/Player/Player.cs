namespace Pipfleet.Game;

// TODO
public class Player : Component
{
    public static PlayerPowers Powers => null!;
}
