namespace Pipfleet.Game;

public static partial class SaveManager
{
    private enum Condition
    {
        /// <summary>Missing, or created for a game that was never begun.</summary>
        Blank,
        Damaged,
        Sound,
    }

    /// <summary>Puts back lost and damaged slots from their backups. A file that the disk refuses to read is left alone.</summary>
    public static void CheckSaveState(IReadOnlyList<SaveSlot> saveSlots)
    {
        foreach (var (slot, view) in saveSlots.Index())
            TryDisk(() => CheckSlot(GetFileName(slot), view));
    }

    /// <summary>A slot's file to look at, without loading it. Null if there is none or it cannot be read.</summary>
    public static SaveFile? Peek(string fileName)
    {
        SaveFile? file = null;
        TryDisk(() => file = Inspect(fileName) == Condition.Sound ? SaveFile.Open(fileName) : null);
        return file;
    }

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
        var (file, backup) = (Inspect(fileName), Inspect(backupName));
        if (backup == Condition.Damaged)
            Log.Warning($"{backupName}  because unreadable, corrupted or unmatching encryption settings");
        if (backup != Condition.Sound)
            UserFolder.Delete(backupName);

        if (file == Condition.Damaged)
            Log.Warning($"{fileName} because unreadable, corrupted or unmatching encryption settings");
        if (file != Condition.Sound)
            TryRestoreBackup(fileName, saveSlot);
    }

    private static void TryRestoreBackup(string fileName, SaveSlot saveSlot)
    {
        if (RestoreBackup(fileName))
        {
            saveSlot.SetRestoredView(true);
            return;
        }

        UserFolder.Delete(fileName);
        Log.Info($"{fileName} no backup found");
    }

    private static bool RestoreBackup(string fileName)
    {
        var restored = SaveFile.RestoreBackup(fileName);
        if (restored)
            Log.Info($"{fileName} backup restored.");
        return restored;
    }

    /// <exception cref="IOException"/>
    private static Condition Inspect(string fileName)
    {
        try
        {
            var file = SaveFile.Open(fileName);
            SlotFormat.Read(file);
            return file.Has(Id.Version) ? Condition.Sound : Condition.Blank;
        }
        catch (DamagedFileException)
        {
            return Condition.Damaged;
        }
    }
}
