/*
 * Scales the grounded ship up as it nears highestPoint and launches it if it leaves the trigger
 * large enough. Ship.OnSlope is set on entry and cleared on exit. A springboard marked
 * isUnlockable also appears or disappears with the lock's saved state, which UpdateState applies.
 */
namespace Pipfleet.Game;

/// <summary>A ramp that launches the ship over a gap.</summary>
public sealed class Springboard : Lock
{
    private const float LaunchScale = 1.04f;

    [Authored] private bool isVertical;
    [Authored] private bool triggerSlowMo;
    [Authored] private bool isUnlockable;
    [Authored] private Transform highestPoint = null!;
    [Authored] private Collider[] blockingColliders = [];
    [Authored] private SpriteRenderer sprite = null!;
    [Authored] private SpriteRenderer? spriteUnderwater;
    [Authored] private ParticleEmitter? particleRiple;

    private Collider colliderMaster = null!;
    private bool hasTriggerSlowMo;

    private static Movable Ship => Player.Instance.Movable;

    public override void Unlock()
    {
        // Saved first, because UpdateState reads Unlocked.
        SaveUnlockedState();
        UpdateState();
        Sounds.Play(Sfx.Secret);
        ParticleMaster.Play(Particles.SmokePoofMystery, Transform.Position);
    }

    public override void UpdateState()
    {
        // Reset before the early return, so slow motion is armed again on springboards without a
        // lock too.
        hasTriggerSlowMo = false;
        if (!isUnlockable)
            return;

        colliderMaster.Enabled = sprite.Enabled = Unlocked;
        spriteUnderwater?.Enabled = Unlocked;
        particleRiple?.SceneObject.SetActive(Unlocked);
        foreach (var blocker in blockingColliders)
            blocker.SceneObject.SetActive(Unlocked);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        colliderMaster = this.Get<Collider>()!;
    }

    protected override void MiniUpdate()
    {
        // Blockers let a jumping ship pass. Enabled is rewritten here at every update, so
        // UpdateState hides them through their objects instead.
        foreach (var blocker in blockingColliders)
            blocker.Enabled = !Ship.Jumping;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsGroundedShip(other))
            return;

        Ship.OnSlope = true;
        Tweens.Kill("PlayerJumpLandTweenId");
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsGroundedShip(other))
            return;

        // Only the gap along the ramp's axis counts, so drifting sideways does not shrink the
        // ship.
        var gap = Vector2.Abs(highestPoint.Position - Player.Position);
        Player.Instance.Transform.SetScale(SlopeScale.At(isVertical ? gap.Y : gap.X));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsGroundedShip(other))
            return;

        Ship.OnSlope = false;
        // Leaving at 1.02, for example, just resets the scale; 1.04 or more jumps.
        if (Player.Instance.Transform.LocalScale.X < LaunchScale)
        {
            Player.Instance.Transform.SetScale(1f);
            return;
        }

        // Slow motion plays on the first launch only, until UpdateState resets the flag.
        Ship.Jump(triggerSlowMo && !hasTriggerSlowMo);
        hasTriggerSlowMo = true;
    }

    private static bool IsGroundedShip(Collider other) => other.IsPlayer() && !Ship.Jumping;
}
