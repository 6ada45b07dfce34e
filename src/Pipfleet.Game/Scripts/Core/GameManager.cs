namespace Pipfleet.Game;

// TODO
public class GameManager : Component
{
    public bool detachSceneObjects;

    public static GameManager Instance { get; private set; } = null!;
}
