namespace Pipfleet.Game;

// TODO: the boss itself.
public class Boss : Component
{
    public bool MiniBoss { get; set; }
}
