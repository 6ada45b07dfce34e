namespace Pipfleet.Game;

/// <summary>What an enemy's name says about it, and the geometry that the behaviours share.</summary>
public static class AIHelper
{
    private const float Diagonal = 1.414f;

    public static int GetSize(string name) => Grade(name, "S2", "S3");

    public static int GetTier(string name) => Grade(name, "T2", "T3");

    public static int GetLevel(int tier, int size) => size + 3 * tier - 3;

    public static EnemyType GetEnemyType(Enemy enemy) =>
        Enum.GetValues<EnemyType>().FirstOrDefault(type => enemy.SceneObject.Name.Contains(type.Str()), EnemyType.None);

    /// <summary>An authored duration as the difficulty stretches or shortens it.</summary>
    public static float PatternTime(float seconds, bool dontScaleSpeed) =>
        dontScaleSpeed ? seconds : seconds / GameSettings.EnemyPatternSpeedMod;

    public static Vector2 ToPlayer(Transform from) => (Player.Position - from.Position).Normalized();

    /// <summary>A unit vector that leads the player; if the lead would turn too far, the whole way to the player instead.</summary>
    public static Vector2 AimPlayer(Transform from, float amount)
    {
        var straight = Player.Position - from.Position;
        var ratio = Scalar.InverseLerp(EnemyData.MinAnticipationAtDistance, EnemyData.MaxAnticipationAtDistance, straight.Length());
        var aim = (straight + ratio * amount * Player.Instance.Movable.Velocity).Normalized();
        return MathF.Abs(Scalar.DeltaAngle(aim.Angle(), straight.Angle())) <= EnemyData.MaxAnticipationAngle ? aim : straight;
    }

    /// <summary>Whether a wall, a hole or water lies that way. A diagonal <paramref name="angle"/> reaches further.</summary>
    public static bool CastHit(Transform origin, Vector2 direction, LayerMask mask, float distance, float angle = -1f)
    {
        var length = angle != -1f && angle % 90f != 0f ? distance * Diagonal : distance;
        return Casts.Ray(origin.Position, direction.Normalized(), length, mask)?.Collider.SceneObject.Tag
            is TagTable.Block or TagTable.Hole or TagTable.Water;
    }

    public static bool BoxCastGridHit(Transform origin, Vector2 direction, LayerMask mask, float distance) =>
        Casts.Box(origin.Position, Vector2.One, direction, distance, mask) is not null;

    private static int Grade(string name, string second, string third) => name.Contains(third) ? 3 : name.Contains(second) ? 2 : 1;
}
