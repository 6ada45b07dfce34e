/*
 * Keeps a PluggedPad for each open gamepad under SDL's ID for it, and sends button and axis events
 * to the pad they name. Being plugged in opens a pad and being pulled out disposes it; events for
 * an ID that is not in the table are dropped. Rumble passes over the pads once a frame.
 */
using Pipfleet.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Pipfleet.Desktop.Devices;

/// <summary>The pads that are plugged in. Those that are there at the start are announced like any other.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, PluggedPad> pads = [];

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A second announcement of the same pad is passed over; otherwise its entry would be
            // overwritten and the first handle never closed.
            case SDL_EVENT_GAMEPAD_ADDED when !pads.ContainsKey(e.gdevice.which):
                var handle = SDL_OpenGamepad(e.gdevice.which);
                if (handle is not null)
                    pads[e.gdevice.which] = new PluggedPad(handle);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(e.gdevice.which, out var pad):
                pad.Dispose();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                pads.GetValueOrDefault(e.gbutton.which)?.SetButton(e.gbutton.Button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // SDL's -32768 to 32767 becomes about -1 to 1; the lowest value falls a hair below
                // -1.
                pads.GetValueOrDefault(e.gaxis.which)?.SetAxis(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Rumble()
    {
        foreach (var pad in pads.Values)
            pad.Rumble();
    }

    public void Dispose()
    {
        foreach (var pad in pads.Values)
            pad.Dispose();
        pads.Clear();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }
}
