namespace Pipfleet.Game;

/// <summary>Sends a ship that strays off the map back to a checkpoint.</summary>
public sealed class OutOfMapTriger : WhiteOutTrigger
{
    [Authored] private Checkpoint checkpoint = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        Sounds.Play(Sfx.NpcTreeWakeUp, 0.65f, 0.58f);
        WhiteOut();
    }

    protected override void TakeShipAway()
    {
        Tweens.After(Pause, () => Player.Instance.SetActive(true), unscaled: true);
        Fx.ScreenWhite(0f, Pause);
        Player.Instance.SetPos(checkpoint.Transform.Position, Vector2.UnitY, forceCam: true);
    }
}
