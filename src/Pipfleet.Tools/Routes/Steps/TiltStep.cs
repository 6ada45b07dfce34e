/*
 * Sends a pair of numbers to a stick; the step does not centre it again, which takes another tilt.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class TiltStep : IStep
{
    public string Name => "tilt";

    public void Run(RoutePlayer player, string[] words)
    {
        if (words is not [var control, var x, var y])
            throw Words.Expected("tilt CONTROL X Y");
        Words.Control(control).Send(new Vector2(Words.Number(x), Words.Number(y)));
    }
}
