/*
 * Checks that progress survives a quit at an awkward moment and that pickups are taken when they
 * should be. The first two tests interrupt a sequence, call Yard.Reload and expect the result as
 * if it had run to its end. The others stay in one session: they switch locations, lock a pickup
 * for a fight, or set the ship down at its edge.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class ProgressTests
{
    [Fact]
    public void Quitting_while_a_stone_door_opens_finishes_its_chain_and_resumes_at_the_checkpoint() => Isolated.Run(() =>
    {
        Yard.Enter();
        var gate = Yard.Find<DoorLocked>("ChainedGate");
        Yard.Find<StrongDoor>("FirstStone").Unlock();
        Frames.RunSeconds(1f);
        // The gate is last in the chain and must still be shut here, or the reload would have
        // nothing to finish.
        Assert.False(gate.Unlocked);

        Yard.Reload();
        Assert.Equal((true, true), (Yard.Find<StrongDoor>("SecondStone").Unlocked, gate.Unlocked));
        Assert.Equal(0.76f, gate.SpriteAbove.Size.X);
        Assert.Equal("Temple1Checkpoint1", Checkpoint.Current?.SceneObject.Name);
    });

    [Fact]
    public void Quitting_before_the_camera_reaches_a_guard_s_gates_loses_neither() => Isolated.Run(() =>
    {
        Yard.Enter();
        var gates = new[] { Yard.Find<DoorLocked>("MainGate"), Yard.Find<DoorLocked>("SideGate") };
        var guard = LocationManager.Current.GetInChildren<Enemy>(includeInactive: true)!;
        guard.Destroyable.Restore();
        guard.SetActive(true, true);
        // Far more damage than needed, dealt only after the guard is restored and active, so that
        // it falls as in a fight.
        guard.Destroyable.GetDamaged(99f);
        Frames.Run(5);
        // 1.77 is the width of a shut gate. Five frames after the kill neither has moved, so the
        // open width of 0.76 below comes from the reload.
        Assert.All(gates, gate => Assert.Equal(1.77f, gate.SpriteAbove.Size.X));

        Yard.Reload();
        Assert.All(gates, gate => Assert.Equal((true, 0.76f), (gate.Unlocked, gate.SpriteAbove.Size.X)));
    });

    [Fact]
    public void What_a_flag_hides_stays_hidden_when_its_location_is_switched_on() => Isolated.Run(() =>
    {
        Yard.Enter();
        var tablet = Yard.Touch<Pickup>("YardTablet");
        // Waits for the ship as well as for ownership, so that the pickup's scene is over before
        // the location changes.
        Frames.RunUntil(() => tablet.Owned && Player.Instance.Active);
        WorldState.Set("Dungeon5Destroyed", true);
        WorldState.Set("OverworldReached", true);
        Component[] hidden = [tablet, Yard.Find<PickupPreview>("Glimpse"), Yard.Find<BossDoorFinal>("LastDoor")];

        LocationManager.SetLocation(SceneTable.Cave);
        Assert.False(Yard.Find<Checkpoint>("CaveCheckpoint0").SceneObject.ActiveSelf);
        LocationManager.SetLocation(Yard.Id);
        Frames.RunSeconds(1f);
        Assert.All(hidden, each => Assert.False(each.SceneObject.ActiveSelf, each.SceneObject.Name));
        // A gate that no flag hides must be visible, which shows that the location really was
        // switched on.
        Assert.True(Yard.Find<DoorLocked>("MainGate").SceneObject.ActiveSelf);
        // Coming back must not credit the tablet a second time.
        Assert.Equal(1, PlayerState.Currency[Currency.Lore]);
    });

    [Fact]
    public void A_pickup_is_out_of_reach_during_a_fight_and_for_a_moment_after() => Isolated.Run(() =>
    {
        Yard.Enter();
        var tablet = Yard.Find<Pickup>("YardTablet");
        tablet.SetLockedDuringEncounter(true);
        Yard.Touch<Pickup>("YardTablet");
        tablet.SetLockedDuringEncounter(false);
        // The lock ends while the ship is on the tablet. After 1.3 seconds the ship is still free,
        // so nothing has been taken, and the pickup then follows without a new touch.
        Frames.RunSeconds(1.3f);
        Assert.True(Player.Instance.Active);
        Frames.RunUntil(() => tablet.Owned);
    });

    [Fact]
    public void A_ship_brushing_a_pickup_takes_it_without_flying_over_its_middle() => Isolated.Run(() =>
    {
        Yard.Enter();
        var tablet = Yard.Find<Pickup>("YardTablet");
        // The ship is set down 1.6 units to the side and never steered, so only its edge can reach
        // the tablet. The collider must switch off within 0.2 seconds.
        Player.Instance.SetPos(tablet.Transform.Position - new Vector2(1.6f, 0f), Vector2.UnitY, forceCam: true);
        Frames.RunUntil(() => !tablet.CollectCollider.Enabled, withinSeconds: 0.2f);
        Frames.RunUntil(() => tablet.Owned);
    });
}
