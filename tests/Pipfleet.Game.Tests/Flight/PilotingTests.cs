/*
 * Checks how the ship handles under real input: moving, dashing, aiming, jumping, falling, and the
 * sounds that go with it. One test runs the same flight on keyboard, gamepad and touch, taking
 * each device's scripts from Devices and passing through Fly, Aim, UsePowers and FallAndDie in
 * that order. The others use the keyboard or pads, or call the ship directly, and compare
 * positions, energy or sound after a set time. Most start with SetPos, so that the distances do
 * not depend on where the ship was left.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Flight;

public class PilotingTests
{
    /// <summary>
    /// Each entry must do the same things in its device's own steps. Fire has to aim north, because
    /// Aim expects an angle of 90 degrees. Halt has to end both East and West, since neither ends
    /// the other.
    /// </summary>
    private static readonly Dictionary<string, Hands> Devices = new()
    {
        ["keyboard"] = new(
            East: "hold d", West: "hold a", Halt: "release a d", Fire: "point 0.5 0.99\nhold mouse/leftButton",
            CeaseFire: "release mouse/leftButton", Dash: "hold space", EndDash: "release space", Powers: "tap e r q"),
        ["gamepad"] = new(
            East: "tilt pad/leftStick 1 0", West: "tilt pad/leftStick -1 0", Halt: "tilt pad/leftStick 0 0",
            Fire: "tilt pad/rightStick 0 1", CeaseFire: "tilt pad/rightStick 0 0",
            Dash: "hold pad/leftTrigger", EndDash: "release pad/leftTrigger",
            Powers: "tap pad/rightShoulder pad/buttonWest pad/leftShoulder"),
        ["touch"] = new(
            East: "touch 1 LeftStick\ntouch 1 0.3 0.25", West: "touch 1 LeftStick\ntouch 1 0.02 0.25", Halt: "lift 1",
            Fire: "touch 2 RightStick\ntouch 2 0.844 0.38", CeaseFire: "lift 2",
            Dash: "touch 3 JoyStickPanel/Dash", EndDash: "lift 3",
            Powers: "click TouchItems/Bomb\nclick TouchItems/Ally\nclick TouchItems/Slow"),
    };

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    [InlineData("touch")]
    public void Each_device_does_all_that_the_ship_can(string device) => Isolated.Run(() =>
    {
        var hands = Devices[device];
        // Armed is not used here because it breaks the crystal with the keys a and d, and each
        // device has to manage that by itself.
        var range = new FiringRange(touch: device == "touch");
        for (var wriggles = 0; wriggles < 5; wriggles++)
            range.Play($"{hands.West}\nwait 0.2\n{hands.Halt}\n{hands.East}\nwait 0.2\n{hands.Halt}");
        Assert.False(PlayerState.Crystalized);
        // Arming waits until the ship is free, and gives it the skills and powers that the steps
        // below rely on.
        range.Arm();

        Fly(range, hands);
        Aim(range, hands);
        UsePowers(range, hands);
        // Comes last because it kills the ship, which returns to its starting place.
        FallAndDie(range);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Distance_rate_of_fire_and_energy_do_not_depend_on_the_frame_rate(int rate) => Isolated.Run(() =>
    {
        var range = Armed(rate);
        Ship.SetPos(range.Home, Vector2.UnitX);
        range.Play("hold d\nwait 2\nrelease d\nwait 1");
        // About 9 units a second for two seconds, in line with the speed that Fly expects; the
        // tolerance covers frames of different length.
        Assert.Equal(18f, Player.Position.X - range.Home.X, 0.4f);

        var shots = 0;
        // Counts successful uses of energy and not bullets, so a shot is counted once however many
        // bullets it sends out.
        Player.Energy.UseSucceed += _ => shots++;
        range.Play("hold mouse/rightButton\nwait 1.5\nrelease mouse/rightButton");
        Assert.InRange(shots, 11, 12);

        range.Play("wait 3\nhold a\nhold space\nwait 2\nrelease space");
        // Two seconds of boosting leave about 0.38 of the energy, and one second of rest brings it
        // back to about 0.66.
        Assert.Equal(0.38f, Player.Energy.Ratio, 0.03f);
        range.Play("wait 1");
        Assert.Equal(0.66f, Player.Energy.Ratio, 0.05f);

        // The second press comes too soon after the first dash and must not start another; after a
        // slightly longer pause it does.
        range.Play("tap space\nwait 0.1\nhold space 0.1\nexpect not Player.Instance.Movable.Dashing");
        range.Play("wait 0.2\nhold space 0.1\nexpect Player.Instance.Movable.Dashing");
    });

    [Theory]
    [InlineData("w", "d", 1f)]
    [InlineData("s", "d", -1f)]
    public void A_ship_pushed_slantwise_into_a_wall_slides_along_it(string into, string along, float side) => Isolated.Run(() =>
    {
        var range = Armed();
        // Starts two units towards the wall in question, so that two seconds are enough to reach
        // it before the slide is measured.
        Ship.SetPos(range.Home + new Vector2(0f, side * 2f), Vector2.UnitX);
        range.Play($"hold {into}\nhold {along}\nwait 2");
        var start = Player.Position;
        range.Play($"wait 0.5\nrelease {into} {along}");
        // More than 2.5 units in half a second means the ship keeps over 5 units a second along
        // the wall.
        Assert.True(Player.Position.X - start.X > 2.5f, $"the ship went from {start} to {Player.Position}");
        Assert.Equal(start.Y, Player.Position.Y, 0.1f);
    });

    [Fact]
    public void Every_boost_is_heard_and_then_falls_silent() => Isolated.Run(() =>
    {
        var range = Armed();
        var engine = SoundBank.Find(nameof(Sfx.BoostLoop))!;
        // The short first rest starts the second boost soon after the first has ended, when its
        // sound may still be fading; the last rest is long enough for silence.
        foreach (var rest in new[] { 0.1f, 1f, 1f })
        {
            Ship.SetPos(range.Home, Vector2.UnitX);
            // Refilled each time, so that a lack of energy cannot cut the boost short.
            Player.Energy.Restore(1f);
            range.Play("hold space 1");
            Assert.True(engine.IsPlaying);
            Assert.Equal(0.5f, engine.Volume, 0.01f);
            range.Play(FormattableString.Invariant($"wait {rest}"));
        }

        Assert.False(engine.IsPlaying);
    });

    [Fact]
    public void Slow_motion_deepens_the_sounds_until_it_ends() => Isolated.Run(() =>
    {
        Armed();
        var voice = Sounds.PlayLoop(Sfx.SnakeSlide, 1f, 0f)!;
        // The normal pace is measured first, so the later checks are ratios and do not depend on
        // the clip.
        var pace = Pace();
        Player.Powers.Reload(Power.Slow, 1f);
        Player.Powers.UseSlow();
        Frames.RunSeconds(1f);
        Assert.Equal(0.65f, Pace() / pace, 0.01f);
        Frames.RunUntil(() => !Player.Powers.InSlowMo);
        Assert.Equal(1f, Pace() / pace, 0.01f);

        // Seconds of the clip heard in a tenth of a second of real time.
        float Pace()
        {
            var start = voice.Time;
            Frames.Run(Frames.PerSecond / 10);
            // The loop may start over between the readings: in a clip of 2 seconds, going from
            // 1.95 to 0.05 gives -1.9, which wraps to 0.1.
            return Scalar.Repeat(voice.Time - start, (float)voice.Clip.Length);
        }
    });

    [Fact]
    public void A_second_pad_flies_the_friend() => Isolated.Run(() =>
    {
        var range = Armed();
        var friend = Search.Everywhere<PlayerFriend>().Single().Transform;
        friend.Position = range.Home + Vector2.UnitX;
        var (start, shipStart) = (friend.Position, Player.Position);
        range.Play("tilt pad/leftStick 0 0\ntilt pad2/leftStick 0 0\nwait 0.1");
        // Only the second pad is tilted, so the friend must move and shoot while the ship stays
        // where it is.
        range.Play("tilt pad2/leftStick 1 0\ntilt pad2/rightStick 0 1\nwait 0.6");
        Assert.True(friend.Position.X > start.X + 4f);
        Assert.Contains(Bullets, bullet => bullet.SceneObject.Name.StartsWith("PlayerBulletAlly"));
        Assert.Equal(shipStart.X, Player.Position.X, 0.01f);
    });

    [Fact]
    public void A_jump_carries_the_ship_over_a_hole_that_takes_it_once_it_lands() => Isolated.Run(() =>
    {
        var range = Armed();
        // Both are changed by the jump: acceleration drops to 1 and the collider is off until
        // landing, when the old values must return.
        var (grip, hull) = (Ship.Movable.BaseMove.acceleration, Ship.ColliderHit);
        Ship.SetPos(range.Hole, Vector2.UnitY);
        // The jump follows SetPos without a frame between them, so the hole gets no chance to take
        // the ship first.
        Ship.Movable.Jump(withSlowMo: false);
        Assert.True(Ship.Movable.Jumping && !hull.Enabled && Ship.Movable.BaseMove.acceleration == 1f);
        range.Play("until not Player.Instance.Movable.Jumping within 2\nexpect Player.Instance.Active");
        Assert.True(hull.Enabled && Ship.Movable.BaseMove.acceleration == grip);
        range.Play("until not Player.Instance.Active within 0.2");
    });

    // The range's pool begins two units short of its middle. Half of the hull out over the foam is no fall yet; all of it is.
    [Fact]
    public void The_ship_drops_into_water_only_once_its_whole_hull_is_out_over_it() => Isolated.Run(() =>
    {
        var range = Armed();
        // With Hover the ship stays up over water, as Fly shows, so the skill has to go before a
        // fall can be tested.
        PlayerState.SetSkill(Skill.Hover, false);
        var shore = range.Water.Y - 2f;
        Ship.SetPos(new Vector2(range.Water.X, shore + 0.25f), Vector2.UnitY);
        range.Play("wait 0.5\nexpect Player.Instance.Active");
        Ship.SetPos(new Vector2(range.Water.X, shore + 0.6f), Vector2.UnitY);
        range.Play("until not Player.Instance.Active within 0.5");
    });

    [Fact]
    public void The_friends_pad_leaves_the_first_player_on_the_keyboard() => Isolated.Run(() =>
    {
        var range = Armed();
        range.Play("tilt pad/leftStick 0 0\ntilt pad2/leftStick 0 0\nhold d\nwait 0.1");
        range.Play("tilt pad2/leftStick 1 0\ntilt pad2/rightStick 0 1\nwait 0.3");
        // Input from the second pad may neither change the device in use nor become the current
        // gamepad.
        Assert.Equal(InputDeviceType.KeyboardMouse, DeviceManager.CurrentDevice);
        Assert.Same(Engine.Input.Gamepad.All[0], Engine.Input.Gamepad.Current);
    });

    private static void Fly(FiringRange range, Hands hands)
    {
        Ship.SetPos(range.Home, Vector2.UnitY);
        range.Play($"{hands.East}\nwait 0.2");
        Assert.InRange(Ship.Movable.Velocity.X, 8.3f, 9f);
        // A held dash has two stages: at 0.05 seconds the ship is dashing, and by 0.85 it is
        // boosting and has spent energy.
        range.Play($"{hands.Dash}\nwait 0.05\nexpect Player.Instance.Movable.Dashing\nwait 0.8");
        Assert.True(Ship.Movable.Boosting && Ship.Movable.Velocity.X > 15f && Player.Energy.Ratio < 1f);
        range.Play($"{hands.EndDash}\n{hands.Halt}\nwait 0.3");
        Assert.True(Ship.Movable.Velocity.Length() < 0.5f);

        // Arm gave the ship every skill, Hover included, so it must stay active over the water.
        Ship.SetPos(range.Water, Vector2.UnitY);
        range.Play("wait 0.5\nexpect Player.Instance.SurfaceHandler.Water.IsOvering\nexpect Player.Instance.Active");
    }

    /// <summary>The hands aim north; the dummy stands a little to the east of that.</summary>
    private static void Aim(FiringRange range, Hands hands)
    {
        var post = range.Home + new Vector2(16f, 0f);
        Ship.SetPos(post, Vector2.UnitX, forceCam: true);
        range.Play($"wait 1\n{hands.Fire}\nwait 1");
        Assert.NotEmpty(Bullets);
        // The tolerance of 6 degrees allows for each device pointing north in its own rough way.
        Assert.Equal(90f, Ship.Transform.Angle, 6f);

        UserSettingsData.ControlMode = (int)ControlModeType.AimAssist;
        // The dummy is 19 degrees off the aim of the hands, so reaching 71 within four frames is
        // the work of the aim assist. Fire is still held from above, and that is what kills the
        // dummy.
        var dummy = Dummy(post + Vectors.FromAngle(71f) * 7f);
        Frames.Run(4);
        Assert.Equal(71f, Ship.Transform.Angle, 1f);
        Frames.RunUntil(() => dummy.Destroyable.IsDestroyed, withinSeconds: 3f);

        range.Play(hands.CeaseFire);
        UserSettingsData.ControlMode = (int)ControlModeType.AutoFire;
        // Index 0 is the same enemy as before, so this restores and moves it, and the variable
        // above still refers to it. With the hands off, auto fire has to kill it again.
        Dummy(post - new Vector2(6f, 0f));
        Frames.RunUntil(() => dummy.Destroyable.IsDestroyed, withinSeconds: 3f);
    }

    private static void UsePowers(FiringRange range, Hands hands)
    {
        // Aim leaves auto fire on, which would shoot the dummies and hide whether the powers
        // killed them.
        UserSettingsData.ControlMode = (int)ControlModeType.Manual;
        foreach (var power in PlayerPowers.Powers)
            Player.Powers.Reload(power, 1f);
        var near = Dummy(Player.Position + new Vector2(4f, 0f));
        var far = Dummy(Player.Position + new Vector2(-9f, 0f), index: 1);
        range.Play($"wait 0.5\n{hands.Powers}\nwait 1");
        Assert.True(near.Destroyable.IsDestroyed);
        Assert.Equal(0.5f, BWTime.SlowMotionScale);
        Frames.RunUntil(() => far.Destroyable.IsDestroyed && !Player.Powers.InSlowMo);
    }

    private static void FallAndDie(FiringRange range)
    {
        var safe = Player.Position;
        // Set on the transform directly, while the last safe place is remembered from before; the
        // ship must come back near it with full health.
        Ship.Transform.Position = range.Hole;
        range.Play("until not Player.Instance.Active within 1\nuntil Player.Instance.Active within 5");
        Assert.True(Vector2.Distance(safe, Player.Position) < 1.5f);
        Assert.Equal(1f, Ship.Destroyable.HpRatio);

        Ship.Destroyable.GetDamaged(99f);
        // Space is tapped until the ship begins to be restored; after a death it returns to its
        // starting place and not to where it died.
        range.Play("until Player.Restoring do tap space\nuntil Player.Instance.Active");
        Assert.True(Vector2.Distance(range.Home, Player.Position) < 0.1f);
        Assert.Equal(1f, Ship.Destroyable.HpRatio);
    }

    /// <summary>
    /// Each string is a script for RoutePlayer with its steps separated by line breaks, so scripts
    /// can be joined into longer ones.
    /// </summary>
    private sealed record Hands(
        string East, string West, string Halt, string Fire, string CeaseFire, string Dash, string EndDash, string Powers);
}
