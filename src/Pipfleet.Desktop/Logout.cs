using System.Runtime.InteropServices;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Desktop;

/// <summary>
/// A request to end the program from outside, as the system sends when the player logs out or it shuts down: the game
/// quits in good order after the frame it is in. A second request is not held up, so that a game that hangs can still be ended.
/// </summary>
public static class Logout
{
    /// <summary>Heard until the registration is disposed.</summary>
    public static IDisposable Listen() => PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }
}
