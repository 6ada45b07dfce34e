/*
 * Sends the mouse to a screen place without running a frame.
 */
using Pipfleet.Engine.Input;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class PointStep : IStep
{
    public string Name => "point";

    public void Run(RoutePlayer player, string[] words) => Mouse.Current.Position.Send(Words.ScreenPlace(words));
}
