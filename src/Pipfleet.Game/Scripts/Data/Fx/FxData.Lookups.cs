/*
 * Answers questions about the loaded effects data that need a key, a ratio or an object. The
 * static methods go through Instance, so the first call may load the record, while the instance
 * properties show the same private collections as read-only views, without copying. A biome or
 * water type without an entry throws, whereas a recipe lookup by tag may return null.
 */
namespace Pipfleet.Game;

public sealed partial class FxData
{
    /// <summary>The object tags that have effects of their own.</summary>
    public enum Tags
    {
        /// <summary>
        /// First member, hence the enum's zero value; Destroyed and Damaged treat an unknown tag as
        /// this one.
        /// </summary>
        Block,
        Collectible,
        Enemy,
        EnemyEmission,
        Player,
        PlayerEmission,
        Crystal,
        CrystalEmpty,
        PlayerEmissionSuper,
        CrystalLock,
        Boss,
        CrystalEmptyBoss,
        BulletBlocker,
        Jar,
    }

    /// <summary>
    /// Evaluated anew on each enumeration, damaged recipes first; a recipe used in both tables
    /// appears twice.
    /// </summary>
    public IEnumerable<FxDataStru> Recipes => fxDamaged.Values.Concat(fxDestroyed.Values);

    public IReadOnlyDictionary<Tags, FxDataStru> DamagedRecipes => fxDamaged;

    public IReadOnlyDictionary<Tags, FxDataStru> DestroyedRecipes => fxDestroyed;

    public IReadOnlyDictionary<Biome, PostProcessDataStru> BiomeLooks => postProcessTypes;

    public IReadOnlyDictionary<WaterType, Color> WaterTints => waterReflectionColors;

    public static PostProcessDataStru GetBiomeData(Biome biome) => Instance.postProcessTypes[biome];

    public static Color GetWaterReflection(WaterType type) => Instance.waterReflectionColors[type];

    public static Color HealthColor(float ratio) => Instance.colorByHealthRelative.Evaluate(ratio);

    public static Color BulletRatioOvertime(float ratio, bool isPlayerBullet = false) =>
        (isPlayerBullet ? Instance.bulletSuperAlphaOverLifetime : Instance.bulletAlphaOverLifetime).Evaluate(ratio);

    /// <summary>
    /// Scene names such as "Dungeon1" match. An object without a scene makes the test null, which
    /// is not true, so it takes the ordinary colour.
    /// </summary>
    public static Color GetShadowColor(SceneObject sceneObject) =>
        sceneObject.Scene?.Name.Contains("Dungeon") == true ? TileShadowDungeonColor : TileShadowColor;

    /// <summary>A tag that is not among <see cref="Tags"/> counts as a block.</summary>
    public static FxDataStru? Destroyed(string tag) => Instance.fxDestroyed.CheckAndGet(tag.ToEnum<Tags>());

    /// <inheritdoc cref="Destroyed"/>
    public static FxDataStru? Damaged(string tag) => Instance.fxDamaged.CheckAndGet(tag.ToEnum<Tags>());
}
