/*
 * Checks damage, healing, stuns, falls, homing, aiming, experience and the life of pooled bullets
 * in the running game. Each test boots its own range through FiringRange.Armed, places dummies or
 * draws bullets from EmissionPools, and lets time pass with range.Play or Frames. Distances,
 * speeds and waits are chosen together, so changing one usually means working out the others
 * again.
 */
using Pipfleet.Engine.Scenes;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Flight;

public class CombatTests
{
    /// <summary>
    /// Looked up on each use, because every test boots a game with its own ship.
    /// </summary>
    private static BulletEmitter Muzzle => Ship.GetInChildren<BulletEmitter>()!;

    [Fact]
    public void A_thing_dies_once_and_heals_no_further_than_full() => Isolated.Run(() =>
    {
        var range = Armed();
        var hull = Dummy(Player.Position + new Vector2(3f, 0f)).Destroyable;
        hull.GetDamaged(0.5f);
        // Only half a point is missing, so restoring a whole one must stop at HpMax.
        hull.RestorePartially(1);
        Assert.Equal(hull.HpMax, hull.HpCurr);

        var deaths = 0;
        hull.Destroyed += () => deaths++;
        Player.Powers.Reload(Power.Bomb, 1f);
        // The bomb goes off with the dummy three units away, and GetDestroyed follows; together
        // they may raise Destroyed only once.
        range.Play("tap e\nwait 1");
        hull.GetDestroyed();
        Assert.Equal(1, deaths);
    });

    [Fact]
    public void Shots_that_land_while_the_ship_recovers_from_a_hit_cost_nothing() => Isolated.Run(() =>
    {
        var range = Armed();
        var hull = Ship.Destroyable;
        var full = hull.HpCurr;
        // Both bullets arrive within the 0.3 seconds, and the third lands while the ship still
        // recovers from the first hit, so three shots cost one point.
        Shoot(2);
        range.Play("wait 0.3");
        Shoot(1);
        range.Play("wait 0.3");
        Assert.Equal(full - 1f, hull.HpCurr);

        // Once the full recovery time has passed, a hit counts again.
        range.Play($"wait {hull.RecoveryDuration}");
        Shoot(1);
        range.Play("wait 0.3");
        Assert.Equal(full - 2f, hull.HpCurr);

        static void Shoot(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var bullet = EmissionPools.Get(EnemyData.BulletTypes[0]).Draw();
                // Starting 1.5 units to the left and flying right at speed 10, a bullet reaches
                // the ship's centre in 0.15 seconds, well inside its range of 4.
                bullet.Transform.Position = Player.Position + new Vector2(-1.5f, 0.3f * i);
                bullet.Launch(new BulletData { Speed = 10f, Range = 4f }, 1f, 0f);
            }
        }
    });

    [Fact]
    public void The_end_of_a_stun_does_not_start_a_pattern_that_was_stopped() => Isolated.Run(() =>
    {
        var range = Armed();
        var dummy = Dummy(Player.Position + new Vector2(6f, 0f));
        dummy.PatternManager!.StartPattern();
        // The stun lasts 0.5 seconds: the check at 0.3 falls inside it, and the one at 0.6 comes
        // after its end, with the pattern stopped in between.
        dummy.Status.StunStart(0.5f);
        range.Play("wait 0.3");
        Assert.True(dummy.Status.Stunned);
        dummy.PatternManager.StopPattern();
        range.Play("wait 0.3");
        Assert.False(dummy.Status.Stunned || dummy.PatternManager.Running);
    });

    [Fact]
    public void A_fall_kills_an_enemy_or_gives_it_back_to_the_fight() => Isolated.Run(() =>
    {
        var range = Armed();
        var ledge = range.Home + new Vector2(6f, -4f);
        // A fall kills the first dummy but takes a single point from the second, which must then
        // come back near the ledge it stood on before being moved over the hole.
        var (frail, tough) = (Dummy(ledge + new Vector2(3f, 0f)), Dummy(ledge, index: 1));
        range.Play("wait 0.2");
        (frail.Transform.Position, tough.Transform.Position) = (range.Hole + Vector2.One, range.Hole - Vector2.One);
        range.Play("wait 3");

        Assert.True(frail.Destroyable.IsDestroyed);
        Assert.Equal(tough.Destroyable.HpMax - 1f, tough.Destroyable.HpCurr);
        Assert.True(tough.Active && tough.ColliderHit.Enabled);
        Assert.True(Vector2.Distance(ledge, tough.Transform.Position) < 1f);
    });

    [Fact]
    public void A_bullet_keeps_nothing_from_its_last_life_and_obeys_a_forced_angle_of_zero() => Isolated.Run(() =>
    {
        var range = Armed();
        var template = PlayerData.BulletTypes[0];
        Muzzle.Load(template);
        // Recycling takes back even a bullet that is still loaded, so the muzzle must let go of
        // it.
        EmissionPools.RecycleAll();
        Assert.Null(Muzzle.LoadedBullet);

        Ship.SetPos(range.Home, Vector2.UnitY);
        Muzzle.Load(template);
        var bullet = Muzzle.LoadedBullet!;
        // The ship faces north, so only an obeyed angle of zero sends the bullet east. At speed 10
        // it covers 3 units in 0.3 seconds, and after 0.6 it has passed its range of 5 and is
        // switched off.
        Muzzle.Fire(template, new BulletData { Speed = 10f, Range = 5f, ForcedAngle = 0f }, overrideDmg: 7f);
        var start = bullet.Transform.Position;
        Frames.RunSeconds(0.3f);
        Assert.True(Vector2.Distance(start + new Vector2(3f, 0f), bullet.Transform.Position) < 0.01f);
        Frames.RunSeconds(0.3f);
        Assert.False(bullet.SceneObject.ActiveSelf);

        // Draws until the same instance comes round again, which relies on it having gone back to
        // its pool. Its damage must then be the template's and not the 7 of its last shot.
        while (EmissionPools.Get(template).Draw() != bullet)
            continue;
        Assert.Equal(template.Damage, bullet.Damage);
    });

    [Fact]
    public void The_ship_blinks_when_hit_and_keeps_the_colours_of_its_parts() => Isolated.Run(() =>
    {
        Armed();
        // ToList takes the colours now; left lazy, the query would read the current colours at
        // each comparison and find them equal.
        var tints = Ship.Destroyable.SpritesToFlash.Select(sprite => sprite.Color).ToList();
        Ship.Destroyable.GetDamaged(1f);
        Frames.RunSeconds(0.05f);
        Assert.NotEqual(tints, Ship.Destroyable.SpritesToFlash.Select(sprite => sprite.Color));
        Frames.RunSeconds(2f);
        Assert.Equal(tints, Ship.Destroyable.SpritesToFlash.Select(sprite => sprite.Color));
    });

    [Theory]
    [InlineData(false, 40f, 90f)]
    [InlineData(true, 0f, 10f)]
    public void A_given_target_is_chased_beyond_reach_and_a_searched_one_is_let_go(bool search, float least, float most) =>
        Isolated.Run(() =>
        {
            // The dummy is 12 units north, far outside the bullet's range of 2. At speed 5 the
            // bullet lives 0.4 seconds, so 0.35 catches it just before its end: a given target has
            // turned it at least 40 degrees from its launch angle of 0, while a searching bullet
            // stays within 10.
            Armed();
            var dummy = Dummy(Player.Position + new Vector2(0f, 12f));
            var bullet = EmissionPools.Get(PlayerData.BulletTypes[0]).Draw();
            bullet.Transform.Position = Player.Position;
            bullet.Launch(new BulletData { Speed = 5f, Range = 2f }, 1f, 0f, searchHoming: search, homingTarget: dummy);
            Frames.RunSeconds(0.35f);
            Assert.InRange(bullet.Transform.Angle, least, most);
        });

    [Fact]
    public void The_ship_aims_at_no_dead_enemy_and_fires_no_supershot_without_a_gun() => Isolated.Run(() =>
    {
        var range = Armed();
        UserSettingsData.ControlMode = (int)ControlModeType.AimAssist;
        var dummy = Dummy(Player.Position + new Vector2(6f, 1f));
        range.Play("tilt pad/rightStick 1 0\nwait 0.1\ntilt pad/rightStick 0 0\nwait 0.1");
        Assert.NotEqual(Vector2.UnitY, Player.Control.AimDirection);
        dummy.Destroyable.GetDestroyed();
        Ship.Transform.Angle = 90f;
        // No frame runs between the death and this check, so reading AimDirection must itself drop
        // the dead target and fall back on the input.
        Assert.Equal(Player.Control.AimInput, Player.Control.AimDirection);

        // Level 0 takes away the gun that Armed gave, so holding the trigger must neither fire nor
        // spend energy.
        PlayerState.SetStatsLevel(Stats.BulletNumber, 0);
        range.Play("wait 1\nhold pad/rightTrigger\nwait 0.3");
        Assert.Empty(Bullets);
        Assert.Equal(1f, Player.Energy.Ratio);
    });

    [Fact]
    public void A_gain_that_crosses_several_levels_grants_one_point() => Isolated.Run(() =>
    {
        var range = Armed();
        XpSystem.Instance.Increase(250);
        // The 50 left over carry into the new level, and the points count stays at 1 however many
        // levels the gain passes.
        Assert.Equal((2, 50, 1), (XpSystem.Instance.Level, XpSystem.Instance.Curr, PlayerState.StatsPoints));
        range.Play("wait 12");
    });

    [Fact]
    public void The_first_offer_to_upgrade_goes_when_its_point_is_spent() => Isolated.Run(() =>
    {
        Armed();
        var prompt = Player.Instance.InputPrompt;
        XpSystem.Instance.Increase(100);
        Frames.RunUntil(() => prompt.SceneObject.ActiveSelf && prompt.Action == "Inventory", withinSeconds: 15f);

        PlayerState.SetStatsPoint(-PlayerState.StatsPoints);
        Frames.RunSeconds(0.5f);
        Assert.False(prompt.SceneObject.ActiveSelf);
    });

    [Fact]
    public void A_bullets_shadow_keeps_its_offset_in_the_world_as_the_bullet_turns_and_grows() => Isolated.Run(() =>
    {
        var range = Armed();
        var bullet = EmissionPools.Get(EnemyData.BulletTypes[0]).Draw();
        bullet.Transform.Position = range.Home + new Vector2(0f, 3f);
        // The spin of 200 degrees a second turns the bullet about 133 degrees over the 40 frames,
        // so an offset that turned with it would soon miss the wanted place.
        bullet.Launch(new BulletData { Speed = 2f, Range = 20f, AngularSpeed = 200f }, 1f, 30f);
        var shadow = bullet.SceneObject.GetInChildren<SpriteShadow>()!;
        var body = shadow.Transform.Parent!;
        for (var frame = 0; frame < 40; frame++)
        {
            // Halfway through, an uneven scale is added, which would stretch an offset kept in the
            // body's own space.
            if (frame == 20)
                body.LocalScale = new Vector2(1.5f, 0.5f);
            Frames.Run(1);
            var wanted = shadow.TransformTracked.Position + FxData.ShadowBullet.Offset;
            Assert.True(Vector2.Distance(wanted, shadow.Transform.Position) < 1e-4f, $"frame {frame}: {shadow.Transform.Position}, not {wanted}");
        }
    });

    [Fact]
    public void Flying_bullets_allocate_nothing() => Isolated.Run(() =>
    {
        var range = Armed();
        // The empty range has a cost of its own, which is taken first as the base to compare with.
        var idle = BytesOverASecond();
        // At speed 1 with a range of 20 a bullet lasts 20 seconds. The two measurements below take
        // 6, so all 2000 are still flying when they are counted.
        var data = new BulletData { Speed = 1f, Range = 20f };
        for (var i = 0; i < 2000; i++)
        {
            var bullet = EmissionPools.Get(EnemyData.BulletTypes[0]).Draw();
            bullet.Transform.Position = range.Home + new Vector2(20f, 0f);
            bullet.Launch(data, 1f, i);
        }

        // The first measurement with bullets is thrown away, so that one-time costs of starting
        // them are not counted.
        BytesOverASecond();
        // The margin is 10 bytes per bullet over a second; a single 24-byte object per bullet per
        // frame would come to almost 2.9 million.
        Assert.InRange(BytesOverASecond(), 0, idle + 20_000);
        Assert.Equal(2000, Bullets.Count);

        // The runtime's own warming (tiered compilation under a busy machine) can land in any one second,
        // so the steady cost is the least of a few.
        static long BytesOverASecond() => Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames.RunSeconds(1f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    });
}
