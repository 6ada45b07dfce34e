namespace Pipfleet.Game;

/// <summary>The aim line of an enemy's weapon, which grows as the shot loads.</summary>
public sealed class AimingLaser : Component
{
    private LineRenderer line = null!;
    private BulletEmitter emitter = null!;
    private AIWeapon weapon = null!;
    private float baseWidth;
    private Vector2 fullLength;

    protected override void OnCreated()
    {
        line = this.Get<LineRenderer>()!;
        emitter = this.GetInParent<BulletEmitter>()!;
        weapon = this.GetInParent<AIWeapon>()!;
        baseWidth = line.StartWidth;
        fullLength = line.Points[1];
    }

    protected override void OnFrame()
    {
        line.Enabled = weapon.Activated && emitter.LoadedBullet is not null;
        if (!line.Enabled)
            return;

        // A load that takes no time is complete.
        var ratio = float.IsFinite(emitter.LoadRatio) ? Scalar.Clamp01(emitter.LoadRatio) : 1f;
        line.StartColor = line.StartColor.WithAlpha(ratio);
        line.StartWidth = baseWidth * ratio;
        line.Points[1] = fullLength * ratio;
    }
}
