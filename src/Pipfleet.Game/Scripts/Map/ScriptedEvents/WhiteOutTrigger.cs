namespace Pipfleet.Game;

/// <summary>A zone that fades the screen to white and takes the ship elsewhere. It is off while that lasts.</summary>
public abstract class WhiteOutTrigger : ContactListener
{
    protected const float Pause = 1.25f;

    private Collider collTrigger = null!;

    protected abstract void TakeShipAway();

    protected override void OnCreated() => collTrigger = this.Get<Collider>()!;

    protected void WhiteOut()
    {
        collTrigger.Enabled = false;
        Fx.ScreenWhite(1f, 2f).OnKill(() =>
        {
            Player.Instance.SetActive(false);
            Tweens.After(Pause, TakeShipAway, unscaled: true).OnComplete(() => collTrigger.Enabled = true);
        });
    }
}
