/*
 * Opens doors by key plates, plate pairs and torches, raises a bridge, and checks that no quit or
 * death leaves a half-done state. Three of the tests start the action, record a save at many
 * frames until the door is open and the ship is free, let go of the controls, and relaunch the
 * files. Their asserts compare the door with the keys or torch flags after each relaunch, so they
 * hold for either outcome. The other tests look at a death between two plates and at the bridge's
 * timing.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class UnlockerTests
{
    [Fact]
    public void Quitting_at_any_frame_of_a_key_door_keeps_the_key_or_the_open_door() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        PlayerState.SetDungeonKeys(1);
        var gate = Harbour.Find<DoorLocked>("KeyGate");
        range.Approach("KeyDoorPlate");
        var files = Harbour.QuitAtEveryFrame(() => gate.Unlocked && Player.Instance.Active);
        range.Play("release w");

        // One key went in at the start: an open gate must have cost it, and a shut gate must have
        // left it.
        Harbour.RelaunchEach(files, 2, () => Assert.Equal(gate.Unlocked ? 0 : 1, PlayerState.DungeonKeys[3]));

        Assert.True(gate.Unlocked);
    });

    [Fact]
    public void A_death_raises_a_half_pressed_group_but_keeps_the_key_that_went_in() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        PlayerState.SetDungeonKeys(2);
        range.FlyTo("PlateWest");
        range.FlyTo("KeyPlateWest");
        Assert.Equal(1, PlayerState.DungeonKeys[3]);
        range.Die();

        // The death raised PlateWest, so PlateEast alone leaves PairGate shut. The first key of
        // the other pair stayed in, so the second opens KeyPairGate and the count goes 2, 1, 0.
        range.FlyTo("PlateEast");
        range.FlyTo("KeyPlateEast");
        range.Play("until Player.Instance.Active");
        Assert.Equal((false, true, 0), (Harbour.Find<DoorLocked>("PairGate").Unlocked, Harbour.Find<DoorLocked>("KeyPairGate").Unlocked,
            PlayerState.DungeonKeys[3]));
        // PlateEast is still down, as no death came since, so pressing PlateWest completes the
        // pair.
        range.FlyTo("PlateWest");
        range.Play("until flag PairGate");
    });

    [Fact]
    public void Quitting_at_any_frame_of_a_torch_chain_leaves_the_door_open_or_every_torch_out() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        string[] chain = ["ChainA", "ChainB", "ChainC"];
        var gate = Harbour.Find<DoorLocked>("ChainGate");
        range.Supershoot("ChainA");
        var files = Harbour.QuitAtEveryFrame(() => gate.Unlocked && Player.Instance.Active);
        range.CeaseFire();

        // The three torch flags must all equal the door's state: three times true or three times
        // false, but no mix such as a lit ChainA behind a shut door.
        Harbour.RelaunchEach(files, 4, () => Assert.Equal(chain.Select(_ => gate.Unlocked), chain.Select(WorldState.Get)));

        range.Play("shoot ChainA hard until flag ChainGate");
    });

    [Fact]
    public void A_torch_group_waits_for_its_last_torch_and_is_put_out_if_its_door_never_opened() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var gate = Harbour.Find<DoorLocked>("GroupGate");
        // One torch of the group neither holds the ship nor opens the gate, and its flag outlasts
        // the relaunch below.
        range.Play("shoot GroupA hard until flag GroupA\nwait 2");
        Assert.Equal((true, false), (Player.Instance.Active, gate.Unlocked));
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.True(WorldState.Get("GroupA"));

        range.Supershoot("GroupB");
        var files = Harbour.QuitAtEveryFrame(() => gate.Unlocked && Player.Instance.Active);
        range.CeaseFire();
        Harbour.RelaunchEach(files, 3, () =>
        {
            // A shut gate must have GroupB out, so that it can be lit again to open the gate;
            // GroupA may stay lit. An open gate needs both flags.
            Assert.True(gate.Unlocked || !WorldState.Get("GroupB"));
            Assert.Equal(gate.Unlocked, WorldState.Get("GroupA") && WorldState.Get("GroupB"));
        });
    });

    [Fact]
    public void A_rising_bridge_brings_its_first_plank_up_bright_in_a_quarter_of_a_second_and_every_plank_up_in_the_end() => Isolated.Run(() =>
    {
        Harbour.Enter();
        var bridge = Harbour.Find<BridgeLocked>("LongBridge");
        var planks = bridge.GetAllInChildren<BridgeTile>().Select(tile => tile.SceneObject.GetComponentNamed<SpriteRenderer>("Sprite")!).ToList();
        Assert.All(planks, plank => Assert.Equal(BridgeTile.AlphaLocked, plank.Color.A, 0.01f));

        bridge.Unlock();
        // The first plank has to reach an alpha of 0.9 within 0.25 seconds. After 2 more seconds,
        // all planks must stand at exactly 1 in alpha and scale.
        Frames.RunSeconds(0.25f);
        Assert.True(planks[0].Color.A >= 0.9f, $"a quarter of a second up, the first plank shows at {planks[0].Color.A:0.00}");
        Frames.RunSeconds(2f);
        Assert.All(planks, plank => Assert.Equal((1f, 1f), (plank.Color.A, plank.Transform.LocalScale.X)));
    });
}
