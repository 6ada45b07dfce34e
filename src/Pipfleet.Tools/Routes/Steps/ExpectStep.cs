/*
 * Tests a condition once, without running a frame, and fails the route if it does not hold.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class ExpectStep : IStep
{
    public string Name => "expect";

    public void Run(RoutePlayer player, string[] words)
    {
        if (!Condition.Holds(words))
            throw Condition.Failure(words, "Not true");
    }
}
