namespace Pipfleet.Game;

// TODO: phases, parts, the entrance and the death sequence.
public class Boss : Enemy
{
    public bool MiniBoss;

    public void SetExternalPartsActive(bool active)
    {
    }

    public void Restore() => AIRestorable.Restore(true);
}
