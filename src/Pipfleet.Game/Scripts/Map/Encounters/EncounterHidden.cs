namespace Pipfleet.Game;

// TODO: the ambush.
public sealed class EncounterHidden : Encounter;
