using Pipfleet.Engine.Storage;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// A disk that takes a few milliseconds over each step of a change, as a busy or distant one does, so that a kill falls
/// between the steps of a change as often as between changes.
/// </summary>
internal sealed class SlowDisk(Random random) : Disk
{
    private const int LeastMilliseconds = 5;

    private const int MostMilliseconds = 30;

    public override void CreateFolder(string path)
    {
        Linger();
        base.CreateFolder(path);
    }

    public override FileStream Create(string path)
    {
        Linger();
        return base.Create(path);
    }

    public override void Write(FileStream file, byte[] content)
    {
        Linger();
        base.Write(file, content);
    }

    public override void Flush(FileStream file)
    {
        Linger();
        base.Flush(file);
    }

    public override void Rename(string from, string to)
    {
        Linger();
        base.Rename(from, to);
    }

    public override void Delete(string path)
    {
        Linger();
        base.Delete(path);
    }

    private void Linger()
    {
        int milliseconds;
        lock (random)
            milliseconds = random.Next(LeastMilliseconds, MostMilliseconds + 1);
        Thread.Sleep(milliseconds);
    }
}
