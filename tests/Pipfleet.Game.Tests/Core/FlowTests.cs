/*
 * Runs the whole game from boot through the title to a loaded slot, and checks what the managers
 * hold and what the save files contain. The usual order is Slots.Write to prepare a save,
 * BootToTitle, then Launch, with BackToTitle before another launch; where the way through the
 * menus matters, a RoutePlayer types the keys instead. The managers are static, so each run of the
 * game sits in its own Isolated.Run. The first test uses two of them over one folder, so that only
 * what reached the disk can pass from one to the other.
 */
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Core;

public class FlowTests
{
    [Fact]
    public void The_game_boots_in_order_and_finds_everything_again_after_its_window_was_closed()
    {
        // The folder is made outside both runs and outlives them; each run points
        // UserFolder.Location at it before anything is loaded.
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Slots.Write(Slots.File(0));
            var seen = new List<string>();
            // The handlers are attached before the game starts, so the list also catches an event
            // that is raised twice or too early.
            GameManager.GlobalObjectLoaded += () => seen.Add("globals");
            GameManager.GameReset += () => seen.Add("title");
            GameManager.GameLocationLoaded += () => seen.Add("locations");
            GameManager.GamePostLoaded += () => seen.Add("post");
            GameManager.GameStateLoaded += () => seen.Add("state");

            var player = new RoutePlayer();
            player.Play("start --splash");
            // The route only begins the start, so frames run until the splash scene is the main
            // one; the next route then waits for the title's button before it presses enter.
            Frames.RunUntil(() => SceneLoader.Main.Name == SceneTable._Splash);
            player.Play("until usable LoginMenu/StartGameBtn\nwait 1\ntap enter\nwait 1");
            string[] scenes = [SceneTable.Main, SceneTable.GlobalObjects, SceneTable.Cave, SceneTable.Overworld];
            Assert.Equal(scenes, SceneLoader.Loaded.Select(scene => scene.Name));
            Slots.Launch(0);
            Assert.Equal(["globals", "title", "locations", "post", "state"], seen);

            // The save is stored before the changes below, and no store follows them here. They
            // have to reach the disk on their own or through Host.Shutdown for the second run to
            // find them.
            SaveManager.StoreSaveFile(force: true);
            GameManager.UnlockMidLevelPermission();
            PlayerState.MapCustomMarkers = [new(3f, -4f)];
            GameSettings.SetDifficulty(2);
            Host.Shutdown();
        });
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Slots.BootToTitle();
            Slots.Launch(0);
            // These flags, and the skill, module, currency and map region below, come from
            // UnlockMidLevelPermission in the first run; the marker and the difficulty were set
            // there directly.
            Assert.All(["MapPickupGreen", "MapPickupBeach", "MapPickupAbyss", "Forest"], flag => Assert.True(WorldState.Get(flag)));
            Assert.True(PlayerState.Skills[Skill.Boost] && PlayerState.Modules[Modules.Compass]);
            Assert.Equal((50, 1), (PlayerState.Currency[Currency.Lore], PlayerState.StatsLevel[Stats.BulletNumber]));
            Assert.Equal(MapRegionState.Scanned, PlayerState.Map[MapRegion.Beach]);
            Assert.Equal(new(3f, -4f), Assert.Single(PlayerState.MapCustomMarkers));
            Assert.Equal(2, GameSettings.Difficulty);
        });
    }

    [Fact]
    public void A_second_slot_shows_nothing_of_the_first_and_starts_in_its_own_location() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), xp: 9, file => file.Set(SaveManager.Id.Invincibility, true));
        Slots.Write(Slots.File(1), more: file => file.Set(SaveManager.Id.CurrLocation, SceneTable.Dungeon1));
        Slots.BootToTitle();
        Slots.Launch(0);
        GameManager.UnlockHighLevelPermission();
        // Taken while the first slot is still loaded, and ToList is needed: Except is lazy and
        // would otherwise read the state of the second slot later on.
        var firstFlags = WorldState.State.Keys.Except(WorldState.Default.Keys).ToList();
        Slots.BackToTitle();
        Slots.Launch(1);

        // WorldState.Get serves as the test itself, so this fails if even one of the first slot's
        // extra flags is still set.
        Assert.DoesNotContain(firstFlags, WorldState.Get);
        Assert.Equal(0, PlayerState.XpTotal + PlayerState.StatsLevel.Values.Sum() + PlayerState.Currency.Values.Sum());
        Assert.DoesNotContain(true, PlayerState.Skills.Values.Concat(PlayerState.Modules.Values));
        Assert.False(GameSettings.Invincibility);
        // The location has to agree in the player's state and in the checkpoint, since a leftover
        // checkpoint would belong to the first slot.
        Assert.Equal((SceneTable.Dungeon1, SceneTable.Dungeon1), (PlayerState.CurrLocation, Checkpoint.Current!.Location.Id));
        // Read from the file, to show that playing the second slot did not write over the first.
        Assert.Equal(9, Slots.XpIn(Slots.File(0)));
    });

    [Fact]
    public void A_slot_left_at_the_difficulty_question_asks_again_and_the_answer_is_stored_at_once() => Isolated.Run(() =>
    {
        // The file holds this one key and no difficulty, which is how the game recognises a slot
        // whose question was never answered.
        var stub = new SaveFile(Slots.File(0));
        stub.Set(SaveManager.Id.JustToCreateSaveFile, 0);
        stub.Store();
        var player = Slots.BootToTitle();
        // Called directly and not through Slots.Launch, because the slot stops at the question
        // until keys answer it.
        GameManager.Instance.CheckSaveFile(0);
        // Two steps down from the first entry reach number 2, the value expected in the file; the
        // remaining keys get through what follows the choice.
        player.Play("until UIManager.PopUpDifficulty.IsOpen\nwait 1\ntap downArrow downArrow enter downArrow enter");
        player.Play("until CutsceneIntro.IsRunning");
        // The file is read while the intro is running, so a store at some later save point would
        // be too late. The default of -1 tells a missing answer from difficulty 0.
        Assert.Equal(2, SaveFile.Open(Slots.File(0)).Get(SaveManager.Id.DifficultyLowestChosen, -1));
    });

    [Fact]
    public void Far_content_sleeps_and_wakes_when_the_camera_comes() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.BootToTitle();
        Slots.Launch(0);
        // Inactive objects are included because the passage may already be asleep when it is
        // looked up.
        var passage = LocationManager.AllLocationsLoaded[SceneTable.Cave].Elements.GetInChildren<Transition>(includeInactive: true)!;
        // Near, far and near again: the last round shows that sleeping content wakes up, and not
        // merely that it starts awake.
        foreach (var (distance, awake) in new[] { (0f, true), (200f, false), (0f, true) })
        {
            var spot = new SceneObject("Spot").Transform;
            spot.Position = passage.Transform.Position with { X = passage.Transform.Position.X + distance };
            CameraManager.SetTargetAndPos(spot);
            // Gives the game half a second to react, as the change need not come in the frame in
            // which the camera moves.
            Frames.RunSeconds(0.5f);
            Assert.Equal(awake, passage.SceneObject.ActiveSelf);
        }
    });

    [Fact]
    public void Objects_step_only_in_play_and_hear_each_launch_once() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.BootToTitle();
        // Added after the boot, so its counts hold nothing from the events raised on the way to
        // the title.
        var probe = new SceneObject("Probe").Add(new Probe());
        Frames.Run(5);
        Assert.Equal(0, probe.Steps);

        Slots.Launch(0);
        PauseManager.Pause();
        // Counted from after the pause: the five further steps show that MiniUpdate goes on while
        // paused, and only the title stops it.
        var steps = probe.Steps;
        Frames.Run(5);
        Assert.Equal(steps + 5, probe.Steps);

        Slots.BackToTitle();
        steps = probe.Steps;
        Frames.Run(5);
        Assert.Equal(steps, probe.Steps);

        var restores = probe.Restores;
        Slots.Launch(0);
        GameManager.BossRestore();
        // Over both launches the probe hears one location load and two state loads. The restores
        // are counted from before the second launch, which adds one, and BossRestore adds the
        // other.
        Assert.Equal((1, 2, restores + 2), (probe.LocationLoads, probe.StateLoads, probe.Restores));
    });

    /// <summary>
    /// Counts each call it gets from MiniBehaviour, so a hook called twice shows as a wrong number
    /// and not just as a call.
    /// </summary>
    private sealed class Probe : MiniBehaviour
    {
        public int Steps { get; private set; }
        public int LocationLoads { get; private set; }
        public int StateLoads { get; private set; }
        public int Restores { get; private set; }

        protected override void MiniUpdate() => Steps++;

        protected override void OnGameLocationLoaded() => LocationLoads++;

        protected override void OnGameStateLoaded() => StateLoads++;

        protected override void OnPlayerRestored() => Restores++;
    }
}
