/*
 * Checks what fitted modules change: the bullets fired, the answer to a hit, the strength of the
 * powers, aim correction and the teleport. Tests boot an armed ship, switch modules on with Fit,
 * and compare the hull, the bullets in flight or the ship's position afterwards. Modules stay
 * fitted until the test ends, so the order of the steps within a test matters.
 */
using Pipfleet.Engine.Maths;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Flight;

public class ModuleTests
{
    private static Destroyable Hull => Ship.Destroyable;

    [Fact]
    public void Modules_change_what_the_guns_fire() => Isolated.Run(() =>
    {
        var range = Armed();
        PlayerState.SetStatsLevel(Stats.BulletNumber, 3);
        Ship.UpdateStats();
        var damage = PlayerStats.BulletDamage;
        AssertVolley("PlayerBullet", 3, damage);

        // With both modules fitted, health decides which one acts: full gives one primordial
        // bullet, slightly hurt gives the plain volley, and the last point gives rage. The steps
        // run downwards because nothing here heals the hull.
        Fit(Modules.PrimordialCrystal, Modules.Rage);
        AssertVolley("PlayerBulletPrimordial", 1, damage * PlayerData.PrimordialDmgMod);
        Hull.GetDamaged(1f);
        AssertVolley("PlayerBullet", 3, damage);
        Hull.GetDamaged(Hull.HpCurr - 1f);
        AssertVolley("PlayerBulletRage", 3, damage * PlayerData.RageDmgMod);

        PlayerState.SetStatsLevel(Stats.Supershot, 2);
        AssertVolley("PlayerBulletSuper", 7, damage, "mouse/rightButton");

        void AssertVolley(string template, int count, float each, string button = "mouse/leftButton")
        {
            // Bullets holds everything in flight, so the wait lets the previous volley go first,
            // and the short press fires just one volley.
            range.Play($"wait 1.5\npoint 0.9 0.5\nhold {button} 0.05");
            Assert.Equal(Enumerable.Repeat((template, each), count), Bullets.Select(shot => (shot.SceneObject.Name, shot.Damage)));
        }
    });

    [Fact]
    public void Modules_answer_dodge_and_cancel_hits() => Isolated.Run(() =>
    {
        var range = Armed();
        Fit(Modules.Retaliation);
        ShootAtShip();
        Frames.RunUntil(() => Hull.HpRatio < 1f, withinSeconds: 1f);
        Assert.Equal(10, Bullets.Count(shot => shot.IsPlayerBullet));

        // Without the module the dash must hurt; this shows that the shot does reach a dashing
        // ship, so the pass below is owed to the module.
        Assert.True(DashIntoAShot());
        Fit(Modules.SpiritDash);
        Assert.False(DashIntoAShot());

        Fit(Modules.HearthCrystal);
        // Cancelling a hit is a matter of chance, so between 10 and 30 percent of 200 tries is
        // accepted.
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => Shrugs()), 20, 60);

        bool Shrugs()
        {
            // Each try starts from full health, so a ratio of exactly 1 afterwards means the hit
            // was cancelled.
            Hull.RestoreMissingHp();
            Hull.GetDamaged(1f, triggerFx: false);
            return Hull.HpRatio == 1f;
        }

        bool DashIntoAShot()
        {
            range.Play("wait 2");
            Hull.RestoreMissingHp();
            Ship.SetPos(range.Home, Vector2.UnitX);
            ShootAtShip();
            range.Play("tap space\nwait 0.5");
            return Hull.HpRatio < 1f;
        }
    });

    [Fact]
    public void Idols_strengthen_the_powers() => Isolated.Run(() =>
    {
        var range = Armed();
        Fit(Modules.IdolBomb, Modules.IdolSlow, Modules.IdolAlly);
        foreach (var power in PlayerPowers.Powers)
            Player.Powers.Reload(power, 1f);
        var tough = Dummy(Player.Position + new Vector2(4f, 0f), index: 1);

        range.Play("tap e\nwait 0.1");
        Assert.True(tough.Status.Stunned);
        range.Play("tap r\nwait 1\ntap q\nwait 1");
        Assert.Equal(2, Engine.Scenes.Search.Everywhere<NpcTinyAlly>().Count());
        // Without the idol, slow motion runs at 0.5, as PilotingTests checks.
        Assert.Equal(0.25f, BWTime.SlowMotionScale);
    });

    [Theory]
    [InlineData(8f, true)]
    [InlineData(30f, false)]
    public void Shots_bend_towards_an_enemy_that_is_nearly_ahead(float aside, bool hits) => Isolated.Run(() =>
    {
        var range = Armed();
        Ship.SetPos(range.Home, Vector2.UnitX);
        // At 9 units, 8 degrees puts the dummy about 1.25 units off the line of fire, and 30
        // degrees puts it 4.5 off.
        var dummy = Dummy(range.Home + Vectors.FromAngle(aside) * 9f);
        Player.Weapon.Use(0f);
        range.Play("wait 1");
        Assert.Equal(hits, dummy.Destroyable.HpRatio < 1f);
    });

    [Fact]
    public void An_unbroken_charge_teleports_the_ship_to_its_checkpoint_without_healing() => Isolated.Run(() =>
    {
        var range = Armed();
        var away = range.Home + new Vector2(12f, 0f);
        Ship.SetPos(away, Vector2.UnitX);
        Fit(Modules.Teleport);
        AssertStaysAfter("hold b 2.5");

        // The range is a cave, and the module only works under the open sky.
        typeof(LocationManager).GetProperty(nameof(LocationManager.InOverworld))!.SetValue(null, true);
        // The two holds add up to 2.4 seconds, more than the 2 that suffice below, but the gap
        // must start the charge again.
        AssertStaysAfter("hold b 1.2\nwait 0.1\nhold b 1.2");
        range.Play("hold b\nwait 1");
        // The hit lands one second into a hold of 2.5 and must break the charge.
        Hull.GetDamaged(1f);
        AssertStaysAfter("wait 1.5\nrelease b");

        range.Play("hold b 2\nexpect not Player.Instance.Active\nuntil Player.Instance.Active within 5");
        Assert.True(Vector2.Distance(range.Home, Player.Position) < 0.1f);
        // The point lost above is still missing after the teleport.
        Assert.Equal(Hull.HpMax - 1f, Hull.HpCurr);

        void AssertStaysAfter(string steps)
        {
            range.Play($"{steps}\nwait 0.1\nexpect Player.Instance.Active");
            Assert.True(Vector2.Distance(away, Player.Position) < 0.1f);
        }
    });

    private static void Fit(params Modules[] modules) => Array.ForEach(modules, module => PlayerState.SetModule(module, true));

    private static void ShootAtShip()
    {
        var bullet = EmissionPools.Get(EnemyData.BulletTypes[0]).Draw();
        bullet.Transform.Position = Player.Position + new Vector2(1.5f, 0f);
        // Flies left from 1.5 units to the right of the ship, reaching its centre in a quarter of
        // a second if the ship stays put.
        bullet.Launch(new BulletData { Speed = 6f }, 1f, 180f);
    }
}
