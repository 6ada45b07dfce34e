/*
 * Runs a scarab through Hidden, Flying and Caught. MiniUpdate watches the hiding place and calls
 * Reveal once it is destroyed; the camera then travels to the scarab, and StartChase makes it move
 * and become catchable. While it flies, each update steers it through ScarabPickupMove, and a
 * touch leads to Collect. ScarabPickupFx handles sight and sound. Restore returns an uncaught
 * scarab to its hiding place.
 */
namespace Pipfleet.Game;

/// <summary>Hides in something breakable. Once that breaks, it flutters around its spot until the ship catches it.</summary>
public sealed class ScarabPickup : KeepsakePickup
{
    private const float MaxDistanceFromOrigin = 8f;

    private static readonly TravelingDataStru RevealTravel = new(Delay: 0f, SpeedCoef: 2.5f, TimeAtDestination: 0.65f, Zoom: 6f);

    [Authored] private BaseDestroyable? destroyable;

    private ScarabPickupFx fx = null!;
    private ScarabPickupMove move = null!;
    private State state;

    public static event Action? Collected;

    public enum State
    {
        Hidden,
        Flying,
        Caught,
    }

    public override void Collect()
    {
        // Only a flying scarab can be caught; the move to Caught below also stops MiniUpdate from
        // steering it.
        if (state != State.Flying)
            return;

        base.Collect();
        state = State.Caught;
        fx.GetCaught();
        move.SetMoving(false);
    }

    public override void Restore()
    {
        base.Restore();
        // The base Restore has just enabled the collider of an item not for sale, so it must be
        // switched off afterwards: a hidden scarab cannot be touched.
        CollectCollider.Enabled = false;
        state = Owned ? State.Caught : State.Hidden;
        move.SetMoving(false);
        fx.Hide(Owned);
        RestoreHidingPlace();
    }

    protected override void Grant()
    {
        EmissionPools.ExploseAIBullet();
        PlayerState.SetGameStats(GameStatsId.ScarabCaught, 1f);
        PlayerState.SetCurrency(Currency.Scarab, 1);
    }

    protected override void Announce()
    {
        SteamIntegration.CheckTrackedAchievements();
        Collected?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CollectCollider.Enabled = false;
        fx = this.Get<ScarabPickupFx>()!;
        move = this.Get<ScarabPickupMove>()!;
        foreach (var shadow in new[] { FxData.ShadowShip, FxData.OutlineShip, FxData.OutlineShip2 })
            Fx.AddShadow(SceneObject.GetComponentNamed<SpriteRenderer>("FullImage"), shadow);
        (destroyable as Destroyable)?.StateLoaded += RestoreHidingPlace;
    }

    /// <summary>
    /// When the player respawns, a scarab that was flying goes back into hiding and has to be
    /// revealed again.
    /// </summary>
    protected override void OnPlayerRestored() => Restore();

    protected override void OnCollisionEnter(Collider other) => OnTriggerEnter(other);

    protected override void MiniUpdate()
    {
        if (destroyable is null)
        {
            // Switching itself off keeps the error from being logged at each update.
            Enabled = false;
            Log.Error($"{SceneObject.Name} => scarab isn't link to a BaseDestroyable");
        }
        else if (state == State.Flying)
        {
            Flee();
        }
        else if (state == State.Hidden && destroyable.IsDestroyed)
        {
            Reveal();
        }
    }

    // A rock or a wall keeps its own flag besides its hit points, and both must stand again.
    private void RestoreHidingPlace()
    {
        // The hiding place of an owned scarab stays broken. Without a Destroyable there is nothing
        // to rebuild.
        if (Owned || destroyable is not Destroyable hidingPlace)
            return;

        var wall = hidingPlace.Get<WallDestroyable>();
        // One of the two being destroyed is enough to restore both.
        if (!hidingPlace.IsDestroyed && wall is not { IsDestroyed: true })
            return;

        hidingPlace.Restore(forceRestore: true);
        wall?.Rebuild();
    }

    private void Reveal()
    {
        // Must change at once: the hiding place stays destroyed, so the next update would start
        // the reveal again.
        state = State.Flying;
        fx.Reveal();
        EmissionPools.ExploseAIBullet();
        CameraManager.Instance.Traveling(Transform.Position, RevealTravel, fx.Alert, camTravelEnded: StartChase);
    }

    private void StartChase()
    {
        EmissionPools.ExploseAIBullet();
        // The collider waits for the end of the camera travel, so the scarab cannot be caught
        // while it is being shown.
        CollectCollider.Enabled = true;
        move.SetMoving(true);
        Player.Instance.SetActive(true, true);
    }

    private void Flee()
    {
        // Points back to Origin. At 9 units away, home has length 9, over the limit of 8, and
        // steers the flight; at 5 units zero is passed and ScarabPickupMove chooses freely.
        var home = Origin - Transform.Position;
        move.FlyAway(home.Length() > MaxDistanceFromOrigin ? home : Vector2.Zero);
    }
}
