namespace Pipfleet.Game;

/// <summary>
/// Whether a race is being run, a spirit's or a course of torches, from its start to the end of its finish. The clock of a
/// race does not wait, so nothing that holds the ship still may speak up meanwhile.
/// </summary>
public static class Racing
{
    private static readonly List<Func<bool>> races = [];

    public static bool Underway => races.Exists(underway => underway());

    public static void Add(Func<bool> underway) => races.Add(underway);
}
