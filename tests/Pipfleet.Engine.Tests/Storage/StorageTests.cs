/*
 * Puts the save and settings code through failing writes, links planted in the user folder and
 * damaged content, and checks what is left on the disk. Store and TextOf are the two ends of most
 * tests: one writes a save that holds a single "Text" value, the other opens it again and reads
 * that value. Disk.Current is shared state through which a test swaps in a disk that fails, so it
 * has to be set before the write under test. Where the storage code must not take part, files are
 * planted and inspected directly at UserFolder.PathOf.
 */
using System.Text;
using Pipfleet.Engine.Storage;

namespace Pipfleet.Engine.Tests.Storage;

public class StorageTests
{
    private const string Slot = "Slot1.sav";
    private const string Backup = Slot + SaveFile.BackupSuffix;

    [Fact]
    public void WhicheverOperationFailsAFileHoldsTheOldDataOrTheNew() => Isolated.Run(() =>
    {
        // Each file starts out holding its own name as text, so a copy shows where it came from:
        // after Backup the backup file reads "Slot1.sav", and after RestoreBackup the slot reads
        // the backup's name.
        FailEachOperation(Slot, "fresh", () => Store(Slot, "fresh"));
        FailEachOperation(Backup, Slot, () => SaveFile.Backup(Slot));
        FailEachOperation(Slot, Backup, () => SaveFile.RestoreBackup(Slot));

        // Repeats the write with the first operation failing, then the second, and so on. A write
        // takes five operations, so rounds 1 to 5 fail and round 6 is the first to run through,
        // which ends the loop.
        static void FailEachOperation(string target, string newText, Action write)
        {
            for (var failing = 1; ; failing++)
            {
                // The real disk comes back first, or the last round's disk would count and check
                // the two stores that only reset the files.
                Disk.Current = new Disk();
                Store(Slot, Slot);
                Store(Backup, Backup);
                // The check runs as each operation is counted, so both files must still read as
                // before right up to the rename. If it fails inside the write, Record.Exception
                // catches it, and the test still fails because the failure is then neither null
                // nor an IOException.
                var disk = new FailingDisk(failing, () => Assert.Equal((Slot, Backup), (TextOf(Slot), TextOf(Backup))));
                Disk.Current = disk;

                var failure = Record.Exception(write);

                // Exactly these two names may remain, so a draft left behind by a failed write
                // fails the test as well.
                Assert.Equal([Slot, Backup], Directory.GetFiles(UserFolder.Location).Select(Path.GetFileName).Order());
                // Fewer operations than the failing number means that the write finished before
                // its turn came and nothing was made to fail.
                if (disk.Operations.Count < failing)
                {
                    Assert.Equal((null, newText), (failure, TextOf(target)));
                    // The flush has to come before the rename, so that the target's name is given
                    // only to content already flushed.
                    Assert.Equal(["CreateFolder", "Create", "Write", "Flush", "Rename"], disk.Operations);
                    return;
                }

                // IsType accepts no other type. FailingDisk throws UnauthorizedAccessException
                // from Create, which is not an IOException, so the storage code has to turn it
                // into one.
                Assert.IsType<IOException>(failure);
                Assert.Equal(target, TextOf(target));
            }
        }
    });

    [Fact]
    public void AFullDiskIsReportedAndTheSettingsAreWrittenOnceThereIsRoom() => Isolated.Run(() =>
    {
        Store(Preferences.FileName, "old");
        var disk = new FullDisk { Full = true };
        Disk.Current = disk;
        Preferences.Set("Text", "new");

        // Flush must not throw on a full disk; the failure shows only as one entry in the log, and
        // the old file stays.
        Preferences.Flush();
        Assert.Contains("could not be saved", Assert.Single(TestLog.Problems));
        Assert.Equal("old", TextOf(Preferences.FileName));

        // Nothing is set again here, so the second flush succeeds only if the failed one kept the
        // value waiting.
        disk.Full = false;
        Preferences.Flush();
        Assert.Equal("new", TextOf(Preferences.FileName));
    });

    [Fact]
    public void NothingIsWrittenThroughALink() => Isolated.Run(() =>
    {
        var outside = Directory.CreateTempSubdirectory("pipfleet-outside").FullName;
        var (draftTarget, fileTarget) = (Path.Combine(outside, "draft"), Path.Combine(outside, "file"));
        File.WriteAllText(draftTarget, "keep");
        File.WriteAllText(fileTarget, "keep");
        // Links are planted at both names a write could follow: the slot's draft, which is its
        // name plus ".tmp", and the finished backup.
        File.CreateSymbolicLink(UserFolder.PathOf(Slot + ".tmp"), draftTarget);
        File.CreateSymbolicLink(UserFolder.PathOf(Backup), fileTarget);

        Store(Slot, "new");
        SaveFile.Backup(Slot);

        Assert.Equal(("keep", "keep"), (File.ReadAllText(draftTarget), File.ReadAllText(fileTarget)));
        Assert.Equal(("new", "new"), (TextOf(Slot), TextOf(Backup)));
        // A null LinkTarget shows that a plain file took the link's place, and that the backup was
        // not written through it.
        Assert.Null(new FileInfo(UserFolder.PathOf(Backup)).LinkTarget);
        Directory.Delete(outside, recursive: true);
    });

    [Fact]
    public void SettingsThatAreALinkAreSetAsideAsTheLinkAndNeverCopied() => Isolated.Run(() =>
    {
        var secret = Path.Combine(Directory.CreateTempSubdirectory("pipfleet-outside").FullName, "secret");
        File.WriteAllText(secret, "not for the game's folder");
        File.CreateSymbolicLink(UserFolder.PathOf(Preferences.FileName), secret);

        Assert.False(Preferences.Has("Text"));
        Preferences.Set("Text", "new");
        Preferences.Flush();

        // The file set aside still has a link target, so the link itself was moved; a copy would
        // have brought the outside text into the user folder.
        Assert.Equal(secret, new FileInfo(UserFolder.PathOf(Preferences.FileName + UserFolder.AsideSuffix)).LinkTarget);
        Assert.Equal("not for the game's folder", File.ReadAllText(secret));
        Assert.Equal("new", TextOf(Preferences.FileName));
        Directory.Delete(Path.GetDirectoryName(secret)!, recursive: true);
    });

    [Fact]
    public void AByteOrderMarkIsReadPastAndAFileFarTooLongIsDamage() => Isolated.Run(() =>
    {
        // These three bytes are the UTF-8 byte order mark, which a JSON reader may refuse unless
        // it is skipped.
        UserFolder.Write(Slot, [0xEF, 0xBB, 0xBF, .. "{\"Text\": \"marked\"}"u8]);
        Assert.Equal("marked", TextOf(Slot));

        // The padding alone has MostBytes characters, so the braces and the text push the file
        // over the limit. Spaces before the closing brace are valid JSON, which leaves the length
        // as the only reason to refuse it.
        var padding = new string(' ', SaveFile.MostBytes);
        UserFolder.Write(Slot, Encoding.UTF8.GetBytes($"{{\"Text\": \"long\"{padding}}}"));
        Assert.Throws<DamagedFileException>(() => TextOf(Slot));
        Assert.Throws<DamagedFileException>(() => SaveFile.Parse(Slot, UserFolder.Read(Slot)!));
    });

    [Fact]
    public void ARefusedWriteIsADiskErrorAndLeavesTheOldFile() => Isolated.Run(() =>
    {
        Store(Slot, "old");

        // A folder in the draft's place is refused as a read-only folder is, and to an administrator too.
        Directory.CreateDirectory(UserFolder.PathOf(Slot + ".tmp"));

        // .NET reports a folder opened as a file with UnauthorizedAccessException, and
        // Assert.Throws wants the exact type, so this too depends on the translation to
        // IOException.
        Assert.Throws<IOException>(() => Store(Slot, "new"));
        Assert.Equal("old", TextOf(Slot));
    });

    [Fact]
    public void ADamagedSaveIsToldApartFromOneThatCannotBeRead() => Isolated.Run(() =>
    {
        // In order: nothing, zero bytes, JSON whose root is not an object, a text cut short,
        // values of the wrong kind, a byte that UTF-8 never uses in a value and in a key, and an
        // escaped half of a surrogate pair. TextOf both opens and reads, so the damage may show at
        // either step.
        byte[][] damaged =
        [
            [], [0, 0, 0, 0], [.. "null"u8], [.. "[1]"u8], [.. "{\"Text\": \"cut"u8], [.. "{\"Text\": 7}"u8], [.. "{\"Text\": null}"u8],
            [.. "{\"Text\": \""u8, 0xFF, .. "\"}"u8], [.. "{\""u8, 0xFF, .. "\": 1}"u8], [.. "{\"Text\": \"\\ud800\"}"u8],
        ];
        foreach (var content in damaged)
        {
            UserFolder.Write(Slot, content);
            Assert.Throws<DamagedFileException>(() => TextOf(Slot));
        }

        // A folder in a file's place is damage too; a file that the disk will not give is not.
        Directory.CreateDirectory(UserFolder.PathOf(Backup));
        Assert.Throws<DamagedFileException>(() => TextOf(Backup));
        Store(Slot, "locked");
        // FileShare.None makes the second open fail while this handle lives. The exact type
        // matters again: a DamagedFileException here would make a good save look lost.
        using (File.Open(UserFolder.PathOf(Slot), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(() => TextOf(Slot));
        // A file that does not exist is neither damaged nor unreadable and simply gives the
        // default.
        Assert.Equal("none", TextOf("Slot2.sav"));
    });

    [Theory]
    [InlineData("{\"Volume\": 0.")]
    [InlineData("{\"Volume\": \"\\ud800\"}")]
    public void DamagedSettingsStartAfreshAndAreKeptAside(string damaged) => Isolated.Run(() =>
    {
        File.WriteAllText(UserFolder.PathOf(Preferences.FileName), damaged);

        Assert.False(Preferences.Has("Volume"));
        Preferences.Set("Text", "new");
        Preferences.Flush();

        // One damaged file gives one log entry, although Has, Set and Flush all touch the
        // settings.
        Assert.Contains("damaged", Assert.Single(TestLog.Problems));
        Assert.Equal(damaged, File.ReadAllText(UserFolder.PathOf(Preferences.FileName + ".damaged")));
        Assert.Equal("new", TextOf(Preferences.FileName));
    });

    private static void Store(string name, string text)
    {
        var file = new SaveFile(name);
        file.Set("Text", text);
        file.Store();
    }

    /// <summary>
    /// Gives "none" for a missing file and lets DamagedFileException and IOException through, which
    /// the tests above rely on.
    /// </summary>
    private static string TextOf(string name) => SaveFile.Open(name).Get("Text", "none");

    /// <summary>
    /// Refuses only the writing of content, so the draft has already been created when the error
    /// comes. Full can be changed between two flushes of one test.
    /// </summary>
    private sealed class FullDisk : Disk
    {
        public bool Full { get; set; }

        public override void Write(FileStream file, byte[] content)
        {
            if (Full)
                throw new IOException("No space left on device");
            base.Write(file, content);
        }
    }
}
