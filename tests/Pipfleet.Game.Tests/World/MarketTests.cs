/*
 * Checks the market as a whole, then the way out of the snow. The first test only lets everything
 * wake, twice, and reads the log. The second touches the exit without its friend, then with him,
 * and counts arrivals in the overworld.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class MarketTests
{
    [Fact]
    public void Every_friend_and_mechanism_wakes_in_the_market_with_nothing_to_report() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        Yard.Touch<Checkpoint>("Dungeon3Checkpoint2");
        range.Play("wait 3");
        // Waking from a saved slot is a second way in, so it must leave the log empty too.
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.Empty(TestLog.Problems);
    });

    [Fact]
    public void The_way_out_of_the_snow_opens_once_and_only_for_the_blue_unchosen() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        GameManager.Instance.StartRoutine(GameManager.Instance.LoadLocation(SceneTable.Overworld));
        Frames.RunSeconds(1f);
        LocationManager.SetLocation(Harbour.Id);
        var door = Yard.Touch<TeleportOutTrigger>("OutOfTheSnow");
        Frames.RunSeconds(3f);
        Assert.Equal((Harbour.Id, true), (LocationManager.Current.Id, Player.Instance.Active));

        WorldState.Set(nameof(NpcIds.UnchosenBlue), true);
        var arrivals = 0;
        LocationManager.LocationSet += () => arrivals += LocationManager.Current.Id == SceneTable.Overworld ? 1 : 0;
        // Moved 4 units clear for a few frames, so that the next touch is a new entry.
        Player.Instance.SetPos(door.Transform.Position + new Vector2(0f, 4f), Vector2.UnitY, forceCam: true);
        Frames.Run(5);
        Yard.Touch<TeleportOutTrigger>("OutOfTheSnow");
        Player.Instance.SetPos(door.Transform.Position + new Vector2(0f, 4f), Vector2.UnitY, forceCam: true);
        Frames.RunSeconds(0.5f);
        // Touched again half a second later, while the first departure may still be running. It
        // must not lead to a second arrival.
        Yard.Touch<TeleportOutTrigger>("OutOfTheSnow");
        Frames.RunSeconds(6f);
        Assert.Equal((SceneTable.Overworld, 1), (LocationManager.Current.Id, arrivals));
        Assert.True(Player.Instance.Active);
    });
}
