/*
 * Drives the save system from the disk up to the title screen and checks that progress is neither
 * lost nor brought back wrongly. Most tests lay out slot files with Slots.Write before booting,
 * since the title examines the slots when it shows them, then launch a slot and compare the file,
 * PlayerState and the labels on the slot buttons. Failures come from swapping Disk.Current for
 * FullDisk or CutDisk, which must happen after the boot so that the boot itself works. Time passes
 * through Frames, which also gives delayed saves the chance to be written.
 */
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;

namespace Pipfleet.Game.Tests.Core;

public class SaveTests
{
    [Fact]
    public void Changes_in_quick_succession_reach_the_disk_but_an_erased_slot_stays_erased() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.BootToTitle();
        Slots.Launch(0);
        // Lets any saving that the launch itself caused run its course, so that the next change
        // meets no wait.
        Frames.RunSeconds(11f);
        PlayerState.SetXpTotal(1);
        Frames.RunSeconds(2f);
        // SetXpTotal adds to the total: 1 and then 2 make 3. The second change comes too soon
        // after the first, so a frame later the file still holds 1, and the 3 arrives within the
        // next six seconds.
        PlayerState.SetXpTotal(2);
        Frames.Run();
        Assert.Equal(1, Slots.XpIn(Slots.File(0)));
        Frames.RunSeconds(6f);
        Assert.Equal(3, Slots.XpIn(Slots.File(0)));

        SaveManager.DeleteFileAndBackup(SaveManager.CurrentFile);
        PlayerState.SetXpTotal(1);
        // Shutdown is the last moment at which a waiting change could be written. The change made
        // after the deletion must not create the file or its backup anew.
        Host.Shutdown();
        Assert.False(UserFolder.Exists(Slots.File(0)) || UserFolder.Exists(Slots.Backup(0)));
    });

    [Fact]
    public void Stat_levels_that_no_upgrade_reaches_are_brought_within_reach_when_the_slot_loads() => Isolated.Run(() =>
    {
        // Both levels lie outside the upgrade's range, one below and one above: -1 is raised to 0
        // and 99 is lowered to the stat's number of steps.
        Slots.Write(Slots.File(0), more: file => file.Set(SaveManager.Id.StatsLevel,
            new Dictionary<Stats, int> { [Stats.Supershot] = -1, [Stats.BulletDamage] = 99 }));
        Slots.BootToTitle();
        Slots.Launch(0);

        Assert.Equal(0, PlayerState.StatsLevel[Stats.Supershot]);
        Assert.Equal(PlayerData.GetStatsData(Stats.BulletDamage).Steps, PlayerState.StatsLevel[Stats.BulletDamage]);
        // At the last step there is nothing left to buy, so the cost is 0 instead of a lookup past
        // the end.
        Assert.Equal(0, PlayerData.GetStatsCost(Stats.BulletDamage));
    });

    /// <summary>
    /// The first three rows fall back to 1. The last one, 0.5, is a speed that is accepted, and
    /// shows that the check does not simply reset everything. The clock's scale has to agree with
    /// the setting.
    /// </summary>
    [Theory]
    [InlineData(9.2e18f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void A_game_speed_that_no_option_sets_plays_at_the_usual_speed(float saved, float played) => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), more: file => file.Set(SaveManager.Id.GameSpeed, saved));
        Slots.BootToTitle();
        Slots.Launch(0);

        Assert.Equal((played, played), (GameSettings.GameSpeed, BWTime.GameSpeedScale));
    });

    [Fact]
    public void A_save_that_the_disk_turned_down_is_written_when_the_disk_recovers() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.BootToTitle();
        Slots.Launch(0);
        // Writes out what is pending and lets the waiting time between saves pass, so that the
        // change below is tried at once and fails on the full disk.
        SaveManager.SaveSlot();
        SaveManager.StoreSaveFile(force: true);
        Frames.RunSeconds(6f);
        var disk = new FullDisk { Full = true };
        Disk.Current = disk;
        PlayerState.SetXpTotal(4);
        Frames.Run();
        // Nothing changes after this point, so the 4 can reach the file only if the failed save is
        // still pending and is tried again.
        disk.Full = false;
        Frames.RunSeconds(6f);
        Assert.Equal(4, Slots.XpIn(Slots.File(0)));
    });

    /// <summary>
    /// The number becomes the HResult of the exception that FullDisk throws, and the warning picks
    /// its text by it: 28, 30 and 5 each lead to a term of their own.
    /// </summary>
    [Theory]
    [InlineData(28, "Menu/Info/NotSavingFull")]
    [InlineData(30, "Menu/Info/NotSavingRefused")]
    [InlineData(5, "Menu/Info/NotSavingFailed")]
    public void A_voyage_that_the_disk_turns_down_is_told_kept_and_asked_for_at_quitting_until_the_disk_takes_it(int error, string term) =>
        Isolated.Run(() =>
        {
            Slots.Write(Slots.File(0));
            var player = Slots.BootToTitle();
            Slots.Launch(0);
            player.Dispose();
            var disk = new FullDisk { Full = true, Error = error };
            Disk.Current = disk;
            PlayerState.SetXpTotal(4);
            // Forcing skips the wait between saves, so the failure is known at once, and one frame
            // is enough for the warning to appear.
            SaveManager.StoreSaveFile(force: true);
            Frames.Run();
            var warning = UIManager.Instance.GetInChildren<SaveWarning>()!;
            Assert.Equal((1f, term), (warning.Get<CanvasGroup>()!.Alpha, warning.GetInChildren<Label>()!.Term));

            // With progress that is not on disk, quitting asks first and pauses the game instead
            // of requesting the quit.
            GameManager.QuitGame();
            Assert.Equal((false, true, true), (App.QuitRequested, UIManager.QuitQuestion.IsOpen, PauseManager.IsPaused));
            // Escape answers the question with a no. The same key press must not go on to open the
            // pause menu, and the pause that came with the question ends with it.
            player.Play("tap escape\nwait 0.5");
            Assert.Equal((false, false, false), (UIManager.QuitQuestion.IsOpen, PauseManager.IsPaused, UIManager.PauseMenu.IsOpen));

            // The file still holds 0 here. Launching the slot again must go on from the 4 in
            // memory, since reading the stale file would lose the progress, and the warning stays
            // up meanwhile.
            Slots.BackToTitle();
            Slots.Launch(0);
            Frames.RunSeconds(6f);
            Assert.Equal((1f, 0, 4), (warning.Get<CanvasGroup>()!.Alpha, Slots.XpIn(Slots.File(0)), PlayerState.XpTotal));
            // Once the retry succeeds the warning goes and nothing is left to ask about, so the
            // same call now quits straight away.
            disk.Full = false;
            Frames.RunSeconds(6f);
            Assert.Equal((0f, 4), (warning.Get<CanvasGroup>()!.Alpha, Slots.XpIn(Slots.File(0))));
            GameManager.QuitGame();
            Assert.True(App.QuitRequested);
        });

    [Fact]
    public void A_new_voyage_that_the_disk_turns_down_says_why_and_begins_once_the_disk_takes_it() => Isolated.Run(() =>
    {
        var player = Slots.BootToTitle();
        player.Play("click TitleMenu/Play\nwait 1");
        player.Dispose();
        var disk = new FullDisk { Full = true };
        Disk.Current = disk;

        // No slot was written beforehand, so Slot0 offers to create a voyage. Confirming has to
        // store the new file first; as that fails, the game stays on the title and StoreTrouble
        // holds the reason.
        player.Play("click Slot0\nwait 0.5\nclick Slot0/Creation/Confirm\nwait 1\nexpect GameManager.State is Title");
        Assert.Equal(DiskTrouble.Full, SaveManager.StoreTrouble);

        disk.Full = false;
        // The same clicks work a second time, so the failed attempt left no half-made slot behind,
        // and success clears the trouble.
        player.Play("click Slot0\nwait 0.5\nclick Slot0/Creation/Confirm\nuntil UIManager.PopUpDifficulty.IsOpen");
        Assert.Null(SaveManager.StoreTrouble);
    });

    [Fact]
    public void A_backup_that_a_full_disk_cannot_put_back_is_told_on_the_title_until_it_can() => Isolated.Run(() =>
    {
        Slots.Write(Slots.Backup(0), xp: 5);
        // Three bytes that are no save, beside a good backup holding 5.
        UserFolder.Write(Slots.File(0), [1, 2, 3]);
        Slots.BootToTitle().Dispose();
        var disk = new FullDisk { Full = true };
        Disk.Current = disk;
        // Showing the slot buttons is what examines the slots and puts backups back, so calling it
        // again after the disk has room is the retry.
        UIManager.TitleMenu.ShowSaveButtons();
        Frames.Run();
        var warning = UIManager.Instance.GetInChildren<SaveWarning>()!;
        Assert.Equal((1f, "Menu/Info/NotSavingFull"), (warning.Get<CanvasGroup>()!.Alpha, warning.GetInChildren<Label>()!.Term));

        disk.Full = false;
        UIManager.TitleMenu.ShowSaveButtons();
        Frames.Run();
        Assert.Equal((0f, 5), (warning.Get<CanvasGroup>()!.Alpha, Slots.XpIn(Slots.File(0))));
        // The damaged bytes are kept under the aside name, unchanged, even though the first
        // attempt to restore failed.
        Assert.Equal([1, 2, 3], UserFolder.Read(Slots.File(0) + UserFolder.AsideSuffix));
    });

    [Fact]
    public void A_truncated_a_mistyped_and_a_blank_slot_come_back_from_their_backups() => Isolated.Run(() =>
    {
        int[] slots = [0, 1, 2];
        Array.ForEach(slots, slot => Slots.Write(Slots.Backup(slot), xp: 7));
        // Three kinds of damage, one for each slot: a file cut to its first 20 bytes, a record
        // with text where a dictionary belongs, and a file that is well formed but has no records.
        UserFolder.Write(Slots.File(0), UserFolder.Read(Slots.Backup(0))![..20]);
        Slots.Write(Slots.File(1), more: file => file.Set(SaveManager.Id.Skills, "nonsense"));
        new SaveFile(Slots.File(2)).Store();

        Slots.BootToTitle().Play("click TitleMenu/Play\nwait 1");
        Assert.All(slots, slot => Assert.Equal((7, 1f), (Slots.XpIn(Slots.File(slot)), RestoredMark(slot))));
        // Playing the slot clears its mark, so the player is told of the restoration just until
        // then.
        Slots.Launch(0);
        Assert.Equal((7, 0f), (PlayerState.XpTotal, RestoredMark(0)));
    });

    [Fact]
    public void A_marked_slot_is_played_and_a_damaged_a_folder_and_an_overlong_one_are_kept_aside_for_their_backups() =>
        Isolated.Run(() =>
        {
            int[] slots = [0, 1, 2, 3];
            Array.ForEach(slots, slot => Slots.Write(Slots.Backup(slot), xp: 5));
            Slots.Write(Slots.File(0), xp: 7);
            // The three bytes are the UTF-8 byte order mark, which some text editors put in front
            // of a file. Such a file is still good: it keeps its 7 instead of giving way to the
            // backup's 5.
            UserFolder.Write(Slots.File(0), [0xEF, 0xBB, 0xBF, .. UserFolder.Read(Slots.File(0))!]);
            Slots.Write(Slots.File(1), xp: 7);
            var truncated = UserFolder.Read(Slots.File(1))![..20];
            UserFolder.Write(Slots.File(1), truncated);
            // A directory with the slot's name stands where the file should be. It cannot be read
            // as a save, but it is moved aside whole, as a file would be.
            Directory.CreateDirectory(UserFolder.PathOf(Slots.File(2)));
            // The padding alone has as many characters as the limit has bytes, so with the other
            // records the file is sure to exceed it.
            Slots.Write(Slots.File(3), xp: 7, more: file => file.Set("Padding", new string('~', SaveFile.MostBytes)));

            Slots.BootToTitle().Play("click TitleMenu/Play\nwait 1");

            Assert.Equal((7, 0f), (Slots.XpIn(Slots.File(0)), RestoredMark(0)));
            Assert.All(slots[1..], slot => Assert.Equal((5, 1f), (Slots.XpIn(Slots.File(slot)), RestoredMark(slot))));
            Assert.Equal(truncated, UserFolder.Read(Slots.File(1) + UserFolder.AsideSuffix));
            Assert.True(UserFolder.IsFolder(Slots.File(2) + UserFolder.AsideSuffix));
            Assert.True(UserFolder.Exists(Slots.File(3) + UserFolder.AsideSuffix));
        });

    [Fact]
    public void A_slot_whose_summary_cannot_be_read_is_damaged_and_the_title_shows_it_empty() => Isolated.Run(() =>
    {
        // The slot has no backup, so once the damaged file is moved aside nothing is left to
        // restore, and the button has to offer an empty slot that can be used.
        Slots.Write(Slots.File(0), more: file =>
        {
            file.Set(SaveManager.Id.Version, 1f);
            file.Set(SaveManager.Id.DifficultyLowestChosen, "Nope");
        });

        Slots.BootToTitle().Play("click TitleMenu/Play\nwait 1\nexpect usable Slot0");

        Assert.True(UserFolder.Exists(Slots.File(0) + UserFolder.AsideSuffix));
        Assert.True(SlotLabel(0, "EmptySlot").Enabled);
    });

    // The later version may have changed a record's type, and its backup may be one that this version cannot read.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_saved_by_a_later_version_is_refused_with_a_word_and_neither_file_is_touched(bool laidOutOtherwise) =>
        Isolated.Run(() =>
        {
            Slots.Write(Slots.File(0), xp: 7, more: file =>
            {
                // Slots.Write runs this callback after setting its own records, so 9 replaces the
                // 1.1 that it writes otherwise.
                file.Set(SaveManager.Id.Version, 9f);
                if (laidOutOtherwise)
                    file.Set(SaveManager.Id.XpTotal, "seven");
            });
            Slots.Write(Slots.Backup(0), xp: 5);
            if (laidOutOtherwise)
                UserFolder.Write(Slots.Backup(0), UserFolder.Read(Slots.Backup(0))![..20]);
            // The bytes are taken before the boot, so that any rewriting at all, even one that
            // keeps the values, shows up below.
            var (slot, backup) = (UserFolder.Read(Slots.File(0)), UserFolder.Read(Slots.Backup(0)));

            Slots.BootToTitle().Play("click TitleMenu/Play\nwait 1\nclick Slot0\nwait 1\nexpect GameManager.State is Title");

            Assert.Equal(slot, UserFolder.Read(Slots.File(0)));
            Assert.Equal(backup, UserFolder.Read(Slots.Backup(0)));
            Assert.Equal((true, "Menu/Info/SaveTooNew"), (SlotLabel(0, "Problem").Enabled, SlotLabel(0, "Problem").Term));
            Assert.False(SlotLabel(1, "Problem").Enabled);
            // Moving aside is for damaged files. A file from a later version stays where it is,
            // even when its records cannot be read here.
            Assert.False(UserFolder.Exists(Slots.File(0) + UserFolder.AsideSuffix));
        });

    [Fact]
    public void A_deletion_cut_short_leaves_the_slot_as_it_was_and_never_brings_its_backup_back() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), xp: 7);
        Slots.Write(Slots.Backup(0), xp: 5);
        var player = Slots.BootToTitle();
        player.Dispose();

        // The disk allows one deletion and throws at the next, so the order shows. Had the slot
        // gone first, the title would find a lone backup and bring back 5. As 7 remains, the
        // backup is what goes first.
        Disk.Current = new CutDisk();
        SaveManager.DeleteSlot(0);
        Disk.Current = new Disk();
        player.Play("click TitleMenu/Play\nwait 1");

        Assert.Equal((7, 0f), (Slots.XpIn(Slots.File(0)), RestoredMark(0)));
    });

    [Fact]
    public void A_slot_damaged_after_the_title_looked_at_it_is_played_from_its_backup() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), xp: 7);
        Slots.Write(Slots.Backup(0), xp: 5);
        Slots.BootToTitle().Play("click TitleMenu/Play\nwait 1");
        // The damage comes after the title has examined the slot, so launching has to check the
        // file again and restore it by itself. Both the running game and the file on disk then
        // hold the backup's 5.
        UserFolder.Write(Slots.File(0), UserFolder.Read(Slots.File(0))![..20]);

        Slots.Launch(0);
        Assert.Equal((5, 5), (PlayerState.XpTotal, Slots.XpIn(Slots.File(0))));
    });

    [Fact]
    public void A_slot_that_the_disk_refuses_is_left_alone_and_the_title_goes_on() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), xp: 7);
        Slots.Write(Slots.Backup(0), xp: 1);
        var player = Slots.BootToTitle();
        player.Dispose();
        // FileShare.None makes other attempts to open the file fail while this handle lives. A
        // file that cannot be opened is not a damaged one: restoring the backup would replace 7
        // with 1. The click therefore starts nothing, and the other slots stay usable.
        using (File.Open(UserFolder.PathOf(Slots.File(0)), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            player.Play("click TitleMenu/Play\nwait 1\nclick Slot0\nwait 1\nexpect GameManager.State is Title\nexpect usable Slot1");
        }

        Assert.Equal(7, Slots.XpIn(Slots.File(0)));
        // With the handle closed the same click launches the slot, so the refusal was not
        // remembered.
        player.Play("click Slot0\nuntil GameManager.InGame");
    });

    [Fact]
    public void What_a_slot_lacks_takes_its_default() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), more: file =>
        {
            // Each record is incomplete or unsuitable: one skill out of several, two key counts
            // where seven are expected, and Main as the location, which loads as Cave. What is
            // given keeps its place and the gaps are filled with false or 0.
            file.Set(SaveManager.Id.Skills, new Dictionary<Skill, bool> { [Skill.Dash] = true });
            file.Set<int[]>(SaveManager.Id.DungeonKeys, [0, 2]);
            file.Set(SaveManager.Id.CurrLocation, SceneTable.Main);
        });
        Slots.BootToTitle();
        Assert.True(SaveManager.LoadSlot());

        Assert.Equal((true, false), (PlayerState.Skills[Skill.Dash], PlayerState.Skills[Skill.Hover]));
        Assert.Equal([0, 2, 0, 0, 0, 0, 0], PlayerState.DungeonKeys);
        Assert.Equal(SceneTable.Cave, PlayerState.CurrLocation);

        // Replaces the collectables with a known pair of names, so that the percentage does not
        // hang on the game's real content.
        CollectableData.Instance.LocationsPerRegions.Clear();
        CollectableData.Instance.CollectableOutdoor = new() { [MapRegion.Green] = ["BossDungeon4", "NeverFound"] };
        Assert.Equal(6.25f, ProgressTracker.GetOverallProgress());
    });

    /// <summary>
    /// Inactive labels are searched too, since a label that is not shown is still asked about.
    /// Single throws if the name is missing or occurs twice.
    /// </summary>
    private static Label SlotLabel(int slot, string name) =>
        UIManager.TitleMenu.ButtonSaveSlots[slot].GetAllInChildren<Label>(includeInactive: true)
            .Single(label => label.SceneObject.Name == name);

    private static float RestoredMark(int slot) => SlotLabel(slot, "Restored").Alpha;

    /// <summary>Stops the program after its first deletion, as a kill would.</summary>
    private sealed class CutDisk : Disk
    {
        private bool deleted;

        public override void Delete(string path)
        {
            if (deleted)
                throw new IOException("Killed");
            base.Delete(path);
            // Set after the deletion has gone through, so one that fails by itself does not count
            // as the first.
            deleted = true;
        }
    }

    private sealed class FullDisk : Disk
    {
        public bool Full { get; set; }

        /// <summary>What the system says went wrong; 28 is a full disk.</summary>
        public int Error { get; init; } = 28;

        /// <summary>
        /// Renaming is the one step that fails. A test sees a full disk just where a file is moved
        /// to its final name, while reading and deleting go on as usual.
        /// </summary>
        public override void Rename(string from, string to)
        {
            if (Full)
                throw new IOException("The disk turned it down", Error);
            base.Rename(from, to);
        }
    }
}
