/*
 * Gives static access to sprite tables that are authored on one shared record. Each static
 * property reads its private field through Instance at the moment of the call, so the record must
 * be available by then. The arrays and dictionaries are handed out as they are, not copied, so a
 * caller that changes one changes it for every other reader.
 */
namespace Pipfleet.Game;

/// <summary>The sprites that code picks by key.</summary>
public sealed class SpriteData : NamedRecord<SpriteData>
{
    /// <summary>
    /// The empty defaults mean that a table left unauthored reads as empty, not null; indexing it
    /// still throws.
    /// </summary>
    [Authored] private Sprite[] weapons = [];
    [Authored] private Sprite[] exlposionsStain = [];
    [Authored] private Dictionary<Power, Sprite[]> powersHudEmpty = [];
    [Authored] private Dictionary<Power, Sprite[]> powersHudFull = [];
    [Authored] private Sprite[] wallInner = [];
    [Authored] private Sprite[] wallThin = [];
    /// <summary>
    /// Keep the order of the pairs: one without a TileToSwap applies to any TerrainTile.
    /// </summary>
    [Authored] private TileShadowSwapData[] tileShadowSwapData = [];
    [Authored] private TileShadowSwapData[] tileInnerSwapData = [];
    [Authored] private Dictionary<NpcIds, Sprite> npcSprites = [];
    [Authored] private Dictionary<Stats, Sprite> statsIcons = [];
    [Authored] private Dictionary<Modules, Sprite> modulesIcons = [];
    [Authored] private Dictionary<ItemType, Sprite> tradeIcons = [];

    public static Sprite[] Weapons => Instance.weapons;
    public static Sprite[] ExlposionsStain => Instance.exlposionsStain;
    public static Dictionary<Power, Sprite[]> PowersHudEmpty => Instance.powersHudEmpty;
    public static Dictionary<Power, Sprite[]> PowersHudFull => Instance.powersHudFull;
    public static Sprite[] WallInner => Instance.wallInner;
    public static Sprite[] WallThin => Instance.wallThin;
    public static TileShadowSwapData[] TileShadowSwapData => Instance.tileShadowSwapData;
    public static TileShadowSwapData[] TileInnerSwapData => Instance.tileInnerSwapData;
    public static Dictionary<NpcIds, Sprite> NpcSprites => Instance.npcSprites;
    public static Dictionary<Stats, Sprite> StatsIcons => Instance.statsIcons;
    public static Dictionary<Modules, Sprite> ModulesIcons => Instance.modulesIcons;
    public static Dictionary<ItemType, Sprite> TradeIcons => Instance.tradeIcons;
}
