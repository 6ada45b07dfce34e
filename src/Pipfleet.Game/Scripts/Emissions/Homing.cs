namespace Pipfleet.Game;

/// <summary>Bends its bullet towards an enemy.</summary>
public sealed class Homing : Component
{
    private const float ExtraRange = 5f;

    /// <summary>The share of the remaining turn that is done in a frame.</summary>
    [Authored] private float power;
    [Authored] private float maxAngle;

    private Bullet bullet = null!;
    private Enemy? currentTarget;
    private bool shouldSearch = true;

    private float Radius => bullet.Data.Range + ExtraRange;

    /// <summary>A target that is given and not searched for is chased however far it strays.</summary>
    public void Launch(bool searchHoming, Enemy? homingTarget)
    {
        shouldSearch = searchHoming;
        currentTarget = (searchHoming ? Targets.EnemyInCone(Transform.Position, Radius, bullet.Transform.Angle, maxAngle) : null)
            ?? homingTarget;
    }

    public void Restore() => currentTarget = null;

    protected override void OnCreated() => bullet = SceneObject.GetInParent<Bullet>()!;

    /// <summary>Each frame of its bullet's flight, before the bullet moves.</summary>
    public void Steer()
    {
        if (!GameManager.InGame || currentTarget is null)
            return;

        var target = currentTarget.ColliderHit.Transform.Position;
        bullet.Transform.Angle += TurnTo(target) * Scalar.Clamp01(power);
        var isLost = Vector2.Distance(Transform.Position, target) > Radius || MathF.Abs(TurnTo(target)) > maxAngle;
        if (!currentTarget.Active || (shouldSearch && isLost))
            currentTarget = null;
    }

    private float AngleToTarget(Vector2 target) => (target - bullet.Transform.Position).Normalized().Angle();

    private float TurnTo(Vector2 target) => Scalar.DeltaAngle(bullet.Transform.Angle, AngleToTarget(target));
}
