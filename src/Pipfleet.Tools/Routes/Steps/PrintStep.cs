/*
 * Prints the game value that each word names, all on one line.
 */
namespace Pipfleet.Tools.Routes.Steps;

internal sealed class PrintStep : IStep
{
    public string Name => "print";

    public void Run(RoutePlayer player, string[] words) =>
        Console.WriteLine(string.Join(", ", words.Select(value => $"{value} is {Words.Value(value)}")));
}
