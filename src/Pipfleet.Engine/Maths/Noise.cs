/*
 * Makes repeatable noise without stored state: Perlin hashes the four corners of the cell around a
 * point into directions, takes each one's slope at the point and blends the four.
 */
namespace Pipfleet.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1; it is 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var bottom = Scalar.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1f, dy), Fade(dx));
        var top = Scalar.Lerp(Slope(cellX, cellY + 1, dx, dy - 1f), Slope(cellX + 1, cellY + 1, dx - 1f, dy - 1f), Fade(dx));
        // At a cell's centre the corners are 0.7071 away, which bounds each slope there; 0.7071
        // times that is 0.5, enough to fill 0 to 1.
        return Scalar.Clamp01(0.5f + 0.7071f * Scalar.Lerp(bottom, top, Fade(dy)));
    }

    /// <summary>Well-mixed bits that depend only on the arguments.</summary>
    public static uint Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }

    private static float Slope(int x, int y, float dx, float dy) =>
        Vector2.Dot(Vectors.FromAngle(Hash(x, y) % 360), new Vector2(dx, dy));

    /// <summary>
    /// Flat at 0 and at 1, so that neighbouring cells meet without a crease; 0.5 stays 0.5.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
