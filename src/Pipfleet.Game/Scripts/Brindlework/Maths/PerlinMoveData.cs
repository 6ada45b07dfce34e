namespace Pipfleet.Game;

/// <summary>How a <see cref="PerlinTransform"/> wobbles. A noise of 0 leaves that side of the pose alone.</summary>
public class PerlinMoveData
{
    public float speed = 1f;
    public PerlinMoveMode mode;
    public float positionNoise;
    public float angleNoise;
    public float scaleNoise;
    public float offsetScaleY = 10f;
    public float offsetAngle = 10f;
    public Vector2 ratioXY = Vector2.One;

    public float Speed => speed;
    public PerlinMoveMode Mode => mode;
    public float PositionNoise => positionNoise;
    public float AngleNoise => angleNoise;
    public float ScaleNoise => scaleNoise;
    public float OffsetScaleY => offsetScaleY;
    public float OffsetAngle => offsetAngle;
    public Vector2 RatioXY => ratioXY;
}
