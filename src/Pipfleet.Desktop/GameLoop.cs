/*
 * Runs the game from launch to shutdown. Each turn waits until the frame is due, hands out the
 * waiting events, advances the engine by the time since the last frame began, drives the motors
 * and draws. The devices must exist before Launcher.Start, and the loop ends once
 * App.QuitRequested is set.
 */
using Pipfleet.Desktop.Devices;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using SDL;
using static SDL.SDL3;

namespace Pipfleet.Desktop;

/// <summary>Joins the engine to the real clock, the devices, the window and the sound card.</summary>
internal static unsafe class GameLoop
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>The pace kept when nothing else sets one: while minimised, or should the display not hold frames back.</summary>
    private const int FallbackFrameRate = 240;

    public static void Run(GameWindow window, LaunchOptions options)
    {
        using var audio = new AudioOutput();
        using var devices = new DeviceEvents(isPhone: options.Touch);
        using var logout = Logout.Listen();
        Launcher.Start(options.Edition, options.Debug);

        // Read after the launch, so that the time spent starting does not count towards the first
        // frame.
        var frameStart = SDL_GetTicksNS();
        while (!App.QuitRequested)
        {
            // A target of 60 gives 16,666,666 ns a frame; zero or less takes the fallback, which
            // also avoids dividing by zero.
            var due = frameStart + NanosecondsPerSecond / (ulong)(App.TargetFrameRate > 0 ? App.TargetFrameRate : FallbackFrameRate);
            // The clock is read once for both the test and the wait: a second reading could be
            // past due, and the unsigned subtraction would wrap to an enormous delay.
            if (SDL_GetTicksNS() is var early && early < due)
                SDL_DelayNS(due - early);

            var previous = frameStart;
            frameStart = SDL_GetTicksNS();
            ReadEvents(window, devices);
            Host.Advance((frameStart - previous) / (float)NanosecondsPerSecond);
            devices.Update();
            if (!window.IsMinimised)
                window.ShowFrame();
        }

        Host.Shutdown();
    }

    private static void ReadEvents(GameWindow window, DeviceEvents devices)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.AskToQuit();
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    App.ReportLowMemory();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.MeasureScreen();
                    break;
                // The repeats of a held F11 would flip the window back and forth, so they go to
                // the devices like any other key.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happening.key.repeat:
                    window.ToggleFullScreen();
                    break;
                default:
                    devices.Handle(happening);
                    break;
            }
        }
    }
}
