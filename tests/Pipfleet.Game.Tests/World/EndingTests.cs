/*
 * Plays the two ways the game can end. The first test brings down the last dungeon, runs the
 * homecoming into the credits and checks that neither can happen again. The second gives the light
 * back and checks which save files are gone. Both drive the ship by script through Harbour and
 * quit through QuitNow, so they cover what reaches the disk as well as what is on screen.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Core;

namespace Pipfleet.Game.Tests.World;

public class EndingTests
{
    [Fact]
    public void The_last_dungeon_falls_with_its_bridge_and_the_homecoming_runs_into_the_credits_once() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(framesPerSecond: 20, inTown: true);
        var bridge = Harbour.Find<FinalBridge>("LastBridge");
        var glass = Harbour.Find<TransitionDungeonOutside>("LastGate").SceneObject.GetComponentNamed<SpriteRenderer>("SpriteClean", true)!;
        // The intact glass and, below, the solid bridge are checked first, so that their absence
        // after the fall means something.
        Assert.True(glass.Enabled);
        range.FlyTo("BridgeCall");
        range.Play("until Player.Instance.Active within 15");
        Assert.True(bridge.Get<Collider>()!.Enabled);

        WorldState.Set("FinalBossBeaten", true);
        WorldState.Set("Healer", true);
        WorldState.Set("NpcTiny1", true);
        // A volume set by hand shows whether the ending gives the music back: both the setting and
        // the level really played are compared with it after the credits.
        Music.SetSettingVolume(0.3f);
        range.FlyTo("Ruin");
        range.Play("until flag Dungeon5Destroyed\nwait 1\nuntil Player.Instance.Active within 60");
        Assert.False(bridge.SceneObject.ActiveSelf);
        Assert.False(glass.Enabled);

        var endings = 0;
        EndingCutscene.Ended += () => endings++;
        range.FlyTo("Welcome");
        Assert.True(EndingCutscene.IsRunning);
        range.Play("until flag CreditSeen within 400 do tap space\nuntil Player.Instance.Active within 10");
        Assert.Equal((1, false), (endings, EndingCutscene.IsRunning));
        Assert.Equal(0.3f, UserSettingsData.MusicVolume);
        Assert.Equal(0.3f * UserSettingsData.MasterVolume, Pipfleet.Engine.Audio.Playlist.MasterVolume, 0.001f);

        // The ship has to leave and come back to enter the place again. The count must stay at 1
        // on this second visit and on a third after a restart.
        range.FlyTo("Dungeon3Checkpoint1");
        range.FlyTo("Welcome");
        Harbour.Relaunch(Harbour.QuitNow());
        range.FlyTo("Welcome");
        range.Play("wait 2");
        Assert.Equal((1, false, false), (endings, EndingCutscene.IsRunning, bridge.SceneObject.ActiveSelf));
    });

    [Fact]
    public void Giving_the_light_back_erases_the_slot_played_and_its_backup_and_no_other() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(framesPerSecond: 20, inTown: true);
        // Different amounts in the file and its backup, 5 and 4, show afterwards that neither was
        // erased or copied over the other.
        Slots.Write(Slots.File(2), xp: 5);
        Slots.Write(Slots.Backup(2), xp: 4);
        Harbour.QuitNow();
        SaveManager.BackupRegularly();
        // Without this, the check for missing files at the end would pass even if nothing had been
        // saved.
        Assert.True(UserFolder.Exists(SaveManager.CurrentFile));

        range.Approach("PrimordialScarab", 2.5f);
        range.Play("wait 0.2\nrelease w\nuntil App.QuitRequested within 120 do tap pad/buttonSouth");
        // Quits once more after the erasure, so a shutdown that wrote the slot again would be
        // caught.
        Harbour.QuitNow();
        Assert.False(UserFolder.Exists(SaveManager.CurrentFile) || UserFolder.Exists(SaveManager.CurrentFile + SaveFile.BackupSuffix));
        Assert.Equal((5, 4), (Slots.XpIn(Slots.File(2)), Slots.XpIn(Slots.Backup(2))));
    });
}
