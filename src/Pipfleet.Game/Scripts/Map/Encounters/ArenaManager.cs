namespace Pipfleet.Game;

// TODO: the arena's stages and their ceremonies.
public sealed class ArenaManager : MiniBehaviour
{
    public static void CompleteArenaEncounter(string name, bool isWellDone)
    {
    }
}
