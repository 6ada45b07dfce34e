/*
 * Numbers the object layers from 0 to 31, and LayerMaskTable turns each number into a bit.
 * Changing a number here moves the matching mask with it, but the order in content/project.yaml
 * has to change too. Two layers must not share a number, or their masks would be the same bit.
 */
namespace Pipfleet.Game;

/// <summary>The numbers of the object layers, as content/project.yaml orders them.</summary>
public static class LayerTable
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int Ignore_Raycast = 2;
    public const int BulletBlockerAI = 3;
    public const int Water = 4;
    public const int UI = 5;
    public const int WaterDeep = 6;
    public const int OnlyBlockCollision = 7;
    public const int PostProcessing = 8;
    public const int PlayerEmission = 9;
    public const int EnemyEmission = 10;
    public const int PlayerHitbox = 11;
    public const int Enemy = 12;
    public const int EnemySolid = 13;
    public const int Block = 14;
    public const int Collectible = 15;
    public const int Hole = 16;
    public const int ObjectForPlayer = 17;
    public const int SurfaceSensor = 18;
    public const int Camera = 19;
    public const int Debris = 20;
    public const int PlayerPhysic = 21;
    public const int PlayerOffBlock = 22;
    public const int BlockAlways = 23;
    public const int CameraBlocker = 24;
    public const int Bridge = 25;
    public const int EnemyShield = 26;
    public const int Ground = 27;
    public const int Fog = 28;
    public const int XpDebrisUI = 29;
    public const int PlayerBomb = 30;
    /// <summary>
    /// The last number that fits an int mask: C# takes the shift count modulo 32, so a layer 32
    /// would land on Default's bit.
    /// </summary>
    public const int BlockNotBullet = 31;

    /// <summary>
    /// The second argument is a count, so this yields 0 to 31.
    /// </summary>
    public static readonly IReadOnlyList<int> All = [.. Enumerable.Range(0, 32)];
}
