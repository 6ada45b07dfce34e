/*
 * Sends the mouse to the screen position of the active enemy nearest to the player, once and
 * without running a frame; with no active enemy the pointer stays put.
 */
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class AimStep : IStep
{
    public string Name => "aim";

    public void Run(RoutePlayer player, string[] words)
    {
        var nearest = Search.Everywhere<Enemy>().Where(enemy => enemy.Active)
            .MinBy(enemy => Vector2.DistanceSquared(enemy.Transform.Position, Player.Position));
        if (nearest is not null)
            Mouse.Current.Position.Send(Canvas.WorldToScreen(nearest.Transform.Position));
    }
}
