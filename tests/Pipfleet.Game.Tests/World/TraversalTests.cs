/*
 * Takes the ship through a one-way ledge, a burrow and a canopy, and checks that it comes out
 * solid, full-sized and in control. The tests place the ship with SetPos close to the object, then
 * play keys or waits. The physics collider's layer tells whether walls stop the ship:
 * PlayerOffBlock while it is on the ledge, PlayerPhysic otherwise.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class TraversalTests
{
    [Fact]
    public void A_ledge_takes_the_ship_over_its_wall_and_a_death_on_it_or_after_it_went_away_leaves_the_ship_solid() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var ledge = Harbour.Find<OneWay>("HallLedge").Transform.Position;
        // The ship starts 3 units above the ledge and faces down; ending more than 2 units below
        // it shows that it crossed the wall.
        Player.Instance.SetPos(ledge + new Vector2(0f, 3f), -Vector2.UnitY, forceCam: true);
        range.Play("hold s 1.5\nuntil Player.Instance.Active");
        Assert.True(Player.Position.Y < ledge.Y - 2f);
        Assert.Equal((LayerTable.PlayerPhysic, 1f), (Player.Instance.ColliderPhysic.SceneObject.Layer, Player.Instance.Transform.LocalScale.X));

        Player.Instance.SetPos(ledge + new Vector2(0f, 0.5f), -Vector2.UnitY, forceCam: true);
        range.Play("wait 0.2");
        // Proves that the ship is in mid-crossing, as the death below would otherwise test
        // nothing.
        Assert.Equal(LayerTable.PlayerOffBlock, Player.Instance.ColliderPhysic.SceneObject.Layer);
        range.Die();
        Assert.Equal((LayerTable.PlayerPhysic, 1f), (Player.Instance.ColliderPhysic.SceneObject.Layer, Player.Instance.Transform.LocalScale.X));
        Assert.InRange(Vector2.Distance(Harbour.Find<Checkpoint>("Dungeon3Checkpoint0").Transform.Position, Player.Position), 0f, 0.5f);

        // A ledge switched off under the ship never sees it leave.
        Player.Instance.SetPos(ledge + new Vector2(0f, 0.5f), -Vector2.UnitY, forceCam: true);
        range.Play("wait 0.2");
        // Changing the location switches the ledge off with the ship still on it, so the layer and
        // scale must be put right by the death alone.
        LocationManager.SetLocation(SceneTable.Cave);
        range.Play("wait 0.5");
        range.Die();
        Assert.Equal((LayerTable.PlayerPhysic, 1f), (Player.Instance.ColliderPhysic.SceneObject.Layer, Player.Instance.Transform.LocalScale.X));
    });

    [Fact]
    public void A_burrow_carries_the_ship_to_its_partner_and_a_canopy_fades_over_it() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var way = Harbour.Find<Tunnel>("BurrowOut").Transform.Position;
        Player.Instance.SetPos(Harbour.Find<Tunnel>("BurrowIn").Transform.Position - new Vector2(2f, 0f), Vector2.UnitX, forceCam: true);
        // Waiting first for the ship to be held matters: it is active at the start, so a lone wait
        // for Active would pass before the burrow had taken it.
        range.Play("hold d 0.5\nuntil not Player.Instance.Active\nuntil Player.Instance.Active");
        // The ship should come out about 1 unit to the right of the partner, give or take 1.5.
        Assert.InRange(Vector2.Distance(way - new Vector2(-1f, 0f), Player.Position), 0f, 1.5f);
        Assert.Equal((1f, true), (BWTime.GameFreezeScale, Player.Instance.ColliderPhysic.Enabled));

        // The material is kept from before the flight, and its _Fade must drop from 1 to 0 once
        // the ship is under the leaves.
        var cover = Harbour.Find<HiddenArea>("Leaves").GetInChildren<SpriteRenderer>()!.Material;
        Assert.Equal(1f, cover.GetFloat("_Fade"));
        range.FlyTo("Leaves");
        range.Play("wait 2");
        Assert.Equal(0f, cover.GetFloat("_Fade"));
    });
}
