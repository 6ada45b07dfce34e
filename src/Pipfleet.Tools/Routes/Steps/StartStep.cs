/*
 * Starts the game with the launch options among its words and runs its first frame.
 */
using Pipfleet.Desktop;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class StartStep : IStep
{
    public string Name => "start";

    public void Run(RoutePlayer player, string[] words)
    {
        LaunchOptions options;
        try
        {
            // The --splash word belongs to this step, so it is kept from the parser.
            options = LaunchOptions.Parse(words.Where(word => word != "--splash"));
        }
        catch (FormatException exception)
        {
            // As a RouteException, it is reported by its message alone, without a stack trace.
            throw new RouteException(exception.Message);
        }

        Screen.Resize(options.Width, options.Height);
        if (options.Touch)
            HostActivity.Current = HostActivity.Phone;
        WorkshopContent.Open();
        Launcher.Start(options.Edition, options.Debug, skipSplash: !words.Contains("--splash"));
        player.RunFrame();
    }
}
