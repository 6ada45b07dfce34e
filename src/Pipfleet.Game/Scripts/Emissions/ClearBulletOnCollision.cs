namespace Pipfleet.Game;

/// <summary>Bursts every enemy bullet when something enters the trigger.</summary>
public sealed class ClearBulletOnCollision : ContactListener
{
    protected override void OnTriggerEnter(Collider other) => EmissionPools.ExploseAIBullet();
}
