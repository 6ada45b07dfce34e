namespace Pipfleet.Game;

/// <summary>Copies the slot files to the saved games or back, one after the other, and stops at the first that fails.</summary>
internal sealed class CloudTransfer(bool isUpload)
{
    private const int SlotCount = 4;

    /// <summary>Null while the transfer runs.</summary>
    public bool? Succeeded { get; private set; }

    public void Start() => Transfer(0);

    /// <summary>Answers that come later change nothing. Slots that have been copied stay copied.</summary>
    public void Abort() => Succeeded ??= false;

    private void Transfer(int slot)
    {
        var file = SaveManager.GetFileName(slot);
        if (!GameService.IsAuthenticated)
            Abort();
        else if (slot == SlotCount)
            Succeeded = true;
        else if (isUpload && !UserFolder.Exists(file))
            Transfer(slot + 1);
        else
            SavedGame.Open($"Slot{slot}", (status, entry) => Continue(status, () => Copy(slot, file, entry!)));
    }

    private void Copy(int slot, string file, SavedGame entry)
    {
        if (isUpload)
        {
            var content = UserFolder.Read(file) ?? throw new FileNotFoundException($"{file} is gone");
            entry.Commit(content, status => Continue(status, () => Transfer(slot + 1)), () => Succeeded is null);
            return;
        }

        entry.Read((status, data) => Continue(status, () =>
        {
            if (data.Length > 0)
                SaveManager.ReplaceSlot(file, data);
            Transfer(slot + 1);
        }));
    }

    private void Continue(ServiceStatus status, Action next)
    {
        if (status != ServiceStatus.Success)
            Abort();
        if (Succeeded is not null)
            return;

        try
        {
            next();
        }
        catch (Exception exception) when (exception is IOException or DamagedFileException)
        {
            Log.Warning($"The cloud transfer failed: {exception.Message}");
            Abort();
        }
    }
}
