namespace Pipfleet.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Whenever this fails or the power goes, the file holds all of its old content or all of the new.</summary>
    public static void Write(string path, byte[] content)
    {
        var draft = Path.GetFullPath(path + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
