/*
 * Saves the picture of one fresh frame, creating the folder if need be.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class ScreenshotStep : IStep
{
    public string Name => "screenshot";

    public void Run(RoutePlayer player, string[] words)
    {
        if (words is not [var file])
            throw Words.Expected("screenshot FILE.png");
        if (!player.TakesScreenshots)
            return;

        // The window is created on first use, so it must be fetched before the frame runs.
        var window = player.Window;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        player.RunFrame();
        window.Renderer.SavePng(file);
    }
}
