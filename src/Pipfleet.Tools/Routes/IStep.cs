namespace Pipfleet.Tools.Routes;

/// <summary>One kind of line in a route. Implementing this is all it takes to add one.</summary>
internal interface IStep
{
    /// <summary>The line's first word.</summary>
    string Name { get; }

    /// <exception cref="RouteException">The words make no sense, or the game did not do what the step demands.</exception>
    void Run(RoutePlayer player, string[] words);
}
