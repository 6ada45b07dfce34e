/*
 * Resolves the place once, before setting off, and has the pilot pursue that same errand until the
 * player is within its Reach.
 */
using Pipfleet.Game;
using Pipfleet.Tools.Routes.Piloting;

namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class GoStep : IStep
{
    public string Name => "go";

    public void Run(RoutePlayer player, string[] words)
    {
        var errand = new Errand(
            words is ["to", .. var place] ? Words.WorldPlace(place) : throw Words.Expected("go to OBJECT | go to X Y"));
        player.Pilot.Pursue(() => errand, () => Vector2.Distance(Player.Position, errand.Place) <= errand.Reach);
    }
}
