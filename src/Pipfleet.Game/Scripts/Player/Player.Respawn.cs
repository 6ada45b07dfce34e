/*
 * Leads from the ship's destruction back to play. OnDestroyed ends the current encounter, counts
 * the death and calls Die, directly or through the first-death dialog. When the death view
 * completes, Restore resets the ship, camera and bullets, and EndRestored closes the respawn two
 * seconds later.
 */
namespace Pipfleet.Game;

// Death, and the way back to the checkpoint.
public sealed partial class Player
{
    public static event Action? Restored;

    /// <summary>True from the start of a respawn until shortly after it.</summary>
    public static bool Restoring { get; set; }

    public void Die() => View.Die().OnComplete(() => Restore());

    public void Restore(bool withFx = true, bool heal = true)
    {
        Restoring = true;
        Status.Restore();
        SurfaceHandler.RebaseSafePosNow();
        SceneObject.SetActive(true);
        CameraManager.Instance.Target = Transform;
        CameraFx.ResetAngle();
        EmissionPools.RecycleAll();
        SetActive(false);
        // A caller can pass heal as false to keep the current hit points; energy is refilled
        // either way.
        if (heal)
            Destroyable.Restore();
        Energy.Restore(1f);
        ResetMovement();

        // Listeners run once status, energy and movement are reset, but before the surface handler
        // and the view are restored.
        Restored?.Invoke();
        SurfaceHandler.Restore();
        InputPrompt.PopOut();
        if (withFx)
            View.Restore();
        Tweens.After(2f, EndRestored).WithId(Fx.ToKillOnLoad);
    }

    private void OnDestroyed()
    {
        EncounterClose.Current?.End();
        PlayerState.SetGameStats(GameStatsId.PlayerDeath, 1f);
        // The counter is written before it is read, so 1 means the death just counted is the
        // first.
        if (PlayerState.GetGameStats(GameStatsId.PlayerDeath) == 1f)
        {
            UIManager.TextMessage.Pop(
                Loc.Get("Dialogs/FirstDeath"), Die, freezePlayer: false, fadeDurationCoef: 1f, playTyping: true, fromScarab: true);
        }
        else
            Die();
    }

    /// <summary>
    /// Clears dash, jump and slope flags and puts back the original acceleration, so that no
    /// movement cut short by death carries over.
    /// </summary>
    private void ResetMovement()
    {
        Movable.Direction = Vector2.Zero;
        Movable.OnSlope = Movable.Dashing = Movable.Jumping = false;
        Movable.BaseMove.acceleration = Movable.AccelerationOrigin;
        Rotable.ResetSpeed();
        Transform.LocalScale = Vector2.One;
    }

    private void EndRestored()
    {
        Restoring = false;
        // Needs at least enough points for an upgrade and more than 2 of them; the prompt leaves
        // after 5.5 seconds.
        if (PlayerHelper.HasEnoughStatsPoint && PlayerState.StatsPoints > 2)
        {
            InputPrompt.PopIn("Inventory", "Upgrade", 0.6f);
            Tweens.After(5.5f, () => InputPrompt.PopOut()).WithId(Fx.ToKillOnLoad);
        }

        if (LocationManager.InArena)
            ArenaManager.Instance?.CheckProgress();
    }
}
