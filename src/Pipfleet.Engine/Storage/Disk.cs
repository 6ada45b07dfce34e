namespace Pipfleet.Engine.Storage;

/// <summary>The operations that a write or a deletion is made of. They are virtual so that each can be made to fail in its turn.</summary>
public class Disk
{
    public static Disk Current { get; set; } = new();

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Fails if anything stands at the path, a link included.</summary>
    public virtual FileStream Create(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, byte[] content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);
}
