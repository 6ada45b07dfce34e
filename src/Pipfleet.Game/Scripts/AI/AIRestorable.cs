namespace Pipfleet.Game;

/// <summary>Remembers where an enemy was placed, and puts it back there, whole and asleep.</summary>
public sealed class AIRestorable : MiniBehaviour
{
    private float angleOrigin;
    private Enemy enemy = null!;

    public Vector2 PositionOrigin { get; private set; }

    public float DistanceFromOrigin => Vector2.Distance(Transform.Position, PositionOrigin);

    public void RestoreTransform()
    {
        Tweens.Kill(enemy.AIScriptable?.LocalMoveTweenId);
        this.Get<AIGrid>()?.ResetDirection();
        (Transform.Position, Transform.Angle, Transform.LocalScale) = (PositionOrigin, angleOrigin, Vector2.One);
    }

    public void Restore(bool preventReactivation)
    {
        RestoreTransform();
        enemy.Status.Restore();
        enemy.Rotable?.ResetSpeed();
        enemy.SurfaceHandler?.Restore();
        enemy.ColliderHit.Enabled = true;

        // A wave shows its enemies itself, whether it hears of the respawn before them or after.
        enemy.Destroyable.Restore(false, preventReactivation || this.GetInParent<EncounterWave>() is not null);
        foreach (var sprite in enemy.Destroyable.SpritesToColor)
            sprite.Color = FxData.HealthColor(1f);
        enemy.SetActive(false, false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (PositionOrigin, angleOrigin, enemy) = (Transform.Position, Transform.Angle, this.Get<Enemy>()!);
    }

    protected override void OnGameStateLoaded() => Restore(false);

    protected override void OnPlayerRestored() => Restore(false);
}
