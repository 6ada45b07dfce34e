/*
 * Races the ship against small spirits and checks who is freed, where a loser returns to, and that
 * dialogue keeps out of a running race. Three tests play scripts on a scene they enter or set down
 * in; the theory steers by hand, frame by frame, through the local Steer. A meeting shows in
 * Player.Instance.Active: it goes false while the scene holds the ship and true again when the
 * race is on, so the scripts wait for both in that order. A win is read from the WorldState flag
 * with the spirit's name.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.Tweening;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Game.Tests.Journeys;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.World;

public class SpiritTests
{
    [Fact]
    public void A_spirit_beaten_to_the_line_is_freed_when_its_path_ends_though_it_never_touches_the_ship() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var spirit = Harbour.Find<NpcTiny>("NpcTiny0");
        range.Play("go to NpcTiny0\nuntil not Player.Instance.Active\nuntil Player.Instance.Active within 10\nhold s");
        // The ship is held again while the flag is still false: the ship has finished, but the
        // spirit is freed only once its own path ends, which the next script waits for.
        range.Play("until not Player.Instance.Active within 3\nrelease s");
        Assert.False(WorldState.Get("NpcTiny0"));

        range.Play("until flag NpcTiny0 within 6\nuntil Player.Instance.Active within 20 do tap space");
        Assert.False(spirit.SceneObject.ActiveSelf);
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.Equal((true, false), (WorldState.Get("NpcTiny0"), spirit.SceneObject.ActiveSelf));
    });

    [Fact]
    public void A_spirit_that_reaches_its_end_first_wins_and_a_death_puts_it_back_at_its_start() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var spirit = Harbour.Find<NpcTiny>("NpcTiny0");
        // The start is noted before the race, because the spirit's Transform moves along its path.
        var home = spirit.Transform.Position;
        range.Play("go to NpcTiny0\nuntil not Player.Instance.Active\nuntil Player.Instance.Active within 10\nwait 1");
        range.Die();
        Assert.True(Vector2.Distance(home, spirit.Transform.Position) < 0.01f);
        // This time the ship stays put for 5 seconds after the start, so the spirit gets more than
        // 10 units away and wins. The next approach must find it back at home, still active and
        // with its flag unset.
        range.Play("go to NpcTiny0\nwait 1\nuntil Player.Instance.Active within 10\nwait 5");
        Assert.True(Vector2.Distance(home, spirit.Transform.Position) > 10f);
        range.Play("go to NpcTiny0\nwait 1\nuntil Player.Instance.Active within 10");
        Assert.Equal((false, true), (WorldState.Get("NpcTiny0"), spirit.SceneObject.ActiveSelf));
        Assert.True(Vector2.Distance(home, spirit.Transform.Position) < 0.01f);
    });

    // The old scarab's word at the Heights' ramp lies on the Downs race's way to its line. Spoken there, it would hold the
    // ship still while the spirit flies on; it waits for the race to be over, and for the ship to come in again.
    [Fact]
    public void A_scarab_s_voice_holds_its_word_while_a_race_runs_through_it_and_speaks_once_the_race_is_over() =>
        Isolated.Run(() => Journey.SetDownArmed(SceneTable.Overworld, "OverworldCheckpointDowns", player =>
        {
            // The ship lines up 3 units below the spirit, then holds w to fly up into it.
            var home = Yard.Find<NpcTiny>("NpcTiny0").Transform.Position;
            player.Play(FormattableString.Invariant($"go to {home.X} {home.Y - 3f}"));
            player.Play("hold w\nuntil not Player.Instance.Active within 3\nrelease w\nuntil Player.Instance.Active within 10");
            Yard.Touch<DialogTrigger>("HeightsRamp");
            Frames.RunSeconds(1f);
            // The trigger was touched with the race on: no message may open and the ship must stay
            // free to fly.
            Assert.Equal((false, true), (UIManager.TextMessage.IsOpen, Player.Instance.Active));

            Frames.RunUntil(() => !Racing.Underway, 20f);
            // The checkpoint is touched between the two visits so that the second touch of
            // HeightsRamp counts as coming in again.
            Yard.Touch<Checkpoint>("OverworldCheckpointDowns");
            Yard.Touch<DialogTrigger>("HeightsRamp");
            Assert.Equal((true, false), (UIManager.TextMessage.IsOpen, Player.Instance.Active));
        }));

    // A spirit shows the way, so a ship that keeps on its tail and flies flat out must be able to pass it before the line.
    [Theory]
    [InlineData("OverworldCheckpointDowns", "NpcTiny0")]
    [InlineData("OverworldCheckpointGlade", "NpcTiny1")]
    public void A_ship_that_follows_a_spirit_along_its_own_way_can_beat_it_to_the_line(string checkpoint, string name)
    {
        // The folder is made outside Isolated.Run, so it is disposed of only after the run that
        // uses it has ended.
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            UserFolder.Location = data.Path;
            using var player = new RoutePlayer();
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "new-game.route"));
            FiringRange.Equip();
            Yard.SetDown(SceneTable.Overworld, checkpoint);
            var spirit = Yard.Find<NpcTiny>(name);
            // The path's points are offsets from this start, so it must be read before the spirit
            // sets off.
            var home = spirit.Transform.Position;
            player.Play(FormattableString.Invariant($"go to {home.X} {home.Y - 3f}"));
            // The loop ends when the meeting takes control from the ship, or after 300 frames so
            // that a missed meeting can't hang the test.
            for (var frame = 0; Player.Instance.Active && frame < 300; frame++)
                Steer(home);
            player.Play("release w a s d\nuntil not Player.Instance.Active within 1\nuntil Player.Instance.Active within 10");
            foreach (var point in spirit.Get<PathAnimation>()!.Points)
            {
                // A point counts as reached within 1.5 units, and is given up after 300 frames.
                // Once the ship is held at the line, Active is false and the points left are
                // skipped without a frame run.
                for (var frame = 0; Player.Instance.Active && Vector2.Distance(Player.Position, home + point) > 1.5f && frame < 300; frame++)
                    Steer(home + point);
            }

            player.Play("release w a s d\nuntil Player.Instance.Active within 20 do tap space");
            Assert.True(WorldState.Get(name), $"{name} reached its line first");
        });

        static void Steer(Vector2 target)
        {
            // Each axis has a dead band of 0.3: with the target at (1.2, -0.2) from the ship, only
            // d is pressed. Zeros are sent too, since a key pressed in the last frame would
            // otherwise stay down. Inside both bands the ship is at most about 0.42 away, well
            // within the 1.5 that ends the caller's loop.
            var ahead = target - Player.Position;
            Keyboard.Current["d"].Send(ahead.X > 0.3f ? 1f : 0f);
            Keyboard.Current["a"].Send(ahead.X < -0.3f ? 1f : 0f);
            Keyboard.Current["w"].Send(ahead.Y > 0.3f ? 1f : 0f);
            Keyboard.Current["s"].Send(ahead.Y < -0.3f ? 1f : 0f);
            Frames.Run(1);
        }
    }
}
