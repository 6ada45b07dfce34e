namespace Pipfleet.Tools;

/// <summary>One thing that ./tools.sh can do. Implementing this is all it takes to add one.</summary>
public interface IVerb
{
    string Name { get; }

    string Arguments { get; }

    string Summary { get; }

    /// <returns>The exit code.</returns>
    /// <exception cref="UsageException">The arguments make no sense.</exception>
    int Run(string[] arguments);
}
