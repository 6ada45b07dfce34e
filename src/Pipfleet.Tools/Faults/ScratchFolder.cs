namespace Pipfleet.Tools.Faults;

/// <summary>A folder of the player's files that lasts as long as the run.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pipfleet");

    public string Path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
