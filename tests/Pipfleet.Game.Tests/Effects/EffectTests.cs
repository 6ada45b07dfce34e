/*
 * Checks the visual and physical effects and, above all, how they end: pools give their copies
 * back, flashes and shakes let go, and interrupted animations leave nothing behind. Tests that
 * need the ship play the new-game route through StartGame; those that need just the particle pools
 * stop at the login screen with StartParticles. The tests then start an effect, step the frames to
 * a chosen moment, often in the middle of it, and look at the state that is left.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Particles;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Core;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Effects;

public class EffectTests
{
    private static SceneObject Spawn(string template) => Resources.Load<SceneObject>(template)!.Copy();

    private static void StartGame()
    {
        // Plays the whole new-game route and waits four more seconds, so that the ship and its
        // location exist before a test uses them.
        var player = new RoutePlayer();
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "new-game.route"));
        player.Play("wait 4");
    }

    private static void StartParticles() => new RoutePlayer().Play("start\nuntil usable LoginMenu/StartGameBtn");

    [Fact]
    public void A_pool_refuses_plays_beyond_its_cap_until_its_copies_end() => Isolated.Run(() =>
    {
        StartParticles();
        // SmokePoof comes twice, so the second round proves that the copies return to the pool
        // after their two seconds. Out of 20 plays in one frame, exactly the cap succeeds and the
        // others return null.
        foreach (var (id, cap) in new[] { (Particles.SmokePoof, 4), (Particles.EnemyGetHit, 10), (Particles.SmokePoof, 4) })
        {
            Assert.Equal(cap, Enumerable.Range(0, 20).Count(_ => ParticleMaster.Play(id, Vector2.Zero) is not null));
            Frames.RunSeconds(2f);
        }

        Assert.Null(ParticleMaster.Play("Nothing", Vector2.Zero));
        // The list holds this one message, so plays refused because of the cap are not reported as
        // problems, whereas an unknown name is.
        Assert.Equal(["ParticleMaster pool doesn't contain key Nothing"], TestLog.Problems);
    });

    [Fact]
    public void A_reused_particle_forgets_its_delay_and_its_scale() => Isolated.Run(() =>
    {
        StartParticles();
        // The delay of a second keeps the emitter empty after two frames. The same copy, played
        // again without a delay, must emit within two frames and be back at scale one.
        var first = ParticleMaster.Play(Particles.SmokePoof, Vector2.Zero, delay: 1f)!.SetScale(3f);
        var smoke = first.GetAllInChildren<ParticleEmitter>()[^1];
        Frames.Run(2);
        Assert.Equal(0, smoke.Count);

        ParticleMaster.SleepAll();
        Assert.Same(first, ParticleMaster.Play(Particles.SmokePoof, Vector2.Zero));
        Frames.Run(2);
        Assert.Equal((true, Vector2.One), (smoke.Count > 0, first.Transform.LocalScale));
    });

    [Fact]
    public void With_shake_and_flash_at_zero_there_is_neither() => Isolated.Run(() =>
    {
        StartGame();
        var white = Search.Everywhere<Engine.UI.Image>().Single(image => image.SceneObject.Name == "WhiteScreen");
        var volume = Search.Everywhere<PostProcessVolume>().Single();
        foreach (var setting in new[] { 0f, 1f })
        {
            // At 0 each effect must leave no trace, at 1 each has to be seen, so that the first
            // round cannot pass merely because nothing was triggered.
            UserSettingsData.ScreenShake = UserSettingsData.ScreenFlash = setting;
            // The biome has a bloom of its own, so the pulse is measured as the difference from
            // this value.
            var bloom = volume.BloomIntensity;
            FxData.Damaged(TagTable.Player)!.PlayAllFx(Player.Instance.Transform);
            FxData.Destroyed(TagTable.Boss)!.PlayAllFx(Player.Instance.Transform);
            Fx.ScreenWhitePulse(1f, 0.4f);
            PostProcessManager.BloomPulse(3f, 0.4f);
            Frames.Run(5);
            var rig = CameraManager.Tweenable;
            Assert.All(
                [rig.LocalPosition.Length(), rig.LocalAngle, white.Alpha, volume.BloomIntensity - bloom],
                seen => Assert.Equal(setting > 0f, seen > 0f));
            Frames.RunSeconds(1f);
            Assert.Equal((Vector2.Zero, 0f, 0f), (rig.LocalPosition, rig.LocalAngle, white.Alpha));
        }
    });

    [Fact]
    public void Going_back_to_the_title_in_mid_earthquake_and_launching_again_leaves_no_shake_sound_or_debris() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.BootToTitle();
        Slots.Launch(0);
        Fx.Dungeon5EarthQuake();
        Frames.RunSeconds(11f);
        Fx.SetAudioFxForIntro();
        Fx.MiniParticlesPools[TagTable.Jar].Draw().Pop(Player.Position);
        // The reference is taken before leaving, so the check at the end looks at the same emitter
        // that was running here.
        var stones = ParticlesAmbientManager.Instance.Dungeon5EarthQuake;
        // Makes sure that the quake is heard, seen and felt before leaving; without that, the
        // checks after the relaunch would prove nothing.
        Assert.True(Sounds.IsPlaying(Sfx.Earthquake) && stones.IsEmitting && CameraManager.Tweenable.LocalPosition != Vector2.Zero);

        Slots.BackToTitle();
        Slots.Launch(0);
        Frames.RunSeconds(1f);
        Assert.Equal(Vector2.Zero, CameraManager.Tweenable.LocalPosition);
        Assert.False(Fx.EarthQuakeActive || Sounds.IsPlaying(Sfx.Earthquake) || Mixer.LowPass.Enabled || Mixer.Reverb.Enabled);
        Assert.Empty(Search.Everywhere<MiniParticle>());
        Assert.False(stones.IsEmitting);
    });

    [Fact]
    public void A_dissolve_in_ends_visible_and_a_restore_ends_a_fall() => Isolated.Run(() =>
    {
        StartGame();
        var ship = Player.Instance;
        var material = ship.Sprite!.Material;
        Fx.ShipDissolveIn(ship, 0.2f);
        Frames.RunSeconds(0.3f);
        Assert.Equal((1f, 0f), (material.GetFloat("_Fade"), material.GetFloat("_FadeAmount")));

        Fx.ShipFall(ship, inWater: true);
        Frames.Run(3);
        // The fall is three frames old. Restoring has to end it as well as reset the looks, or the
        // rest of the fall would change the scale and fade again during the next second.
        Fx.RestoreShipVisual(ship);
        Frames.RunSeconds(1f);
        Assert.Equal((1f, Vector2.One), (material.GetFloat("_Fade"), ship.Transform.LocalScale));
        Assert.Equal(FxData.ShadowShip.Color.A, ship.Shadows[0].Get<SpriteRenderer>()!.Color.A);
    });

    [Fact]
    public void A_shadow_is_beside_its_sprite_whenever_it_is_looked_at() => Isolated.Run(() =>
    {
        StartParticles();
        var hull = new SceneObject("Hull");
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer());
        sprite.Transform.SetParent(hull.Transform);
        var shadow = Fx.AddShadow(sprite, FxData.ShadowShip)!;
        // The moves build on one another, and no frame runs between a move and its check, so the
        // shadow must be right at the moment it is read. Moving the sprite, moving or turning its
        // parent and choosing another object to follow are each covered.
        var moves = new Action[]
        {
            () => sprite.Transform.LocalPosition = new Vector2(0.5f, -0.25f),
            () => hull.Transform.Position = new Vector2(3f, 4f),
            () => (hull.Transform.Angle, hull.Transform.LocalScale) = (75f, new Vector2(2f, 0.5f)),
            () => sprite.Transform.LocalPosition = new Vector2(-1f, 0f),
            () => shadow.TransformTracked = hull.Transform,
        };
        foreach (var move in moves)
        {
            move();
            // The offset is added as it is, in world space: the hull's angle of 75 and its uneven
            // scale move the sprite, but do not turn or stretch the offset.
            var wanted = shadow.TransformTracked.Position + FxData.ShadowShip.Offset;
            Assert.True(Vector2.Distance(wanted, shadow.Transform.Position) < 1e-4f, $"{shadow.Transform.Position}, not {wanted}");
        }
    });

    [Fact]
    public void A_fence_raised_while_it_is_sinking_stays_up() => Isolated.Run(() =>
    {
        StartGame();
        var extra = new SceneObject("Extra").Add(new SpriteRenderer());
        Fx.FenceOff(extra.SceneObject);
        Frames.Run(5);
        // The fence is raised five frames into its sinking. The sinking has to be called off, or
        // its end could still hide the fence during the following second.
        Fx.FenceOn(fenceExtra: extra.SceneObject);
        Frames.RunSeconds(1f);
        Assert.True(LocationManager.Current!.Fence!.SceneObject.ActiveSelf && extra.SceneObject.ActiveSelf);
        Assert.Equal((1f, Vector2.Zero), (extra.Color.A, extra.Transform.LocalPosition));
    });

    [Fact]
    public void A_boss_with_nothing_to_flash_is_not_left_flashing() => Isolated.Run(() =>
    {
        StartGame();
        var boss = Spawn("Test/BareBoss").Get<Destroyable>()!;
        Fx.FlashShip(boss, 0f, isPlayer: false);
        // With no sprite to animate there may be no tween whose end clears the flag, so it has to
        // be cleared by another way.
        Frames.RunSeconds(0.5f);
        Assert.False(boss.IsFlashing);
    });

    [Fact]
    public void A_flash_lets_go_whether_it_ends_or_is_cut_short() => Isolated.Run(() =>
    {
        StartGame();
        var hull = Player.Instance.Destroyable;
        // The flash ends once by itself and once by having its tween killed. The tween belongs to
        // the material, which is why the material is what is passed to Kill.
        foreach (var end in new Action[] { () => Frames.RunSeconds(0.2f), () => Engine.Tweening.Tweens.Kill(hull.SpritesToFlash.First().Material) })
        {
            Fx.FlashShip(hull, 0f, isPlayer: false);
            Assert.True(hull.IsFlashing);
            end();
            Assert.False(hull.IsFlashing);
        }
    });

    [Fact]
    public void A_drop_is_collected_once_whether_it_rests_sinks_or_is_picked_up() => Isolated.Run(() =>
    {
        StartGame();
        // A hole far from the ship, so that a drop placed there sinks before the ship can have any
        // part in it.
        var hole = new SceneObject("Hole") { Layer = LayerTable.Hole };
        hole.Transform.Position = Player.Position + new Vector2(200f, 0f);
        hole.Add(new CircleCollider { Radius = 20f, IsTrigger = true });
        var flights = 0;
        Drop.Collected += _ => flights++;

        // The drop rests beside the ship, sinks in the hole, or is picked up. In each case it must
        // be counted once and end inactive.
        foreach (var (place, pickedUp) in new[] { (Player.Position, false), (hole.Transform.Position, false), (Player.Position, true) })
        {
            flights = 0;
            var drop = Fx.DropPools[Drop.Type.CrystalSuper].Draw();
            drop.Pop(place, 0);
            // The loop ends as soon as the drop is inactive. The 600 frames are a bound, so that a
            // drop that stays makes the check fail instead of hanging the test.
            for (var frame = 0; frame < 600 && drop.SceneObject.ActiveSelf; frame++)
            {
                // Collect is called again in each frame while the drop is still active, and must
                // count just the first time.
                if (pickedUp)
                    drop.Collect();
                Frames.Run();
            }

            Assert.Equal((1, false), (flights, drop.SceneObject.ActiveSelf));
        }
    });

    [Theory]
    [InlineData("Test/Tremor")]
    [InlineData("Test/TremorWithoutRange")]
    public void Tremors_survive_refused_particles_and_an_empty_range(string template) => Isolated.Run(() =>
    {
        StartGame();
        Spawn(template);
        Frames.RunSeconds(0.9f);
        // The lower bound shows that the camera does shake, even where particles are refused or
        // the range is missing; the upper one keeps the shake small.
        Assert.InRange(CameraManager.Tweenable.LocalPosition.Length(), 1e-6f, 0.2f);
    });

    [Fact]
    public void A_trail_that_has_aged_out_shows_nothing() => Isolated.Run(() =>
    {
        new SceneObject("Camera") { Tag = TagTable.MainCamera }.Add<Camera>();
        var trail = new SceneObject("Comet").Add(new TrailRendererTimed { emitTime = 0.5f, lifeTime = 0.3f });
        var mesh = Search.Everywhere<MeshRenderer>().Single();
        // The trail moves one unit a frame along x, so that its mesh has some length to show.
        for (var frame = 0; frame < 25; frame++)
        {
            trail.Transform.Position = new Vector2(frame, MathF.Sin(frame));
            Frames.Run();
        }

        Assert.NotEmpty(mesh.Triangles);
        // A second is longer than the 0.5 of emitting and the 0.3 that a point lives, so every
        // point has aged out and the mesh must be empty.
        Frames.RunSeconds(1f);
        Assert.Empty(mesh.Triangles);
    });

    /// <summary>
    /// The sums are how long each pickup is held up, 1.7 and 3.5 seconds. The zoom is looked at 0.2
    /// seconds before that, at 1.5 and 3.3.
    /// </summary>
    [Theory]
    [InlineData("Key", 1f + 0.7f)]
    [InlineData("BossCrystal", 1.5f + 2f)]
    public void A_pickup_zooms_in_while_it_is_held_up_and_lets_go_at_the_end(string template, float heldFor) => Isolated.Run(() =>
    {
        StartGame();
        var pickup = Spawn(template).Get<Pickup>()!;
        pickup.Transform.Position = Player.Position + new Vector2(2f, 0f);
        // The colliders are off so that the ship cannot touch the pickup and start a second show
        // besides the one begun here.
        Array.ForEach(pickup.GetAllInChildren<Collider>(), collider => collider.Enabled = false);
        var show = Fx.Pickup(pickup)!;
        Frames.RunSeconds(heldFor - 0.2f);
        Assert.True(CameraManager.Instance.ZoomControl > 0f);

        Frames.RunUntil(() => !show.IsPlaying);
        Assert.Equal(0f, CameraManager.Instance.ZoomControl);
    });

    [Fact]
    public void A_plant_counts_hits_from_the_start_and_only_one_in_each_short_while() => Isolated.Run(() =>
    {
        StartGame();
        var bush = Spawn("Bush").Get<PlantDestroyable>()!;
        var shot = new SceneObject("Shot") { Tag = TagTable.PlayerEmission };
        // The bush takes two hits. The first counts although the bush has only just appeared, the
        // second falls in the same moment and is ignored, and the third, 0.2 seconds later,
        // destroys it.
        bush.CheckCollision(shot, 5f, Vector2.Zero);
        bush.CheckCollision(shot, 5f, Vector2.Zero);
        Assert.False(bush.IsDestroyed);

        Frames.RunSeconds(0.2f);
        bush.CheckCollision(shot, 5f, Vector2.Zero);
        Assert.True(bush.IsDestroyed);
    });

    [Fact]
    public void A_loop_near_the_ship_falls_silent_on_the_title_and_when_switched_off() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.BootToTitle();
        // The loop is silenced once by leaving for the title and once by disabling its player. The
        // first way ends on the title, so the next round can launch the slot again.
        foreach (var silence in new Action<SceneObject>[] { _ => Slots.BackToTitle(), crystal => crystal.Get<SoundLoopPlayer>()!.Enabled = false })
        {
            Slots.Launch(0);
            var crystal = Spawn("BossCrystal");
            crystal.Transform.Position = Player.Position;
            Frames.Run(3);
            Assert.True(Sounds.IsPlaying(Sfx.CrystalBossAmbient));

            silence(crystal);
            Frames.Run(3);
            Assert.False(Sounds.IsPlaying(Sfx.CrystalBossAmbient));
            // Takes this round's crystal away, so that it cannot sound in the next one.
            crystal.Remove();
        }
    });

    [Fact]
    public void A_boss_door_opens_to_where_it_stands_when_its_room_is_loaded_again() => Isolated.Run(() =>
    {
        StartGame();
        var gate = Spawn("BossGate").Get<BossDoor>()!;
        var door = gate.SceneObject.GetComponentNamed<Collider>("Door", true)!;
        gate.Unlock();
        Frames.RunSeconds(3.5f);
        var opened = door.Transform.LocalPosition;

        // Stands for the room being loaded again with the door already unlocked. The door must be
        // put straight where the opening animation left it, without moving further, and its
        // collider must stay off so that the way is free.
        gate.UpdateState();
        Assert.Equal((door.Transform.LocalPosition, false), (opened, door.Enabled));
    });
}
