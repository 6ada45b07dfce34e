namespace Pipfleet.Game;

/// <summary>Keeps its object on the ship without being a part of it.</summary>
public sealed class PlayerTracker : MiniBehaviour
{
    [Authored] private Vector2 offset;
    [Authored] private bool trackRotation;

    protected override void MiniUpdate()
    {
        if (Player.Instance is not { } ship)
            return;

        if (trackRotation)
            Transform.Angle = ship.Transform.Angle;
        Transform.Position = ship.Transform.Position + offset;
    }
}
