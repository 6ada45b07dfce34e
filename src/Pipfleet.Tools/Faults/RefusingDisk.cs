using Pipfleet.Engine.Storage;

namespace Pipfleet.Tools.Faults;

/// <summary>A disk that is full, or a folder that is read-only, until room is made or the folder is opened again.</summary>
internal sealed class RefusingDisk(string condition) : Disk
{
    private const int NoSpace = 28;

    public bool Refusing { get; set; } = true;

    public override FileStream Create(string path)
    {
        if (Refusing && condition == "read-only")
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        return base.Create(path);
    }

    /// <summary>A full disk takes what room there is left, then no more.</summary>
    public override void Write(FileStream file, byte[] content)
    {
        if (!Refusing || condition != "full")
        {
            base.Write(file, content);
            return;
        }

        base.Write(file, content[..(content.Length / 3)]);
        throw new IOException("No space left on device", NoSpace);
    }

    public override void Rename(string from, string to)
    {
        if (Refusing && condition == "read-only")
            throw new UnauthorizedAccessException($"Access to the path '{to}' is denied.");
        base.Rename(from, to);
    }

    public override void Delete(string path)
    {
        if (Refusing && condition == "read-only")
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        base.Delete(path);
    }
}
