/*
 * Pursues a landmark until a world flag is set, then settles; the flag is the last name in the
 * path, so "Cave/Key" waits for "Key", unless "for" gives another.
 */
using Pipfleet.Game;
using Pipfleet.Tools.Routes.Piloting;

namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class TakeStep : IStep
{
    public string Name => "take";

    public void Run(RoutePlayer player, string[] words)
    {
        var (thing, flag) = words switch
        {
            [var path] => (Words.Landmark(path), path.Split('/')[^1]),
            [var path, "for", var name] => (Words.Landmark(path), name),
            _ => throw Words.Expected("take OBJECT [for FLAG]"),
        };

        player.Pilot.Pursue(() => new Errand(thing.Position), () => WorldState.Get(flag));
        player.Pilot.Settle();
    }
}
