/*
 * Groups the three numbers of a ship's movement in one mutable, shareable object.
 */
namespace Pipfleet.Game;

/// <summary>How a ship moves.</summary>
public sealed class MoveDataStru
{
    public float speedMax;
    public float acceleration;
    public float dashForce;

    /// <summary>
    /// Writes into this instance instead of replacing it, so code that already holds the reference
    /// sees the new values.
    /// </summary>
    public void CopyValuesOf(MoveDataStru source) =>
        (speedMax, acceleration, dashForce) = (source.speedMax, source.acceleration, source.dashForce);
}
