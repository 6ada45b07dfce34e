namespace Pipfleet.Game;

/// <summary>What all unlockers do alike.</summary>
public static class Unlocking
{
    /// <summary>Begins the log line of a puzzle that is reset at load because its lock never opened.</summary>
    public const string RepairLog = "RestoreWorldStateIfTargetLocked: ";

    public static void UnlockTargets(this IUnlocker unlocker)
    {
        unlocker.Target?.Unlock();
        unlocker.TargetBis?.Unlock();
    }

    /// <summary>Takes the camera to something and calls <paramref name="arrived"/> there. The ship waits meanwhile.</summary>
    public static void TravelTo(
        Component place, Action? arrived, float timeAtDestinationCoef = -1f, bool freezeGame = true, TravelingDataStru? preset = null)
    {
        CameraManager.Instance.Traveling(place.Transform.Position, preset ?? FxData.Traveling.Unlock, arrived, timeAtDestinationCoef, freezeGame);
    }

    /// <summary>A step of an opening, after a pause in real time. It does not outlive the slot.</summary>
    public static Tween Later(float seconds, Action step) => Tweens.After(seconds, step, unscaled: true).WithId(Fx.ToKillOnLoad);
}
