namespace Pipfleet.Game;

/// <summary>
/// One file to a slot. Saving copies the records into a cache, which is cheap; the cache reaches the disk at most every few
/// seconds unless it is forced there.
/// </summary>
public static partial class SaveManager
{
    private const float StoreInterval = 5f;
    private const float BackupInterval = 60f;

    // Null before the first slot is loaded and after the loaded one was erased, so that nothing can write it again.
    private static SaveFile? cache;
    private static bool mustStoreFile;
    private static float lastSaveTime;
    private static float lastBackupTime;

    public static int CurrentSlot { get; set; }

    /// <summary>Why the last write of the slot failed, while the changes wait for another; null once one succeeds.</summary>
    public static DiskTrouble? StoreTrouble { get; private set; }

    public static string CurrentFile => GetFileName(CurrentSlot);

    /// <summary>True until the loaded slot has been saved for the first time.</summary>
    public static bool IsNewSlot => cache?.Has(Id.Version) != true;

    public static string GetFileName(int slot) => $"Slot{slot}{SaveFile.Extension}";

    /// <summary>
    /// Fills the records from the current slot, or from its backup. False, with nothing changed, if neither can be read or
    /// a later version of the game saved the slot.
    /// </summary>
    public static bool LoadSlot()
    {
        Log.Info("[Freeze] - LoadSlot");

        // What the disk turned down in the slot played before would be lost with its cache.
        StoreSaveFile(force: true);
        if (Inspect(CurrentFile, out _) == Condition.Newer)
        {
            Log.Warning($"{CurrentFile} was saved by a later version of the game, and is left as it is");
            return false;
        }

        if (!TryDisk(CacheFile))
            return false;

        PostLaunchUpdateHandler();
        SteamIntegration.SendUnlockedAchievementsToSteam();
        SteamIntegration.SendUnlockedAchievementsToGoogle();
        Backup();
        return true;
    }

    /// <summary>Unless forced, this is refused while the ship is still in its crystal.</summary>
    public static void SaveSlot(bool forceSave = false)
    {
        if (cache is null || (!forceSave && (PlayerState.Crystalized || !GameManager.SaveGame)))
        {
            Log.Info("Could not SaveSlot");
            return;
        }

        SlotFormat.Write(cache);
        mustStoreFile = true;
    }

    /// <summary>What could not be written now stays pending, and is tried again with the next store.</summary>
    public static void StoreSaveFile(bool force = false)
    {
        if (cache is null || !mustStoreFile || !(force || Time.Now - lastSaveTime > StoreInterval))
            return;

        Log.Info("[Freeze] - StoreSaveFile");
        lastSaveTime = Time.Now;
        try
        {
            cache.Store();
            mustStoreFile = false;
            if (StoreTrouble is not null)
                Log.Info("The voyage is saved again");
            StoreTrouble = null;
        }
        catch (IOException failure)
        {
            if (StoreTrouble is null)
                Log.Error($"The voyage could not be saved, and will be tried again: {failure.Message} ({failure.HResult})");
            StoreTrouble = DiskTroubles.Of(failure);
        }
    }

    public static void BackupRegularly()
    {
        if (Time.Now - lastBackupTime <= BackupInterval)
            return;

        Log.Info("[Freeze] - CreateBackup");
        lastBackupTime = Time.Now;
        Backup();
    }

    public static void DeleteSlot(int slot)
    {
        Log.Info("[Freeze] - DeleteSlot");
        DeleteFileAndBackup(GetFileName(slot));
    }

    public static void DeleteFileAndBackup(string name)
    {
        Log.Info("[Freeze] - DeleteFileAndBackup");
        if (cache?.Name == name)
            (cache, StoreTrouble) = (null, null);

        // The backup goes first: cut short in between, the slot is still all there, where the other way round its backup
        // would come back as the slot.
        TryDisk(() =>
        {
            UserFolder.Delete(name + SaveFile.BackupSuffix);
            UserFolder.Delete(name);
        });
    }

    private static void CacheFile()
    {
        // Changes that the disk turned down are played on as they are, not from the older file under them.
        if (cache?.Name == CurrentFile && mustStoreFile)
        {
            SlotFormat.Read(cache)();
            return;
        }

        var condition = Inspect(CurrentFile, out _);
        if (condition is Condition.Blank or Condition.Damaged && Inspect(CurrentFile + SaveFile.BackupSuffix, out _) == Condition.Sound)
            RestoreBackup(CurrentFile, keepAside: condition == Condition.Damaged);

        var file = SaveFile.Open(CurrentFile);
        var fillRecords = SlotFormat.Read(file);
        if (!file.Has(Id.JustToCreateSaveFile))
        {
            file.Set(Id.JustToCreateSaveFile, 0);
            // A new voyage that cannot begin says why.
            Told(file.Store);
        }

        fillRecords();
        cache = file;
        (mustStoreFile, StoreTrouble) = (false, null);
    }

    private static void PostLaunchUpdateHandler()
    {
        if (WorldState.Get("OverworldStrongDoor3"))
            WorldState.Set(WorldState.Dungeon2Reached, true);
    }

    private static void Backup() => TryDisk(() =>
    {
        if (cache is not null && Inspect(cache.Name, out _) == Condition.Sound)
            SaveFile.Backup(cache.Name);
    });

    private static bool TryDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or DamagedFileException)
        {
            Log.Error($"A save file could not be used: {failure.Message}");
            return false;
        }
    }
}
