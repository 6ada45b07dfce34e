/*
 * Wakes a house, a tree and a turtle and checks that they stay awake through a death and a
 * restart, then chases a shy character through its five meetings. Animator states, positions and
 * WorldState flags show what changed. Both tests enter in town, and both keep using objects they
 * found earlier after the ship dies. The turtle's ride and the camera zone are checked at the end,
 * on the same run.
 */
using Pipfleet.Engine.Animation;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class WakerTests
{
    [Fact]
    public void The_house_the_tree_and_the_turtle_open_to_the_ship_and_stay_open_after_a_death_and_a_restart() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        var (house, tree, turtle) = (Harbour.Find<NpcHouseSad>("SadHouseHome"), Harbour.Find<NpcTree>("NpcTree"), Harbour.Find<NpcTurtle>("Ferry"));
        Assert.Equal(("Sad", "Sleep", false), (house.Get<Animator>()!.State, tree.Get<Animator>()!.State, turtle.Unlocked));

        // The place is noted before the house wakes, because waking moves it by (4, 0). Both
        // rounds below compare with this first place, so a shift applied twice would show.
        var placed = house.Transform.Position;
        range.Play("shoot SadHouseGlass1\nshoot SadHouseGlass2");
        // Two of the three glasses are not enough.
        Assert.False(house.Unlocked);
        range.Play("shoot SadHouseGlass3\nuntil flag SadHouseHome\nuntil Player.Instance.Active within 10");
        range.FlyTo("TreeCall");
        range.FlyTo("FerryCall");
        range.Play("until Player.Instance.Active within 10");

        // The restart comes second, so it is made from a game that has already been through a
        // death.
        foreach (var again in new Action[] { range.Die, () => Harbour.Relaunch(Harbour.QuitNow()) })
        {
            again();
            Assert.Equal(("Happy", "Awake", true), (house.Get<Animator>()!.State, tree.Get<Animator>()!.State, turtle.Unlocked));
            Assert.Equal(placed + new Vector2(4f, 0f), house.Transform.Position);
            Assert.True(turtle.SceneObject.GetComponentNamed<Transform>("State").SceneObject.ActiveSelf);
        }

        var start = turtle.Transform.Position;
        range.Play("go to Ferry\nuntil NpcTurtle.Sailing within 15\nuntil flag TurtleArrived within 15");
        // The ride must carry the ship by (6, -14) from where the turtle lay, to within 1 unit.
        Assert.True(Vector2.Distance(start + new Vector2(6f, -14f), Player.Position) < 1f);
        Assert.False(Player.Instance.Destroyable.Invincible);
    });

    [Fact]
    public void The_purple_unchosen_flees_five_meetings_and_then_is_gone_and_a_camera_zone_lets_go_at_a_respawn() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        // The flag is set before the relaunch so that the character is loaded with it, and it is
        // looked up only afterwards.
        WorldState.Set(nameof(NpcIds.UnchosenPurple), true);
        Harbour.Relaunch(Harbour.QuitNow());
        var unchosen = Search.Everywhere<NpcUnchosen>(includeInactive: true).Single(shy => shy.Id == NpcIds.UnchosenPurple);
        var home = unchosen.Transform.Position;
        for (var meeting = 1; meeting <= 5; meeting++)
        {
            Assert.True(unchosen.SceneObject.ActiveSelf && WorldState.Get(nameof(NpcIds.UnchosenPurple)));
            // The ship is put 6 units below wherever the character stands now, since it moves
            // between meetings.
            Player.Instance.SetPos(unchosen.Transform.Position - new Vector2(0f, 6f), Vector2.UnitY, forceCam: true);
            range.Play("wait 0.2\nhold w\nuntil not Player.Instance.Active within 5\nrelease w\nuntil Player.Instance.Active within 5\nwait 1.2");
            // After the fourth meeting it must be back where it began, and the fifth sends it off
            // for good: more than 170 units down, inactive, and with its flag cleared.
            if (meeting == 4)
                Assert.True(Vector2.Distance(home, unchosen.Transform.Position) < 0.01f);
        }

        range.Play("until not flag UnchosenPurple within 12\nwait 0.5");
        Assert.True(home.Y - unchosen.Transform.Position.Y > 170f);
        Assert.False(unchosen.SceneObject.ActiveSelf);

        range.FlyTo("Closeup");
        range.Play("wait 0.5");
        Assert.Equal(5f, CameraManager.Instance.ZoomControl);
        range.Die();
        // The zone set the zoom to 5, and the respawn must bring it back to 0 although the ship
        // did not fly out of the zone.
        Assert.Equal(0f, CameraManager.Instance.ZoomControl);
    });
}
