namespace Pipfleet.Game;

/// <summary>A key that is kept for good.</summary>
public class KeyUnique : Pickup
{
    public KeyUse keyId;

    public KeyUse KeyId => keyId;

    public override void EndCollect()
    {
        base.EndCollect();
        PlayerState.SetUniqueKey(keyId, true);
        MarkOwned();
    }
}
