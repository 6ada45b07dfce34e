/*
 * Plays scenarios with props: crystals from a jar, a scarab under a rock, and a tree trunk. The
 * test bodies run inside Isolated.Run and enter a scene through Harbour or Yard before they look
 * anything up. The returned range then plays text scripts that steer the ship and wait for
 * conditions, and the asserts read scene objects next to the static PlayerState and WorldState.
 * References found at the start are still used after a death or a relaunch.
 */
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class PropTests
{
    [Fact]
    public void Crystals_still_flying_from_a_treasure_jar_are_credited_by_a_quit_or_a_return_to_the_title() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var jar = Harbour.Find<Destroyable>("HoardJar");
        // The short wait leaves the crystals in the Active pool. Were they already collected, the
        // quit below would have nothing left to credit and the test would prove nothing.
        range.Play("shoot HoardJar\nwait 0.1");
        Assert.NotEmpty(Fx.DropPools[Drop.Type.CrystalSuper].Active);
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.Equal((true, 4), (jar.IsDestroyed, PlayerState.Currency[Currency.SuperCrystal]));

        // Three crystals drop 4 units from the ship and the reload follows without a wait, so the
        // count must go from 4 to 7 without a pickup by touch.
        DropManager.Pop(Drop.Type.CrystalSuper, Player.Position + new Vector2(4f, 0f), 3);
        Yard.Reload();
        Assert.Equal(7, PlayerState.Currency[Currency.SuperCrystal]);
    });

    [Fact]
    public void A_scarab_goes_back_into_its_rock_after_a_death_and_is_caught_by_touch() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var rock = Harbour.Find<Destroyable>("HidingRock");
        var scarab = Harbour.Find<ScarabPickup>("ScarabHall");
        range.Play("shoot HidingRock\nuntil Player.Instance.Active");
        Assert.True(scarab.Get<Movable>()!.Activated);
        range.Die();

        Assert.Equal((false, false), (rock.IsDestroyed, WorldState.Get("HidingRock")));
        Assert.True(Vector2.Distance(scarab.Origin, scarab.Transform.Position) < 0.01f);
        Assert.All(rock.GetAllInChildren<BoxCollider>(), box => Assert.True(box.Enabled));
        // The same opening of the rock now ends in a quit instead of a death, and must be undone
        // just as well.
        range.Play("shoot HidingRock\nuntil Player.Instance.Active");
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.Equal((false, false), (rock.IsDestroyed, WorldState.Get("HidingRock")));
        range.Play("shoot HidingRock\nuntil Player.Instance.Active\ntake ScarabHall");
        Assert.Equal(1, PlayerState.Currency[Currency.Scarab]);
    });

    [Fact]
    public void A_scarab_that_strayed_against_a_wall_flies_home() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var scarab = Harbour.Find<ScarabPickup>("ScarabHall");
        range.Play("shoot HidingRock\nuntil Player.Instance.Active");

        // Far from home, a step from the hall's east wall and heading into it.
        var wall = Casts.Ray(scarab.Origin, Vector2.UnitX, 100f, LayerMaskTable.Block)!.Value.Point;
        scarab.Transform.Position = wall - new Vector2(1f, 0f);
        scarab.Get<Rotable>()!.Direction = Vector2.UnitX;
        scarab.Get<Movable>()!.Direction = Vector2.UnitX;
        range.Play("wait 6");
        Assert.InRange(Vector2.Distance(scarab.Origin, scarab.Transform.Position), 0f, 10f);
    });

    [Fact]
    public void The_ship_flies_past_a_trunk_as_close_as_its_bark_without_being_pushed_aside() => Isolated.Run(() =>
    {
        var range = Yard.Enter("grove", "Temple3", "Temple3Checkpoint0");
        var trunk = Yard.Find<Transform>("WestTree").Position;

        // The bark is 0.4 wide of the trunk's middle, and the hull 0.55 round the ship's.
        foreach (var side in new[] { 1f, -1f })
        {
            // Bark and hull together take 0.4 + 0.55 = 0.95, so an offset of 1.05 leaves a gap of
            // 0.1 on either side.
            var start = trunk + new Vector2(-4f, side * 1.05f);
            Player.Instance.SetPos(start, Vector2.UnitX, forceCam: true);
            range.Play("hold d 0.6\nwait 0.5");
            Assert.True(Player.Position.X > trunk.X + 1f, $"the ship stopped at {Player.Position}");
            Assert.Equal(start.Y, Player.Position.Y, 0.02f);
        }
    });
}
