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
