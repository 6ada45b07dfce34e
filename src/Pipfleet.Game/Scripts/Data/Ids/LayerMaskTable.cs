/*
 * Turns layer numbers into bit masks, so that a set of layers fits in one int. Each mask shifts 1
 * by its number in LayerTable, which keeps the two tables in step when a number changes. Masks are
 * joined with | and tested with &, for example Enemy | Block for two layers at once.
 */
namespace Pipfleet.Game;

/// <summary>One bit for each layer of <see cref="LayerTable"/>.</summary>
public static class LayerMaskTable
{
    /// <summary>
    /// Has no bit set, so it matches no layer and is the neutral start when masks are joined with
    /// |.
    /// </summary>
    public const int None = 0;

    /// <summary>Every layer but the last, whose bit is the sign.</summary>
    public const int All = int.MaxValue;

    /// <summary>
    /// Layer 0 gives bit 0, the value 1, so the default layer still differs from None.
    /// </summary>
    public const int Default = 1 << LayerTable.Default;
    public const int TransparentFX = 1 << LayerTable.TransparentFX;
    public const int Ignore_Raycast = 1 << LayerTable.Ignore_Raycast;
    public const int BulletBlockerAI = 1 << LayerTable.BulletBlockerAI;
    public const int Water = 1 << LayerTable.Water;
    public const int UI = 1 << LayerTable.UI;
    public const int WaterDeep = 1 << LayerTable.WaterDeep;
    public const int OnlyBlockCollision = 1 << LayerTable.OnlyBlockCollision;
    public const int PostProcessing = 1 << LayerTable.PostProcessing;
    public const int PlayerEmission = 1 << LayerTable.PlayerEmission;
    public const int EnemyEmission = 1 << LayerTable.EnemyEmission;
    public const int PlayerHitbox = 1 << LayerTable.PlayerHitbox;
    public const int Enemy = 1 << LayerTable.Enemy;
    public const int EnemySolid = 1 << LayerTable.EnemySolid;
    /// <summary>
    /// Layer 14 gives 1 &lt;&lt; 14, or 16384.
    /// </summary>
    public const int Block = 1 << LayerTable.Block;
    public const int Collectible = 1 << LayerTable.Collectible;
    public const int Hole = 1 << LayerTable.Hole;
    public const int ObjectForPlayer = 1 << LayerTable.ObjectForPlayer;
    public const int SurfaceSensor = 1 << LayerTable.SurfaceSensor;
    public const int Camera = 1 << LayerTable.Camera;
    public const int Debris = 1 << LayerTable.Debris;
    public const int PlayerPhysic = 1 << LayerTable.PlayerPhysic;
    public const int PlayerOffBlock = 1 << LayerTable.PlayerOffBlock;
    public const int BlockAlways = 1 << LayerTable.BlockAlways;
    public const int CameraBlocker = 1 << LayerTable.CameraBlocker;
    public const int Bridge = 1 << LayerTable.Bridge;
    public const int EnemyShield = 1 << LayerTable.EnemyShield;
    public const int Ground = 1 << LayerTable.Ground;
    public const int Fog = 1 << LayerTable.Fog;
    public const int XpDebrisUI = 1 << LayerTable.XpDebrisUI;
    public const int PlayerBomb = 1 << LayerTable.PlayerBomb;
    /// <summary>
    /// Layer 31 sets the sign bit, so this mask is negative: test a match with != 0, not with &gt;
    /// 0. It is also the one layer missing from All; All | BlockNotBullet gives -1, with all 32
    /// bits set.
    /// </summary>
    public const int BlockNotBullet = 1 << LayerTable.BlockNotBullet;
}
