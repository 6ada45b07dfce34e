using Pipfleet.Engine.Diagnostics;
using Pipfleet.Game;
using SDL;

namespace Pipfleet.Desktop;

internal static class CrashReport
{
    /// <summary>Logs what happened and where in the world, and tells the player where to find that.</summary>
    public static unsafe void Make(Exception exception, LogFile log)
    {
        var version = typeof(CrashReport).Assembly.GetName().Version?.ToString(3);
        Log.Error($"Pipfleet {version} crashed in {PlayerState.CurrLocation}: {exception}");

        var message = $"Pipfleet has crashed. What went wrong is written in {log.Path}";
        Console.Error.WriteLine(message);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pipfleet", message, null);
    }
}
