/*
 * Checks the edges of a fight: enemies hidden after a loss or a win, boss entrances and door shows
 * cut off by a respawn, ramming, and shields. Tests wake or destroy enemies directly, then run the
 * game for a while and inspect the scene. Several call Ship.Restore without a death, to make the
 * respawn land in the middle of a sequence. An enemy's own Active and its scene object's
 * ActiveSelf are separate states here, and the tests rely on the difference.
 */
using Pipfleet.Engine.Particles;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Flight;
using static Pipfleet.Game.Tests.Enemies.FightScene;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

public class FightTests
{
    [Fact]
    public void A_lost_fight_hides_its_enemies_and_can_then_be_won() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var fight = Named<EncounterClose>("Brawl");
        var (first, second, solid) = (Named<Enemy>("FirstS1T1"), Named<Enemy>("SecondS1T1"), Named<Enemy>("SolidS1T1"));
        Enter(range, fight);
        Frames.RunUntil(() => first.Active && solid.Active);
        // Killing the first brings in the second, so the ship dies with one enemy dead and two on
        // the field.
        first.Destroyable.GetDestroyed();
        Frames.RunUntil(() => second.SceneObject.ActiveSelf);
        Ship.Destroyable.GetDestroyed();
        Respawn(range);
        AssertHidden();

        // The other order of the restore handlers: the enemies hear of it after their fight.
        Array.ForEach([first, second, solid], enemy => enemy.AIRestorable.Restore(false));
        AssertHidden();

        Enter(range, fight);
        // The solid one is left alive: the fight is won without it, and it must be hidden with the
        // others at the end.
        foreach (var enemy in new[] { first, second })
        {
            Frames.RunUntil(() => enemy.Active);
            Assert.False(WorldState.Get("Brawl"));
            enemy.Destroyable.GetDestroyed();
        }

        range.Play("until flag Brawl within 1");
        AssertHidden();

        void AssertHidden() => Assert.DoesNotContain([first, second, solid], enemy => enemy.Active || enemy.SceneObject.ActiveSelf);
    });

    [Fact]
    public void A_respawn_cancels_a_boss_entrance_and_frees_the_camera() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var fight = Named<EncounterClose>("Duel");
        Enter(range, fight);
        // Two seconds in, the boss's entrance is still playing; the 14 s wait after the respawn
        // then gives any leftover step of it time to show itself.
        range.Play("wait 2");
        Ship.Restore();
        range.Play("wait 14");
        Assert.Null(EncounterClose.Current);
        Assert.False(fight.IsRunning || Named<Boss>("Boss1S3").SceneObject.ActiveSelf);
        Assert.True(Ship.Active);
        Assert.True(CameraManager.Instance.Enabled);
    });

    [Fact]
    public void Both_locks_are_saved_before_their_show_and_a_respawn_drops_the_rest_of_it() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        Wake("ShowyS1T1").Destroyable.GetDestroyed();
        // Both flags are set as soon as the guard dies, while the door still stands shut, so
        // leaving during the show cannot lose the unlocking.
        Assert.True(WorldState.Get("DoorA") && WorldState.Get("DoorB"));
        Assert.False(StandsOpen("DoorA"));
        range.Play("wait 12");
        Assert.True(StandsOpen("DoorA") && StandsOpen("DoorB") && Ship.Active);

        Wake("QuietS1T1").Destroyable.GetDestroyed();
        // Restoring right after the kill skips the show, and the door must be open at once.
        Ship.Restore();
        Assert.True(StandsOpen("DoorD"));
        var dust = Named<StrongDoor>("DoorD").GetInChildren<ParticleEmitter>()!;
        // Forty looks 0.25 s apart cover 10 s, in which a late step of the dropped show would
        // raise dust.
        for (var i = 0; i < 40; i++)
        {
            range.Play("wait 0.25");
            Assert.False(dust.IsAlive);
        }
    });

    [Fact]
    public void A_guard_that_dies_with_the_ship_opens_its_locks_without_a_show() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var guard = Wake("ShowyS1T1");
        // The ship goes first, so the guard's death falls while the ship is already destroyed.
        Ship.Destroyable.GetDestroyed();
        guard.Destroyable.GetDestroyed();
        range.Play("wait 1");
        // An enabled camera one second later shows that no door show has taken it over.
        Assert.True(CameraManager.Instance.Enabled);
        Respawn(range);
        Assert.True(StandsOpen("DoorA") && StandsOpen("DoorB"));
    });

    [Fact]
    public void Only_a_woken_enemy_rams() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var (guard, full) = (Wake("QuietS1T1"), Ship.Destroyable.HpCurr);
        // Put back to sleep but still present in the scene, then laid right on the ship: contact
        // alone must cost no health.
        guard.SetActive(false, false);
        guard.Transform.Position = Player.Position;
        range.Play("wait 0.5");
        Assert.Equal(full, Ship.Destroyable.HpCurr);

        // Moved 6 units off before waking, so that the next contact is a new one made by an active
        // enemy.
        guard.Transform.Position += new Vector2(0f, 6f);
        range.Play("wait 0.2");
        guard.SetActive(true, false);
        guard.Transform.Position = Player.Position;
        Frames.RunUntil(() => guard.Destroyable.IsDestroyed);
        // The ram destroys the guard and costs the ship exactly one point.
        Assert.Equal(full - 1, Ship.Destroyable.HpCurr);
    });

    [Fact]
    public void A_sleeping_shielder_keeps_its_shield_and_one_switched_off_takes_it_away() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var shielders = Search.Everywhere<Enemy>(includeInactive: true).Where(each => each.SceneObject.Name.StartsWith("Shielder")).ToList();
        // Leaves a single shielder, so that the one active blocker found below must be its shield.
        shielders.Skip(1).ToList().ForEach(other => other.SceneObject.SetActive(false));
        range.Play("wait 0.5");
        var shield = Assert.Single(Search.Everywhere<BulletBlocker>());

        shielders[0].SetActive(true, true);
        range.Play("wait 0.5");
        // Only the enemy is put to sleep here; its scene object stays on, and so does the shield.
        // Switching off the object itself, further down, is what removes it.
        shielders[0].SetActive(false, false);
        range.Play("wait 0.5");
        Assert.True(shield.SceneObject.ActiveSelf);
        shielders[0].SceneObject.SetActive(false);
        range.Play("wait 0.5");
        Assert.False(shield.SceneObject.ActiveSelf);
    });

    /// <summary>
    /// Judged by how far the right-hand leaf has slid, not by the saved flag, so a door that is
    /// unlocked but still shut counts as closed.
    /// </summary>
    private static bool StandsOpen(string door) => Named<StrongDoor>(door).Transform.Find("Right")!.LocalPosition.X > 2.7f;
}
