/*
 * Lets go of every control named, without running a frame.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class ReleaseStep : IStep
{
    public string Name => "release";

    public void Run(RoutePlayer player, string[] words)
    {
        foreach (var control in words)
            Words.Control(control).Release();
    }
}
