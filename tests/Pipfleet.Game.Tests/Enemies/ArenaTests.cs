/*
 * Plays two arena stages through their closed encounters, using the shared fight helpers and the
 * armed firing range. The first is won, which must return the ship to its door and open the next
 * door; the second is interrupted by a death and then by a reload, and must come back ready to
 * fight. The order matters, since the second part runs on the progress left by the first.
 */
using static Pipfleet.Game.Tests.Enemies.FightScene;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

public class ArenaTests
{
    [Fact]
    public void A_stage_won_sends_the_ship_back_to_its_door_and_opens_the_next_and_one_cut_short_is_armed_again() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var (first, second) = (Named<EncounterClose>("CaveArenaEncounterClose0"), Named<EncounterClose>("CaveArenaEncounterClose1"));
        var (door, nextDoor) = (Named<Transition>("ArenaDoor0"), Named<Transition>("ArenaDoor1"));
        var entrance = Named<ArenaEntrance>("Entrance0");
        Assert.Null(Transition.LastTransition);

        // No passage was ever taken: the ship goes back in front of the stage's own door.
        Enter(range, first);
        Frames.RunUntil(() => Named<Enemy>("StageS1T1").Active);
        Named<Enemy>("StageS1T1").Destroyable.GetDestroyed();
        // The expected landing spot is 4 units below the door's own position, met to within half a
        // unit.
        var before = door.Transform.Position - new Vector2(0f, 4f);
        Frames.RunUntil(() => Vector2.Distance(before, Player.Position) < 0.5f, 15f);
        range.Play("wait 1");
        Assert.True(WorldState.ArenaIsDone(0) && WorldState.ArenaIsDoneClean(0));
        // A won stage is recorded by its arena index, while the flag under the encounter's own
        // name stays unset.
        Assert.False(WorldState.Get(first.SceneObject.Name));
        Assert.False(Ship.Active);
        // Progress is checked while the ship is still inactive; the next door's flag is asserted
        // once the ship is active again.
        ArenaManager.Instance!.CheckProgress();
        range.Play("until Player.Instance.Active within 30");
        Assert.True(WorldState.Get(nextDoor.SceneObject.Name));
        Assert.False(entrance.MedalCurrentlyEmpty);

        // The second stage, cut short by a death and by a reload.
        var stage = Named<Enemy>("StageS3T1");
        Enter(range, second);
        Frames.RunUntil(() => stage.Active);
        Ship.Destroyable.GetDestroyed();
        Respawn(range);
        AssertArmed();
        Enter(range, second);
        Frames.RunUntil(() => stage.Active);
        // One point of damage before the reload gives the full-health check in AssertArmed
        // something to prove.
        stage.Destroyable.GetDamaged(1f);
        Reload();
        AssertArmed();
        Assert.False(entrance.MedalCurrentlyEmpty);

        void AssertArmed()
        {
            Assert.Null(EncounterClose.Current);
            Assert.True(second.Collider.SceneObject.ActiveSelf);
            Assert.False(WorldState.ArenaIsDone(1) || stage.Active || stage.Destroyable.IsDestroyed);
            Assert.Equal(stage.Destroyable.HpMax, stage.Destroyable.HpCurr);
        }
    });
}
