/*
 * Covers three kinds of encounter, closed, hidden and open, and what each keeps when it is cut
 * short. The tests wake the enemies by placing the ship, interrupt the fight by a death or a
 * reload, and then look at triggers, flags and health. Small enemies are expected to return at
 * full health, while large ones stay dead. Once an encounter is won, a reload must leave its
 * trigger off.
 */
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Flight;
using static Pipfleet.Game.Tests.Enemies.FightScene;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

public class EncounterTests
{
    [Fact]
    public void A_closed_fight_cut_short_by_a_reload_is_armed_again_and_once_won_stays_won() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var fight = Named<EncounterClose>("Brawl");
        var (first, second) = (Named<Enemy>("FirstS1T1"), Named<Enemy>("SecondS1T1"));
        Enter(range, fight);
        Frames.RunUntil(() => first.Active);
        Reload();
        // After the reload no encounter is current, and the trigger is on again so the fight can
        // be entered a second time.
        Assert.Null(EncounterClose.Current);
        Assert.True(fight.Collider.SceneObject.ActiveSelf);
        Assert.False(first.SceneObject.ActiveSelf || fight.IsRunning);

        Enter(range, fight);
        // Killed in order, waiting for each to wake, as the second need not be active when the
        // fight starts.
        foreach (var enemy in new[] { first, second })
        {
            Frames.RunUntil(() => enemy.Active);
            enemy.Destroyable.GetDestroyed();
        }

        range.Play("until flag Brawl within 2");
        Reload();
        Assert.False(fight.Collider.SceneObject.ActiveSelf);
        Assert.True(WorldState.Get("Brawl"));
    });

    [Fact]
    public void An_ambush_is_armed_again_after_a_death_or_a_reload_and_once_cleared_stays_cleared() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var trap = Named<EncounterHidden>("Trap");
        // The trigger box lies under the Colliders child and is looked up with inactive objects
        // included, so it is found whether or not the trap is armed.
        var zone = trap.Transform.Find("Colliders")!.GetInChildren<BoxCollider>(includeInactive: true)!;
        var (small, large) = (Named<Enemy>("TrapS1T1"), Named<Enemy>("TrapS3T1"));

        Spring();
        Ship.Destroyable.GetDestroyed();
        Respawn(range);
        AssertArmed();

        // The large one stays dead for good; the small one is asleep again.
        Spring();
        large.Destroyable.GetDestroyed();
        Reload();
        AssertArmed();
        Assert.True(large.Destroyable.IsDestroyed);

        // Spring is not used here: it waits for both enemies, and the large one is dead by now, so
        // that wait could not succeed.
        Ship.SetPos(trap.Transform.Position, Vector2.UnitX, forceCam: true);
        Frames.RunUntil(() => small.Active, 5f);
        small.Destroyable.GetDestroyed();
        range.Play("until flag Trap within 2");
        Reload();
        Assert.False(zone.SceneObject.ActiveSelf || small.Active);

        void Spring()
        {
            Ship.SetPos(trap.Transform.Position, Vector2.UnitX, forceCam: true);
            Frames.RunUntil(() => small.Active && large.Active, 5f);
        }

        void AssertArmed()
        {
            Assert.True(zone.SceneObject.ActiveSelf);
            // Besides the unset win flag, the hold that keeps the trap from being deactivated must
            // have been released.
            Assert.False(WorldState.Get("Trap") || trap.PreventDeactivation);
            Assert.False(small.Active || small.SceneObject.ActiveSelf);
            Assert.Equal(small.Destroyable.HpMax, small.Destroyable.HpCurr);
        }
    });

    [Fact]
    public void A_patrol_wakes_when_seen_sleeps_when_left_and_keeps_only_its_large_dead() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var patrol = Named<EncounterOpen>("Patrol");
        var (small, large) = (Named<Enemy>("PatrolS1T1"), Named<Enemy>("PatrolS3T1"));

        Visit();
        // Going home takes the ship out of the patrol's sight, and both enemies must fall asleep
        // within 5 s.
        Ship.SetPos(range.Home, Vector2.UnitX, forceCam: true);
        Frames.RunUntil(() => !small.Active && !large.Active, 5f);

        Visit();
        // The small one is only hurt, so its full health after the respawn shows that it was
        // restored, not merely left alone.
        small.Destroyable.GetDamaged(1f);
        large.Destroyable.GetDestroyed();
        Ship.Destroyable.GetDestroyed();
        Respawn(range);
        Assert.False(small.Active);
        Assert.Equal(small.Destroyable.HpMax, small.Destroyable.HpCurr);

        Reload();
        // Waits for the small one alone, since the large one must remain dead even when the patrol
        // is seen again.
        Ship.SetPos(patrol.Transform.Position, Vector2.UnitX, forceCam: true);
        Frames.RunUntil(() => small.Active, 5f);
        Assert.True(large.Destroyable.IsDestroyed && !large.Active);

        void Visit()
        {
            Ship.SetPos(patrol.Transform.Position, Vector2.UnitX, forceCam: true);
            Frames.RunUntil(() => small.Active && large.Active, 5f);
        }
    });
}
