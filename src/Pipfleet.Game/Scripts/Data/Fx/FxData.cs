/*
 * Keeps the game's visual and feedback settings in one loaded record and offers them through
 * static properties. Each property reads a private field of Instance, which loads the record on
 * first use, keeps it, and throws InvalidOperationException if the content has none. No property
 * caches a value of its own, so a change to the record shows at the next read. The keyed and
 * ratio-based lookups of the class draw on the same fields.
 */
namespace Pipfleet.Game;

/// <summary>The look and feel of the whole game. Times are in seconds.</summary>
public sealed partial class FxData : NamedRecord<FxData>
{
    /// <summary>
    /// Each group starts as a new object, so it exists even before any authored values arrive.
    /// </summary>
    [Authored] private CurveData curve = new();
    [Authored] private PlayerData player = new();
    [Authored] private CameraAnimData camera = new();
    [Authored] private MapData map = new();
    [Authored] private TravelingData traveling = new();
    [Authored] private UIData ui = new();
    [Authored] private TransitionData transition = new();

    [Authored] private float slowMotionBloom;
    [Authored] private float slowMotionSaturation;
    /// <summary>
    /// GetBiomeData indexes this directly, so each biome that is looked up needs an entry; an
    /// absent one throws KeyNotFoundException.
    /// </summary>
    [Authored] private Dictionary<Biome, PostProcessDataStru> postProcessTypes = [];
    /// <summary>
    /// The three gradients start as null, so the content must supply them before HealthColor or
    /// BulletRatioOvertime evaluates them.
    /// </summary>
    [Authored] private Gradient colorByHealthRelative = null!;
    [Authored] private Gradient bulletAlphaOverLifetime = null!;
    [Authored] private Gradient bulletSuperAlphaOverLifetime = null!;
    [Authored] private ShadowDataStru shadowBullet;
    [Authored] private ShadowDataStru shadowShip;
    [Authored] private ShadowDataStru outlineShip;
    [Authored] private ShadowDataStru outlineShip2;
    [Authored] private ShadowDataStru waterReflection;

    [Authored] private Color bulletColor;
    [Authored] private Color bulletAimedColor;
    [Authored] private Color bulletAimedDarkColor;
    /// <summary>
    /// Needs an entry for each WaterType passed to GetWaterReflection, which indexes without a
    /// fallback.
    /// </summary>
    [Authored] private Dictionary<WaterType, Color> waterReflectionColors = [];
    [Authored] private Color bridgeStepColor;
    [Authored] private Color bridgeFillHole;
    [Authored] private Color bridgeFillHoleDungeon;
    [Authored] private Color checkpointBlueTop;
    [Authored] private Color tileShadowColor;
    /// <summary>
    /// GetShadowColor uses this when the scene's name contains "Dungeon", and tileShadowColor
    /// otherwise.
    /// </summary>
    [Authored] private Color tileDungeonShadowColor;
    [Authored] private Color desertCrackShadowColor;
    [Authored] private Color[] tilemapInnerTints = [];
    [Authored] private Color[] tilemapInnerDungeonTints = [];

    [Authored] private RumbleDataStru rumbleBossDoor = new();
    [Authored] private RumbleDataStru rumbleBossDoorEnd = new();
    /// <summary>
    /// Keyed by Tags rather than by the raw tag string, so tags without a member of their own share
    /// the Block entry.
    /// </summary>
    [Authored] private Dictionary<Tags, FxDataStru> fxDestroyed = [];
    [Authored] private Dictionary<Tags, FxDataStru> fxDamaged = [];
    [Authored] private float distanceLook;
    [Authored] private float distanceGreet;
    [Authored] private Dictionary<NpcIds, NpcFxData> npcFx = [];

    public static CurveData Curve => Instance.curve;
    public static PlayerData Player => Instance.player;
    public static CameraAnimData Camera => Instance.camera;
    public static MapData Map => Instance.map;
    public static TravelingData Traveling => Instance.traveling;
    public static UIData UI => Instance.ui;
    public static TransitionData Transition => Instance.transition;

    public static float SlowmotionBloom => Instance.slowMotionBloom;
    public static float SlowMotionSaturation => Instance.slowMotionSaturation;
    public static ShadowDataStru ShadowBullet => Instance.shadowBullet;
    public static ShadowDataStru ShadowShip => Instance.shadowShip;
    public static ShadowDataStru OutlineShip => Instance.outlineShip;
    public static ShadowDataStru OutlineShip2 => Instance.outlineShip2;
    public static ShadowDataStru WaterReflection => Instance.waterReflection;

    public static Color BulletColor => Instance.bulletColor;
    public static Color BulletAimedColor => Instance.bulletAimedColor;
    public static Color BulletAimedDarkColor => Instance.bulletAimedDarkColor;
    public static Color BridgeStepColor => Instance.bridgeStepColor;
    public static Color BridgeFillHole => Instance.bridgeFillHole;
    public static Color BridgeFillHoleDungeon => Instance.bridgeFillHoleDungeon;
    public static Color CheckpointBlueTop => Instance.checkpointBlueTop;
    public static Color TileShadowColor => Instance.tileShadowColor;
    public static Color TileShadowDungeonColor => Instance.tileDungeonShadowColor;
    public static Color DesertCrackShadowColor => Instance.desertCrackShadowColor;
    /// <summary>
    /// Hands out the record's own array, so writing to an element changes the tint for later
    /// readers too.
    /// </summary>
    public static Color[] TilemapInnerTints => Instance.tilemapInnerTints;
    public static Color[] TilemapInnerDungeonTints => Instance.tilemapInnerDungeonTints;

    public static RumbleDataStru RumbleBossDoor => Instance.rumbleBossDoor;
    public static RumbleDataStru RumbleBossDoorEnd => Instance.rumbleBossDoorEnd;
    public static float DistanceLook => Instance.distanceLook;
    public static float DistanceGreet => Instance.distanceGreet;
    /// <summary>
    /// Returns the live, writable dictionary, unlike the read-only views given for the recipes.
    /// </summary>
    public static Dictionary<NpcIds, NpcFxData> NpcFx => Instance.npcFx;
}
