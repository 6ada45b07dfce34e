/*
 * Hands the Transition on the named landmark to the pilot, and answers a landmark without one with
 * the expected form.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class EnterStep : IStep
{
    public string Name => "enter";

    public void Run(RoutePlayer player, string[] words) => player.Pilot.Enter(
        words is [var path] && Words.Landmark(path).Get<Transition>() is { } passage
            ? passage
            : throw Words.Expected("enter PASSAGE"));
}
