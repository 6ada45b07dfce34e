/*
 * Pairs a camera position with a size; Default is what CamPos makes of the origin, with size 0.
 */
namespace Pipfleet.Game;

public struct CameraSetup(Vector3 pos, float size)
{
    public static readonly CameraSetup Default = new(Vector2.Zero.CamPos(), 0f);

    public Vector3 Position = pos;
    public float Size = size;

    public override readonly string ToString() => $"{nameof(CameraSetup)}, Position = {Position}, Size = {Size}";
}
