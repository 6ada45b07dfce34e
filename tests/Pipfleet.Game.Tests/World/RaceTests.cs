/*
 * Runs the market race to a win, to a death and to a timeout, and checks the race, its gates and
 * its door after each. Both tests touch a checkpoint first, then fly to the race's points by name.
 * The win is quit at many frames and the saved files are relaunched one by one.
 */
namespace Pipfleet.Game.Tests.World;

public class RaceTests
{
    [Fact]
    public void A_race_won_by_the_ship_opens_its_door_and_a_quit_before_the_door_opens_lets_it_be_run_again() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        Yard.Touch<Checkpoint>("Dungeon3Checkpoint2");
        var (race, door) = (Harbour.Find<RaceManager>("MarketRace"), Harbour.Find<DoorLocked>("RaceDoor"));
        // Passing the later gates without the start must not set the race going.
        range.Play("go to MarketRace/Turn\ngo to MarketRace/Last");
        Assert.False(race.Running);

        range.Play("go to MarketRace/Start");
        Assert.True(race.Running);
        range.Play("go to MarketRace/Turn");
        range.Approach("Last", 2f);
        var files = Harbour.QuitAtEveryFrame(() => door.Unlocked && Player.Instance.Active);
        range.Play("release w");
        // Whichever frame the quit fell on, a completed race must come back with an open door, and
        // an unfinished one with a shut door.
        Harbour.RelaunchEach(files, 2, () => Assert.Equal(door.Unlocked, race.Completed));
        Assert.True(door.Unlocked);
    });

    [Fact]
    public void A_race_lost_to_the_clock_or_a_death_puts_its_gates_out() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        Yard.Touch<Checkpoint>("Dungeon3Checkpoint2");
        var race = Harbour.Find<RaceManager>("MarketRace");
        range.Play("go to MarketRace/Start\ngo to MarketRace/Turn");
        range.Die();
        Assert.False(race.Running || Harbour.Find<RaceCheckpoint>("Turn").Activated);

        range.Play("go to MarketRace/Start\ngo to MarketRace/Turn\nwait 9");
        Assert.False(race.Running || race.Completed || Harbour.Find<RaceCheckpoint>("Turn").Activated);
    });
}
