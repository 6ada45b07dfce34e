/*
 * Brings a group of enemies in and out for the encounter that owns it. Spawn switches on those not
 * destroyed with their colliders off, wakes some at once and fades the others in, and one delayed
 * call to Activate wakes them together. End kills that call before it switches the enemies off, or
 * it would wake them after the fight.
 */
namespace Pipfleet.Game;

/// <summary>Enemies that come in together. They are harmless and untouchable until they have faded in.</summary>
public sealed class EncounterWave : MiniBehaviour
{
    public const string TweenSpawnId = "TweenEncounterWaveSpawnEnemy";

    private const float IntervalMin = 0.05f;
    private const float IntervalMax = 0.1f;

    private Boss? boss;

    public Enemy[] Enemies { get; private set; } = [];

    public bool ContainsBoss => boss is not null;

    public void Spawn()
    {
        // If the fade took 1 second, 5 enemies would give 0.2, cut to 0.1, and 40 would give
        // 0.025, raised to 0.05.
        var interval = Scalar.Clamp(EnemyData.EnemyFadeIn / Enemies.Length, IntervalMin, IntervalMax);
        var staggered = 0;
        foreach (var enemy in Enemies.Where(enemy => !enemy.Destroyable.IsDestroyed))
        {
            enemy.SceneObject.SetActive(true);
            boss?.SetExternalPartsActive(true);
            enemy.ColliderHit.Enabled = enemy.ColliderPhysic.Enabled = false;
            // A boss wakes its whole wave at once, and a sneaking enemy wakes alone; neither
            // raises the stagger count.
            if (ContainsBoss || enemy.Get<AISneak>() is not null)
                Activate(enemy);
            else
                EnemyFx.Appear(enemy, EnemyData.EnemyFadeInDelay, interval * staggered++ + EnemyData.EnemyFadeInDelay);
        }

        // Only those that fade in wait for this; a boss woken already may have gone into its fake death meanwhile.
        if (staggered > 0)
            Tweens.After(EnemyData.EnemyFadeInDelay + EnemyData.EnemyFadeIn, () => Array.ForEach(Enemies, Activate)).WithId(TweenSpawnId);
    }

    public void End()
    {
        Tweens.Kill(TweenSpawnId);
        DeactivateAll();
    }

    public void DeactivateAll()
    {
        foreach (var enemy in Enemies)
        {
            boss?.SetExternalPartsActive(false);
            enemy.SetActive(false, true);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enemies = this.GetAllInChildren<Enemy>(includeInactive: true);
        boss = Enemies.OfType<Boss>().FirstOrDefault();
    }

    protected override void OnGameStateLoaded() => DeactivateAll();

    private static void Activate(Enemy enemy)
    {
        // Skips those killed or woken before the delayed call, which goes through the whole wave.
        if (enemy.Destroyable.IsDestroyed || enemy.Active)
            return;

        enemy.ColliderHit.Enabled = enemy.ColliderPhysic.Enabled = true;
        enemy.SetActive(true, false);
    }
}
