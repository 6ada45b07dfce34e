namespace Pipfleet.Tools.Faults;

internal static class FaultArguments
{
    /// <summary>A count, of runs or seconds, and the seed from which every choice is drawn.</summary>
    /// <exception cref="UsageException"/>
    public static (int Count, int Seed) Read(string[] arguments) =>
        arguments is [var count, var seed] && int.TryParse(count, out var number) && number > 0 && int.TryParse(seed, out var chance)
            ? (number, chance)
            : throw new UsageException("Expected a count above 0 and a whole seed.");

    /// <summary>
    /// The seed of one run among many, the same on every machine and in every process, so that a failure
    /// reported with its seed can be run again alone.
    /// </summary>
    public static int SeedOf(int seedOfAll, int run) => unchecked(seedOfAll * 1_000_003 + run * 7_919 + 17);
}
