/*
 * Keeps the shared enemy tuning in private authored fields and hands it out through static
 * properties that read the current Instance, so callers need no reference but the record must
 * exist first. Fields without a property, such as the masses and bullet templates, are used by the
 * rules in the other part of the class, which choose or calculate with them.
 */
namespace Pipfleet.Game;

/// <summary>The tuning that all enemies share. Times are in seconds, angles in degrees.</summary>
public sealed partial class EnemyData : NamedRecord<EnemyData>
{
    /// <summary>
    /// The null! only quiets the compiler; the curve stays null until the content supplies it.
    /// </summary>
    [Authored] private Curve followSpeedByDistance = null!;
    [Authored] private Curve rotateAroundByDistance = null!;
    [Authored] private float disengageMargin;
    [Authored] private float bossPhaseRecovery;
    /// <summary>
    /// Indexed by size - 1, as massBySize is, so both need an entry for each enemy size in use.
    /// </summary>
    [Authored] private float[] hpDropChanceByEnemySize = [];
    [Authored] private float[] massBySize = [];

    [Authored] private float bulletLifespanMax;
    [Authored] private float minAnticipationAtDistance;
    [Authored] private float maxAnticipationAtDistance;
    [Authored] private float maxAnticipationAngle;
    /// <summary>
    /// A size missing from one of these three tables throws when BulletTemplate asks for it.
    /// </summary>
    [Authored] private Dictionary<Size, Bullet> bulletTemplate = [];
    [Authored] private Dictionary<Size, Bullet> bulletAimedTemplate = [];
    [Authored] private Dictionary<Size, Bullet> darkBulletAimedTemplate = [];
    [Authored] private Bullet[] bulletTypes = [];
    [Authored] private Bullet bulletDeath = null!;

    [Authored] private float enemyFadeIn;
    [Authored] private float enemyFadeInDelay;
    [Authored] private float aiSneakAppear;
    [Authored] private float aiSneakAppearDelay;
    [Authored] private float aiSneakDisappear;
    [Authored] private float aiBusherAppear;

    [Authored] private float hpFactor;
    [Authored] private float hpBaseFactor;
    /// <summary>
    /// Multiplied by the level before it is used as an exponent, so small changes weigh heavily at
    /// high levels: 0.1 at level 5 gives 5^0.5, about 2.24.
    /// </summary>
    [Authored] private float hpPowFactor;
    /// <summary>
    /// Size 1 has no factor of its own, as GetHp leaves it at 1.
    /// </summary>
    [Authored] private float hpSize2Factor;
    [Authored] private float hpSize3Factor;

    public static Curve FollowSpeedByDistance => Instance.followSpeedByDistance;
    public static Curve RotateAroundSpeedByDistance => Instance.rotateAroundByDistance;
    public static float DisengageMargin => Instance.disengageMargin;
    public static float BossPhaseRecovery => Instance.bossPhaseRecovery;

    public static float BulletLifespanMax => Instance.bulletLifespanMax;
    public static float MinAnticipationAtDistance => Instance.minAnticipationAtDistance;
    public static float MaxAnticipationAtDistance => Instance.maxAnticipationAtDistance;
    public static float MaxAnticipationAngle => Instance.maxAnticipationAngle;
    public static Bullet[] BulletTypes => Instance.bulletTypes;

    public static float EnemyFadeIn => Instance.enemyFadeIn;
    public static float EnemyFadeInDelay => Instance.enemyFadeInDelay;
    public static float AISneakAppear => Instance.aiSneakAppear;
    public static float AISneakAppearDelay => Instance.aiSneakAppearDelay;
    public static float AISneakDisappear => Instance.aiSneakDisappear;
    public static float AIBusherAppear => Instance.aiBusherAppear;

    public static float HpFactor => Instance.hpFactor;
    public static float HpBaseFactor => Instance.hpBaseFactor;
    public static float HpPowFactor => Instance.hpPowFactor;
}
