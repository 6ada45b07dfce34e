namespace Pipfleet.Game;

public static partial class SaveManager
{
    /// <summary>What a slot's file holds, as far as the title is concerned.</summary>
    public enum Condition
    {
        /// <summary>Missing, or created for a game that was never begun.</summary>
        Blank,
        Damaged,
        Sound,

        /// <summary>Saved by a later version of the game, which this one must neither play nor overwrite.</summary>
        Newer,

        /// <summary>The disk will not give it, for now at least.</summary>
        Unreadable,
    }

    /// <summary>
    /// Puts back lost and damaged slots from their backups, keeping a damaged slot aside. A file that the disk refuses to read,
    /// or that a later version saved, is left alone.
    /// </summary>
    public static void CheckSaveState(IReadOnlyList<SaveSlot> saveSlots)
    {
        foreach (var (slot, view) in saveSlots.Index())
            TryDisk(() => CheckSlot(GetFileName(slot), view));
    }

    /// <summary>A slot's file to look at, without loading it, and what the title shows of it when it can be played.</summary>
    public static (Condition Condition, SlotSummary? Summary) Peek(string fileName) =>
        Inspect(fileName, out var summary) is var condition && condition == Condition.Sound ? (condition, summary) : (condition, null);

    /// <summary>Takes a slot's file from elsewhere. Its backup goes last, so that a failure on the way loses nothing.</summary>
    /// <exception cref="DamagedFileException">The content is no saved game. Nothing has changed.</exception>
    /// <exception cref="IOException"/>
    public static void ReplaceSlot(string fileName, byte[] content)
    {
        var incoming = SaveFile.Parse(fileName, content);
        SlotFormat.Read(incoming);
        if (!incoming.Has(Id.Version))
            throw new DamagedFileException(fileName);

        UserFolder.Write(fileName, content);
        if (cache?.Name == fileName)
            cache = null;
        UserFolder.Delete(fileName + SaveFile.BackupSuffix);
    }

    private static void CheckSlot(string fileName, SaveSlot saveSlot)
    {
        var backupName = fileName + SaveFile.BackupSuffix;
        var (file, backup) = (Inspect(fileName, out _), Inspect(backupName, out _));

        // A later version's backup is its own business too.
        if (file == Condition.Newer)
            return;

        if (backup == Condition.Damaged)
        {
            Log.Warning($"{backupName}  because unreadable, corrupted or unmatching encryption settings");
            UserFolder.SetAside(backupName);
        }
        else if (backup == Condition.Blank)
        {
            UserFolder.Delete(backupName);
        }

        if (file == Condition.Damaged)
            Log.Warning($"{fileName} because unreadable, corrupted or unmatching encryption settings");
        if (file is Condition.Blank or Condition.Damaged)
            TryRestoreBackup(fileName, saveSlot, keepAside: file == Condition.Damaged);
    }

    private static void TryRestoreBackup(string fileName, SaveSlot saveSlot, bool keepAside)
    {
        if (RestoreBackup(fileName, keepAside))
        {
            saveSlot.SetRestoredView(true);
            return;
        }

        UserFolder.Delete(fileName);
        Log.Info($"{fileName} no backup found");
    }

    /// <summary>
    /// A damaged slot that is kept aside is kept whether there is a backup or not. A backup that the disk will not take back
    /// is told, until one is put back with nothing else waiting for the disk.
    /// </summary>
    private static bool RestoreBackup(string fileName, bool keepAside)
    {
        if (keepAside)
            UserFolder.SetAside(fileName);

        var restored = false;
        Told(() => restored = SaveFile.RestoreBackup(fileName));
        if (!restored)
            return false;

        Log.Info($"{fileName} backup restored.");
        if (!mustStoreFile)
            StoreTrouble = null;
        return true;
    }

    /// <summary>A write of a slot that the disk turns down is told on screen, as a voyage that it turns down is.</summary>
    /// <exception cref="IOException"/>
    private static void Told(Action write)
    {
        try
        {
            write();
        }
        catch (IOException failure)
        {
            StoreTrouble = DiskTroubles.Of(failure);
            throw;
        }
    }

    /// <summary>A file that the disk will not give is logged as an error.</summary>
    private static Condition Inspect(string fileName, out SlotSummary? summary)
    {
        summary = null;
        try
        {
            var file = SaveFile.Open(fileName);

            // A later version may lay out its records in ways that this one would take for damage.
            if (file.Get(Id.Version, 0f) > GameManager.BuildSettings.Version)
                return Condition.Newer;

            SlotFormat.Read(file);
            summary = SlotFormat.Summarise(file);
            return file.Has(Id.Version) ? Condition.Sound : Condition.Blank;
        }
        catch (DamagedFileException)
        {
            return Condition.Damaged;
        }
        catch (IOException failure)
        {
            Log.Error($"A save file could not be used: {failure.Message}");
            return Condition.Unreadable;
        }
    }
}
