namespace Pipfleet.Game;

/// <summary>A scarab's jittery flight away from the ship.</summary>
public sealed class ScarabPickupMove : Component
{
    private const float LookAhead = 2f;
    private const int Obstacles = LayerMaskTable.Block | LayerMaskTable.BlockAlways | LayerMaskTable.Hole | LayerMaskTable.Water;

    [Authored] private PerlinNoise noiseMicro = new();
    [Authored] private PerlinNoise noiseMacro = new();
    [Authored] private Movable movable = null!;
    [Authored] private Rotable rotable = null!;
    [Authored] private Collider physicCollider = null!;
    [Authored] private PerlinTransform perlinTransform = null!;

    public void SetMoving(bool moving)
    {
        movable.Rigid.Velocity = Vector2.Zero;
        physicCollider.Enabled = moving;
        perlinTransform.Enabled = moving;
        movable.Activated = moving;
    }

    /// <summary>
    /// A force other than zero steers it that way instead, straight over whatever lies between: one that turned back at
    /// water would be lost over the sea, out of the ship's reach.
    /// </summary>
    public void FlyAway(Vector2 force)
    {
        var heading = movable.Direction.Normalized();
        var jitter = new Vector2(noiseMicro.Get() + noiseMacro.Get(), noiseMicro.Get(1000f) + noiseMacro.Get(1000f));
        var wanted = force != Vector2.Zero ? force
            : AIHelper.CastHit(Transform, heading, Obstacles, LookAhead) ? -heading
            : jitter - AIHelper.ToPlayer(Transform);
        rotable.RotateTowards(wanted);
        movable.Direction = rotable.Direction;
    }
}
