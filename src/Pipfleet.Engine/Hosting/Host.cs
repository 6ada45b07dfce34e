using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.Timing;
using Pipfleet.Engine.Tweening;
using Pipfleet.Engine.UI;

namespace Pipfleet.Engine.Hosting;

/// <summary>Runs the engine on a clock that the caller advances. It needs no window and no sound card.</summary>
public static class Host
{
    /// <summary>Runs one whole frame that lasts <paramref name="seconds"/> of real time.</summary>
    public static void Advance(float seconds)
    {
        Time.BeginFrame(seconds);
        SceneLoader.Run();
        InputQueue.Run();
        ServiceLine.Run();

        while (Time.NextPhysicsStep())
        {
            Simulation.BeginStep();
            Steps.Run(Callback.PhysicsStep);
            Tweens.Run();
            Simulation.Step();
        }

        Simulation.Interpolate();
        EventSystem.Run();
        Steps.Run(Callback.Frame);
        NamedCalls.Run();
        Routines.Run(atEndOfFrame: false);
        Tweens.Run();

        Steps.Run(Callback.LateFrame);
        EventSystem.EndFrame();

        Routines.Run(atEndOfFrame: true);
        Mixer.Step();
    }

    /// <summary>Gives the game its last word before the program ends.</summary>
    public static void Shutdown()
    {
        App.RaiseQuitting();
        Preferences.Flush();
    }
}
