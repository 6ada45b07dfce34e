/*
 * Works out an enemy's hit points, drop chance, bullet and mass from the tuning in the other part
 * of this class.
 */
namespace Pipfleet.Game;

public sealed partial class EnemyData
{
    private const float BossMass = 1000f;
    private const float ImmovableMass = 100f;

    public static int GetHp(int hpBase, int level, int size)
    {
        // Level 1 has no growth, as level - 1 is zero. At level 3 with a base of 10, growth is
        // HpFactor * 20 * 3^(3 * HpPowFactor).
        var growth = HpFactor * (hpBase * (level - 1)) * MathF.Pow(level, HpPowFactor * level);
        var bySize = size switch
        {
            3 => Instance.hpSize3Factor,
            2 => Instance.hpSize2Factor,
            _ => 1f,
        };
        return Scalar.RoundToInt((HpBaseFactor * hpBase + growth) * bySize);
    }

    /// <summary>For the designers: the hit points of one family at levels 1 to 9.</summary>
    public static HpEnemyDataStru[] HpDataVisualization(int hpBase) =>
        [.. Enumerable.Range(1, 9).Select(level => new HpEnemyDataStru(level, GetHp(hpBase, level, (level - 1) % 3 + 1)))];

    /// <summary>
    /// Sizes count from 1, so size 1 reads entry 0, and a size of 0 throws.
    /// </summary>
    public static float HpDropChance(int size) => Instance.hpDropChanceByEnemySize[size - 1];

    public static Bullet BulletTemplate(Size size, bool aimed, int tier, bool oneShot)
    {
        // One-shot wins over aimed, and the tier matters only for aimed bullets.
        if (oneShot)
            return Instance.bulletDeath;
        if (!aimed)
            return Instance.bulletTemplate[size];
        return tier == 3 ? Instance.darkBulletAimedTemplate[size] : Instance.bulletAimedTemplate[size];
    }

    public static float GetMass(Enemy enemy)
    {
        // A boss with "Boss1" in its name falls through to the ordinary rules below.
        if (enemy is Boss && !enemy.SceneObject.Name.Contains("Boss1"))
            return BossMass;
        return enemy.Destroyable.Invincible || enemy.Get<AIGrid>() is not null ? ImmovableMass : Instance.massBySize[enemy.Size - 1];
    }
}
