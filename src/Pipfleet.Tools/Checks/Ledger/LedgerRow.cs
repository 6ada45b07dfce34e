namespace Pipfleet.Tools.Checks;

/// <summary>One line of a ledger table other than the areas': a thing, its chapter and its place.</summary>
/// <param name="Kind">The table's first heading, such as "Module" or "Map piece".</param>
/// <param name="Area">An area's name, or <see cref="Ledger.Nowhere"/> for what is heard or earned in a menu.</param>
/// <param name="Room">One of the area's rooms, or <see cref="Ledger.Nowhere"/> for any of them.</param>
/// <param name="Cells">Every cell of the line by its heading, the ones above included.</param>
public sealed record LedgerRow(
    string Kind, string Name, int Chapter, string Area, string Room, IReadOnlyDictionary<string, string> Cells, int Line)
{
    public string Cell(string heading) => Cells.GetValueOrDefault(heading, Ledger.Nowhere);

    public string Place => Room == Ledger.Nowhere ? Area : $"{Area}/{Room}";
}
