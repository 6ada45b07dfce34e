using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Game;

namespace Pipfleet.Tools.Bench;

/// <summary>An empty folder for the player's files for as long as a part runs, with a seed that makes its game repeatable.</summary>
internal sealed class Scratch : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pipfleet-bench");

    public Scratch()
    {
        UserFolder.Location = folder.FullName;
        Rng.Seed(1);
    }

    /// <summary>Writes the first slot: a game past its intro, in the location named.</summary>
    public static void WriteSlot(string location)
    {
        var file = new SaveFile(SaveManager.GetFileName(0));
        file.Set(SaveManager.Id.Version, 1.1f);
        file.Set(SaveManager.Id.Crystalized, false);
        file.Set(SaveManager.Id.CurrLocation, location);
        file.Store();
    }

    public void Dispose() => folder.Delete(recursive: true);
}
