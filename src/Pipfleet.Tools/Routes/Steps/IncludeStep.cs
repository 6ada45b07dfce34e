/*
 * Plays another route, its path taken from the folder of the current one.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class IncludeStep : IStep
{
    public string Name => "include";

    public void Run(RoutePlayer player, string[] words) =>
        player.PlayFile(words is [var file] ? Path.Combine(player.Folder, file) : throw Words.Expected("include ROUTE"));
}
