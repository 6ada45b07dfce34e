namespace Pipfleet.Game;

/// <summary>Marks a race's starting line.</summary>
public sealed class RaceStart : MiniBehaviour;
