namespace Pipfleet.Engine.Storage;

/// <summary>The operations that a write is made of. They are virtual so that each can be made to fail in its turn.</summary>
public class Disk
{
    public static Disk Current { get; set; } = new();

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, byte[] content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
