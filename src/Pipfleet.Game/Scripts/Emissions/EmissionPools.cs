/*
 * Builds one pool per bullet and bomb template, keeps them in static dictionaries keyed by
 * template, and steps the bullets in flight once a frame through BulletFlock. Creating the
 * component empties the dictionaries and then starts the routine that refills and stocks them. Get
 * relies on that order, since looking up a template that has not been registered throws
 * KeyNotFoundException.
 */
using System.Collections;

namespace Pipfleet.Game;

/// <summary>Owns a pool for every bullet and bomb template that the tuning records list.</summary>
public sealed class EmissionPools : Component
{
    private const int EnemyBulletStock = 150;
    private const int PlayerBulletStock = 50;
    private const int BombStock = 5;

    private static readonly Dictionary<Bomb, Pool<Bomb>> bombPools = [];

    public static Dictionary<Bullet, Pool<Bullet>> BulletPools { get; } = [];

    public static Pool<Bullet> Get(Bullet templateKey) => BulletPools[templateKey];

    public static Pool<Bomb> Get(Bomb templateKey) => bombPools[templateKey];

    /// <summary>Bursts every bullet, held or flying, whose template is not named for the player.</summary>
    public static void ExploseAIBullet()
    {
        foreach (var (template, pool) in BulletPools)
        {
            if (template.SceneObject.Name.Contains("Player"))
                continue;

            // The list is a copy, so GetDestroyed can change pool.Active without breaking the loop
            // that is walking it.
            foreach (var bullet in pool.Active.Cast<Bullet>().ToList())
                bullet.GetDestroyed();
        }
    }

    public static void RecycleAll()
    {
        foreach (var pool in BulletPools.Values)
            pool.RecycleAll();
        foreach (var pool in bombPools.Values)
            pool.RecycleAll();
    }

    protected override void OnCreated()
    {
        // The dictionaries are static and outlive the component. Pools left by an earlier instance
        // must go first, or Open would throw when it adds the same template again.
        Empty(BulletPools);
        Empty(bombPools);
        StartRoutine(PreWarm());
    }

    protected override void OnFrame() => BulletFlock.Fly();

    private static void Empty<T>(Dictionary<T, Pool<T>> pools)
        where T : Component, IPoolable
    {
        foreach (var pool in pools.Values)
            pool.DestroyAll();
        pools.Clear();
    }

    private IEnumerator PreWarm()
    {
        // Spreading runs each Open to its end, so every pool is registered before the first
        // filling is yielded. The fillings are then handed over one at a time.
        IEnumerator[] fillings =
        [
            .. Open(BulletPools, EnemyData.BulletTypes, EnemyBulletStock),
            .. Open(BulletPools, [.. PlayerData.BulletTypes, .. PlayerData.BulletAllyTypes], PlayerBulletStock),
            .. Open(bombPools, PlayerData.BombTypes, BombStock),
        ];
        foreach (var filling in fillings)
            yield return filling;
    }

    private IEnumerable<IEnumerator> Open<T>(Dictionary<T, Pool<T>> pools, T[] templates, int stock)
        where T : Component, IPoolable
    {
        foreach (var template in templates)
        {
            // Add throws on a key already present, so a template may appear only once across the
            // lists that share a dictionary, such as the player's bullets and the ally bullets.
            pools.Add(template, new Pool<T>(template, template.SceneObject.Name, Transform));
            yield return pools[template].PreWarmPool(stock);
        }
    }
}
