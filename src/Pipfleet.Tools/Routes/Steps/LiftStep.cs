/*
 * Lifts the finger of the given number, as put down by touch, without running a frame.
 */
using Pipfleet.Engine.Input;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class LiftStep : IStep
{
    public string Name => "lift";

    public void Run(RoutePlayer player, string[] words) =>
        Touchscreen.Current.Lift(words is [var finger] ? (long)Words.Number(finger) : throw Words.Expected("lift FINGER"));
}
