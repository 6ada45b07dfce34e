/*
 * Feeds made-up SDL events to DeviceEvents and checks the input state that follows, with no real
 * keyboard or mouse.
 */
using Pipfleet.Desktop.Devices;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Input;
using SDL;

namespace Pipfleet.Desktop.Tests;

public class DeviceEventTests
{
    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_buttons() => Isolated.Run(() =>
    {
        using var devices = new DeviceEvents();
        var move = new Game.Controls().Gameplay.Move;
        move.Enable();
        Send(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W, down = true } });
        Send(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true } });
        // Both must be held first, or finding them released afterwards would prove nothing.
        Assert.Equal((true, true), (move.Value > 0f, Mouse.Current.LeftButton.IsPressed));

        Send(new() { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } });
        Assert.Equal((false, false), (move.Value > 0f, Mouse.Current.LeftButton.IsPressed));

        // SDL_Event is a union, so the type is set inside whichever member is filled. Time
        // advances after each event so that the assertions see its effect.
        void Send(SDL_Event happening)
        {
            devices.Handle(happening);
            Host.Advance(0.02f);
        }
    });
}
