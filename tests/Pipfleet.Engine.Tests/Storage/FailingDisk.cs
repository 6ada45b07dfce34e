using Pipfleet.Engine.Storage;

namespace Pipfleet.Engine.Tests.Storage;

/// <summary>The real disk, except that one operation fails. A failing write gets half of its bytes down.</summary>
/// <param name="beforeEach">Sees the files as a power cut at that moment would leave them.</param>
internal sealed class FailingDisk(int failing, Action beforeEach) : Disk
{
    public List<string> Operations { get; } = [];

    public override void CreateFolder(string path)
    {
        Count(nameof(CreateFolder));
        base.CreateFolder(path);
    }

    public override FileStream Create(string path)
    {
        Count(nameof(Create));
        return base.Create(path);
    }

    public override void Write(FileStream file, byte[] content)
    {
        base.Write(file, content[..(content.Length / 2)]);
        Count(nameof(Write));
        base.Write(file, content[(content.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        Count(nameof(Flush));
        base.Flush(file);
    }

    public override void Rename(string from, string to)
    {
        Count(nameof(Rename));
        base.Rename(from, to);
    }

    private void Count(string operation)
    {
        beforeEach();
        Operations.Add(operation);
        if (Operations.Count == failing)
            throw operation == nameof(Create) ? new UnauthorizedAccessException("Read-only") : new IOException("No space left");
    }
}
