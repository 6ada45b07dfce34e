namespace Pipfleet.Tools.Checks;

/// <summary>Where a row of the ledger says that something must stand.</summary>
/// <param name="Room">One of the area's rooms, or <see cref="Ledger.Nowhere"/> for any of them.</param>
public sealed record Mark(Thing Thing, string Name, string Area, string Room, LedgerRow Row)
{
    public string Place => Room == Ledger.Nowhere ? Area : $"{Area}/{Room}";
}
