/*
 * Holds the exact strings of the object tags, as constants and as one list. FxData.Tags repeats
 * some of these names as enum members and finds its effects by them, so a tag spelled differently
 * in the two places would get the effects of a block. IdsHelper.AllTags copies the list into a new
 * array on each call.
 */
namespace Pipfleet.Game;

/// <summary>The tags that objects may carry.</summary>
public static class TagTable
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string EnemyEmission = "EnemyEmission";
    public const string PlayerEmission = "PlayerEmission";
    public const string Enemy = "Enemy";
    public const string Block = "Block";
    public const string Obstacle = "Obstacle";
    public const string Collectible = "Collectible";
    public const string Water = "Water";
    public const string Hole = "Hole";
    public const string FxTemporaire = "FxTemporaire";
    public const string Crystal = "Crystal";
    public const string CrystalEmpty = "CrystalEmpty";
    public const string PlayerEmissionSuper = "PlayerEmissionSuper";
    public const string CrystalLock = "CrystalLock";
    public const string Boss = "Boss";
    public const string BulletBlocker = "BulletBlocker";
    /// <summary>
    /// Has no member in FxData.Tags, so the effect lookups treat an object with this tag as a
    /// block.
    /// </summary>
    public const string Npc = "Npc";
    public const string CrystalEmptyBoss = "CrystalEmptyBoss";
    public const string Jar = "Jar";

    /// <summary>
    /// Lists the 25 constants by hand, so a new tag has to be added here as well to reach
    /// IdsHelper.AllTags.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Untagged, Respawn, Finish, EditorOnly, MainCamera, Player, GameController, EnemyEmission, PlayerEmission, Enemy,
        Block, Obstacle, Collectible, Water, Hole, FxTemporaire, Crystal, CrystalEmpty, PlayerEmissionSuper, CrystalLock,
        Boss, BulletBlocker, Npc, CrystalEmptyBoss, Jar,
    ];
}
