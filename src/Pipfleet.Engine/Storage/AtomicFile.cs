namespace Pipfleet.Engine.Storage;

public static class AtomicFile
{
    /// <summary>
    /// Whenever this fails or the power goes, the file holds all of its old content or all of the new. Nothing is written
    /// through a link: one that stands in the draft's place is removed, and one in the file's place is replaced.
    /// </summary>
    public static void Write(string path, byte[] content)
    {
        var (disk, draft) = (Disk.Current, Path.GetFullPath(path + ".tmp"));
        disk.CreateFolder(Path.GetDirectoryName(draft)!);
        File.Delete(draft);
        var file = disk.Create(draft);
        try
        {
            using (file)
            {
                disk.Write(file, content);
                disk.Flush(file);
            }

            disk.Rename(draft, path);
        }
        catch
        {
            // On a full disk, half a draft takes the room that the next attempt needs.
            File.Delete(draft);
            throw;
        }
    }
}
