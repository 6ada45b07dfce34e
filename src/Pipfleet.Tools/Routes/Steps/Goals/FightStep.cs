/*
 * Keeps the pilot fighting around a fixed point, the named landmark's position or else where the
 * player stands at the start. Next chooses the errand and IsOver decides when to stop, both
 * sharing that point. Settle follows once the pursuit is over.
 */
using Pipfleet.Engine.Timing;
using Pipfleet.Game;
using Pipfleet.Tools.Routes.Piloting;

namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class FightStep : IStep
{
    private const float Neighbourhood = 20f;
    private const float Lull = 2.5f;

    public string Name => "fight";

    public void Run(RoutePlayer player, string[] words)
    {
        var pilot = player.Pilot;
        var field = words is [var path] ? Words.Landmark(path).Position : Player.Position;
        var lastAction = Time.UnscaledNow;
        pilot.Pursue(Next, IsOver);
        pilot.Settle();

        Errand Next() =>
            pilot.Hunt is { } hunt && Vector2.Distance(hunt.Place, field) < Neighbourhood ? hunt : new Errand(field, 2f);

        // A fight is won when its flag is set, or else once no foe has been left near it for a while.
        bool IsOver()
        {
            var isQuiet = Pilot.IsFree && EncounterClose.Current is not { IsRunning: true } && Next().Target is null;
            if (isQuiet && words is [var name] && WorldState.Get(name.Split('/')[^1]))
                return true;
            // Trouble, or being more than 3 away from the field, restarts the lull: if all is
            // quiet there from second 10, the fight ends just after 12.5.
            if (!isQuiet || Vector2.Distance(Player.Position, field) > 3f)
                lastAction = Time.UnscaledNow;
            return Time.UnscaledNow > lastAction + Lull;
        }
    }
}
