namespace Pipfleet.Game;

// TODO: the arena's stages and their ceremonies.
public sealed class ArenaManager : MiniBehaviour
{
    public static ArenaManager? Instance { get; private set; }

    public void CheckProgress()
    {
    }

    public static void CompleteArenaEncounter(string name, bool isWellDone)
    {
    }
}
