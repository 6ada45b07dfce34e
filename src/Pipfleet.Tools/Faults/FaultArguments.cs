namespace Pipfleet.Tools.Faults;

internal static class FaultArguments
{
    /// <summary>A count, of runs or seconds, and the seed from which every choice is drawn.</summary>
    /// <exception cref="UsageException"/>
    public static (int Count, int Seed) Read(string[] arguments) =>
        arguments is [var count, var seed] && int.TryParse(count, out var number) && number > 0 && int.TryParse(seed, out var chance)
            ? (number, chance)
            : throw new UsageException("Expected a count above 0 and a whole seed.");
}
