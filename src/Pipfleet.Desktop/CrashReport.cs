using Pipfleet.Engine.Diagnostics;
using Pipfleet.Game;
using SDL;

namespace Pipfleet.Desktop;

public static class CrashReport
{
    /// <summary>Logs what happened and where in the world, and tells the player where to find that.</summary>
    public static unsafe void Make(Exception exception, LogFile log)
    {
        var message = Write(exception, log);
        Console.Error.WriteLine(message);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pipfleet", message, null);
    }

    /// <summary>Writes the version, the place in the world and the stack to the log.</summary>
    /// <returns>What the player is told.</returns>
    public static string Write(Exception exception, LogFile log)
    {
        Log.Error($"Pipfleet {GameVersion.Full} on {Environment.OSVersion} crashed in {Place()}: {exception}");
        return $"Pipfleet has crashed. What went wrong is written in {log.Place}";
    }

    private static string Place()
    {
        try
        {
            return $"{PlayerState.CurrLocation} at checkpoint {PlayerState.CurrCheckpoint}";
        }
        catch (Exception unknown)
        {
            // The crash may have come from the very state that says where the ship is.
            return $"a place unknown ({unknown.GetType().Name})";
        }
    }
}
