/*
 * Flies the camera to a place and back as one tween sequence, with the rig's own follow switched
 * off meanwhile. Traveling builds it from two Fly legs around a stay, and TravelingEnd gives
 * control back before the caller's last callback runs. The shared id lets a new trip, or a loaded
 * game state, kill the one under way.
 */
namespace Pipfleet.Game;

public sealed partial class CameraManager
{
    private const string TravelingId = "CameraTweenTraveling";

    /// <summary>Locks the ship, shows a place, and comes back. The game is unfrozen at the end, whoever froze it.</summary>
    /// <param name="timeAtDestinationCoef">Scales the stay; -1 leaves it as the preset has it.</param>
    /// <param name="overrideMin">The shortest flight in seconds; -1 takes the usual one.</param>
    public Sequence Traveling(
        Vector2 destination,
        TravelingDataStru data,
        Action? onTargetReached = null,
        float timeAtDestinationCoef = -1f,
        bool freezeGame = true,
        Action? camTravelEnded = null,
        bool clampDuration = true,
        float overrideMin = -1f)
    {
        Enabled = false;
        Player.Instance.SetActive(false, freezeGame);
        Tweens.Kill(TravelingId);

        // A distance of 60 at speed 30 with a SpeedCoef of 2 gives 4 seconds, so a larger
        // coefficient means a slower flight.
        var duration = Vector2.Distance(Transform.Position, destination) / FxData.Traveling.Speed * data.SpeedCoef;
        if (clampDuration)
            duration = MathF.Max(duration, overrideMin == -1f ? FxData.Traveling.DurationMin : overrideMin);
        // The stay is split around onTargetReached: with 2 seconds, the callback comes 0.2 seconds
        // after arrival and 1.8 seconds remain.
        var stay = data.TimeAtDestination * (timeAtDestinationCoef == -1f ? 1f : timeAtDestinationCoef);

        // The player's position for the way back is read here, while the sequence is built, not
        // when the return starts.
        return Tweens.Sequence()
            .AppendInterval(data.Delay)
            .Append(Camera.Transform.TweenLocalPosition(Vector2.Zero, 1f).Eased(Ease.InOutSine))
            .Join(Fly(destination, data.Zoom > 0f ? data.Zoom : Camera.OrthographicSize, duration))
            .AppendInterval(stay * 0.1f)
            .AppendCallback(() => onTargetReached?.Invoke())
            .AppendInterval(stay * 0.9f)
            .Append(Fly(Player.Instance.Transform.Position, ZoomLimitBySpeed.min, duration))
            .AppendCallback(TravelingEnd)
            .AppendCallback(() => camTravelEnded?.Invoke())
            .WithId(TravelingId)
            .Unscaled();
    }

    private Sequence Fly(Vector2 position, float size, float duration)
    {
        var curve = FxData.Curve.CameraTraveling;
        return Tweens.Sequence()
            .Append(Transform.TweenPosition(position, duration).Eased(curve))
            .Join(Tweens.To(() => Camera.OrthographicSize, value => Camera.OrthographicSize = value, size, duration).Eased(curve));
    }

    private void TravelingEnd()
    {
        Enabled = true;
        Player.Instance.SetActive(true, true);
    }
}
