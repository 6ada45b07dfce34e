/*
 * Clicks by chaining other steps, touch and lift where touch mode is allowed, else point and tap.
 */
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class ClickStep : IStep
{
    public string Name => "click";

    public void Run(RoutePlayer player, string[] words)
    {
        // A single word names an object, which gets until's 30 seconds to become active; X Y needs
        // no wait.
        if (words is [var widget] && !Condition.Holds(["active", widget]))
            player.Run(["until", "active", widget]);

        if (DeviceManager.AllowsTouchMode)
        {
            player.Run(["touch", "0", .. words]);
            player.RunSeconds(0.1f);
            player.Run(["lift", "0"]);
            player.RunSeconds(0.1f);
        }
        else
        {
            player.Run(["point", .. words]);
            player.Run(["tap", "mouse/leftButton"]);
        }
    }
}
