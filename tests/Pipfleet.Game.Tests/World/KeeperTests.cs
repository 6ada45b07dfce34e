/*
 * Visits the keeper before and after the ambush is beaten, and expects the door to open only on
 * the second visit and to stay open after a death, a trip and a restart.
 */
namespace Pipfleet.Game.Tests.World;

public class KeeperTests
{
    [Fact]
    public void The_lighthouse_door_opens_when_the_ship_comes_back_from_beating_its_ambush_and_stays_open() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        Yard.Touch<Checkpoint>("Dungeon3Checkpoint3");
        var door = Harbour.Find<DoorLocked>("LighthouseGate");
        range.Play("go to Keeper\nwait 2");
        Assert.False(door.Unlocked);

        range.Play("fight LighthouseAmbush\nwait 1");
        Assert.True(WorldState.Get("LighthouseAmbush"));
        // Victory alone sets the ambush's flag and leaves the door shut.
        Assert.False(door.Unlocked);
        range.Play("go to Keeper\nuntil flag LighthouseGate within 10\nuntil Player.Instance.Active within 10");
        range.CheckAgainAndAgain(how => Assert.True(door.Unlocked, how));
    });
}
