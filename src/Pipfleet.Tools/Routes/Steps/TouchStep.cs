/*
 * Puts a numbered finger on a screen place and runs one frame, so the game advances before the
 * next step.
 */
using Pipfleet.Engine.Input;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class TouchStep : IStep
{
    public string Name => "touch";

    public void Run(RoutePlayer player, string[] words)
    {
        if (words is not [var finger, .. var place])
            throw Words.Expected("touch FINGER PLACE");
        Touchscreen.Current.Touch((long)Words.Number(finger), Words.ScreenPlace(place));
        player.RunFrame();
    }
}
