/*
 * Leaves all the work to the pilot's Settle and ignores its words.
 */
namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class ConfirmStep : IStep
{
    public string Name => "confirm";

    public void Run(RoutePlayer player, string[] words) => player.Pilot.Settle();
}
