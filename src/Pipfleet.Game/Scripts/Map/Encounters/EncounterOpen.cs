namespace Pipfleet.Game;

// TODO: the group that fights in the open.
public sealed class EncounterOpen : Encounter
{
    public void End()
    {
    }
}
