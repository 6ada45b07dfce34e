/*
 * Runs the game for some seconds, rounded to whole frames.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class WaitStep : IStep
{
    public string Name => "wait";

    public void Run(RoutePlayer player, string[] words) =>
        player.RunSeconds(words is [var seconds] ? Words.Number(seconds) : throw Words.Expected("wait SECONDS"));
}
