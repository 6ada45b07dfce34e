/*
 * Plugs a virtual gamepad into SDL and follows it through rebinding, stick, rumble and removal.
 * Every change is made on SDL's side or on the pad and takes effect through Pump, so an assertion
 * must come after a Pump.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pipfleet.Desktop.Devices;
using Pipfleet.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Pipfleet.Desktop.Tests;

public unsafe class GamepadTests
{
    /// <summary>
    /// Static because the native callback that fills it has no test instance to reach.
    /// </summary>
    private static (ushort Low, ushort High) motors;

    [Fact]
    public void AVirtualPadIsPluggedInReboundRumbledAndPulledOut() => Isolated.Run(() =>
    {
        using var devices = new DeviceEvents();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &NoteRumble,
        };
        // The pad is known to Gamepad.All only once its arrival has been pumped. It is then taken
        // from the end of the list, so that a real pad on the machine does no harm.
        var id = SDL_AttachVirtualJoystick(&description);
        Pump(devices);
        var pad = Gamepad.All[^1];
        var joystick = SDL_GetJoystickFromID(id);

        var dash = new Game.Controls().Gameplay.Dash;
        new Rebinding(dash, dash.Bindings[0])
        {
            DevicePath = "<Gamepad>", CancelPath = "", Completed = dash.Enable, Canceled = () => Assert.Fail("Canceled"),
        }.Start();
        // The first press and release serve the rebinding, and the second press works the rebound
        // action. It is left down, which is why dash still reads 1 below.
        foreach (var down in (bool[])[true, false, true])
        {
            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, down);
            Pump(devices);
        }

        // SDL's vertical axis grows downwards, so its least value is the stick pushed fully up.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        pad.MotorSpeeds = (1f, 0.5f);
        Pump(devices);
        Assert.Equal((1f, Vector2.UnitY), (dash.Value, pad.LeftStick.Value));
        // Speeds run from 0 to 1 and SDL's from 0 to 65535, so 0.5 arrives as 32767.
        Assert.Equal((ushort.MaxValue, (ushort)(ushort.MaxValue / 2)), motors);

        SDL_DetachVirtualJoystick(id);
        Pump(devices);
        Assert.DoesNotContain(pad, Gamepad.All);
        // The button was never released, so pulling out the pad has to let go of it.
        Assert.Equal(0f, dash.Value);
    });

    private static void Pump(DeviceEvents devices)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            devices.Handle(happening);
        Frames.Run();
        devices.Update();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool NoteRumble(nint userData, ushort low, ushort high)
    {
        motors = (low, high);
        return true;
    }
}
