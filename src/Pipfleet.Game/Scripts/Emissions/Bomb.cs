/*
 * Runs a pooled blast from Fire until its main particles have died out. ResetItem readies the
 * object and sets its age to zero, Fire places it, and OnFrame then strikes once and bursts
 * bullets until BombColliderDuration is reached. After that it only waits for the particles, and
 * Recycle hands it back through the Recycled event. Targets are found by overlap and distance
 * queries that take their radius from the circle collider.
 */
namespace Pipfleet.Game;

/// <summary>The player's blast. It hurts and breaks things once, and bursts enemy bullets for as long as it acts.</summary>
public sealed class Bomb : Component, IPoolable
{
    /// <summary>
    /// The cap holds for each cast, so one strike can reach 50 enemy colliders and another 50 of
    /// decoration.
    /// </summary>
    private const int MostHits = 50;

    [Authored] private LayerMask enemyLayerMask;
    [Authored] private LayerMask decorationLayerMask;
    [Authored] private ParticleEmitter particleMain = null!;
    [Authored] private ParticleEmitter particleStun = null!;

    private readonly List<Collider> hits = [];
    private readonly List<IPoolable> bullets = [];
    private CircleCollider collCircle = null!;
    private float lifespan;
    private bool hasStruck;
    private bool isLevelUp;

    public event IPoolable.ItemRecycled? Recycled;

    public IPoolable ResetItem()
    {
        foreach (var particle in (ReadOnlySpan<ParticleEmitter>)[particleMain, particleStun])
        {
            particle.Stop();
            particle.Clear();
        }

        SceneObject.SetActive(true);
        lifespan = 0f;
        return this;
    }

    /// <summary>
    /// The age is not reset here, so ResetItem must have run since the last use.
    /// </summary>
    public void Fire(Vector2 pos, bool withParticle = true, bool isLevelUp = false)
    {
        this.isLevelUp = isLevelUp;
        Transform.Position = pos;
        collCircle.Enabled = false;
        if (withParticle)
            particleMain.Play();
        if (withParticle && PlayerHelper.HasModule(Modules.IdolBomb))
            particleStun.Play();
        Enabled = true;
        hasStruck = false;
    }

    public void Recycle()
    {
        collCircle.Enabled = false;
        Enabled = false;
        SceneObject.SetActive(false);
        Recycled?.Invoke(this);
    }

    protected override void OnCreated() => collCircle = SceneObject.Get<CircleCollider>()!;

    protected override void OnFrame()
    {
        // Outside play the blast does not age, strike or recycle itself.
        if (!GameManager.InGame)
            return;

        lifespan += BWTime.DeltaTime;
        if (lifespan < PlayerData.BombColliderDuration)
        {
            if (!hasStruck)
                Strike();
            BurstEnemyBullets();
        }
        else if (!particleMain.IsAlive)
            Recycle();
    }

    /// <summary>
    /// Both casts pass in the same hits list, and Take and Select run only as the result is read,
    /// so read one result to its end before casting again.
    /// </summary>
    private IEnumerable<SceneObject> CircleCast(LayerMask layerMask) =>
        Overlaps.Circle(Transform.Position, collCircle.Radius, layerMask, hits).Take(MostHits).Select(hit => hit.SceneObject);

    private void Strike()
    {
        hasStruck = true;
        // A blast from a level-up deals its damage but never stuns, even with the module.
        var stuns = !isLevelUp && PlayerHelper.HasModule(Modules.IdolBomb);
        foreach (var struck in CircleCast(enemyLayerMask))
        {
            if (stuns && struck.ActiveInHierarchy)
                struck.GetInParent<Enemy>()?.Status.StunStart(PlayerData.BombStunDuration);
            struck.GetInParent<BaseDestroyable>()?.GetDamaged(PlayerStatsDerived.BombPower);
        }

        foreach (var struck in CircleCast(decorationLayerMask))
        {
            if (struck.GetInParent<BaseDestroyable>() is { DestroyableByBomb: true } prop)
                prop.GetDestroyed();
        }

        // The collider is off during the casts above and then stays on until Recycle or the next
        // Fire.
        collCircle.Enabled = true;
    }

    private void BurstEnemyBullets()
    {
        // The active bullets are copied first, because destroying one recycles it and may change
        // the pool's collection during the loop.
        bullets.Clear();
        foreach (var template in EnemyData.BulletTypes)
            bullets.AddRange(EmissionPools.Get(template).Active);
        foreach (var item in bullets)
        {
            // Only the bullet's centre counts, and one exactly on the rim is spared.
            var isInside = Vector2.Distance(item.Transform.Position, Transform.Position) < collCircle.Radius;
            if (isInside && item is Bullet { IsOneShot: false } bullet)
                bullet.GetDestroyed();
        }
    }
}
