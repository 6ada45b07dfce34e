namespace Pipfleet.Tools.Bench;

/// <summary>One game measured in a process of its own, since a process can hold one game.</summary>
internal interface IBenchPart
{
    string Name { get; }

    /// <summary>The names of the figures that it reports, in order.</summary>
    string[] Figures { get; }

    /// <param name="options">The bench's options, by name, with their values.</param>
    /// <param name="report">Takes a figure's name and value.</param>
    void Run(IReadOnlyDictionary<string, string> options, Action<string, double> report);
}
