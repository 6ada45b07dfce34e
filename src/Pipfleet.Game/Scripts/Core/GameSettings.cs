namespace Pipfleet.Game;

// TODO
public static class GameSettings
{
    public static float GameSpeed { get; set; }
}
