/*
 * Presses a control and, given seconds, runs the game that long before letting go; without them
 * the control stays down for a later release.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class HoldStep : IStep
{
    public string Name => "hold";

    public void Run(RoutePlayer player, string[] words)
    {
        if (words.Length is not (1 or 2))
            throw Words.Expected("hold CONTROL [SECONDS]");

        Words.Control(words[0]).Press();
        if (words is [var control, var seconds])
        {
            player.RunSeconds(Words.Number(seconds));
            Words.Control(control).Release();
        }
    }
}
