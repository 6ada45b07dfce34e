/*
 * Taps controls in turn, at 60 frames per second six frames down and six up.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class TapStep : IStep
{
    public string Name => "tap";

    public void Run(RoutePlayer player, string[] words)
    {
        foreach (var control in words)
        {
            player.Run(["hold", control, "0.1"]);
            player.RunSeconds(0.1f);
        }
    }
}
