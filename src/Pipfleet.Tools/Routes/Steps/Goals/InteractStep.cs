/*
 * Brings the player within 2.2 of a landmark, whose position is read afresh in case it moves, then
 * waits half a second, holds the pad's south button for 0.1 seconds and settles.
 */
using Pipfleet.Game;
using Pipfleet.Tools.Routes.Piloting;

namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class InteractStep : IStep
{
    private const float ArmsLength = 2.2f;

    public string Name => "interact";

    public void Run(RoutePlayer player, string[] words)
    {
        var other = words is [var path] ? Words.Landmark(path) : throw Words.Expected("interact OBJECT");
        player.Pilot.Pursue(
            () => new Errand(other.Position, ArmsLength),
            () => Vector2.Distance(Player.Position, other.Position) <= ArmsLength);
        player.RunSeconds(0.5f);
        player.Run(["hold", "pad/buttonSouth", "0.1"]);
        player.Pilot.Settle();
    }
}
