using Pipfleet.Engine.Storage;

namespace Pipfleet.Engine.Services;

/// <summary>
/// An entry of the game service's saved games: a file in the folder that the setting SavedGamesFolder names, which may be
/// one that the player syncs. An entry has one copy, so there is never a conflict to resolve.
/// </summary>
public sealed class SavedGame
{
    private readonly string path;

    private SavedGame(string path) => this.path = path;

    private static string Folder =>
        UserFolder.PathOf(ServiceSettings.Get("SavedGamesFolder") is { Length: > 0 } chosen ? chosen : "cloud");

    /// <summary>Answers with no entry unless it succeeds. One that was never written opens too, and is empty.</summary>
    public static void Open(string name, Action<ServiceStatus, SavedGame?> answer)
    {
        SavedGame? entry = null;
        GameService.RequestSignedIn(() => entry = new SavedGame(Path.Combine(Folder, name)), status => answer(status, entry));
    }

    public void Read(Action<ServiceStatus, byte[]> answer)
    {
        byte[] data = [];
        GameService.RequestSignedIn(() => data = Path.Exists(path) ? File.ReadAllBytes(path) : [], status => answer(status, data));
    }

    /// <param name="isStillWanted">Asked just before writing, so that a commit that was given up on changes nothing.</param>
    public void Commit(byte[] data, Action<ServiceStatus> answer, Func<bool> isStillWanted) => GameService.RequestSignedIn(
        () =>
        {
            if (isStillWanted())
                AtomicFile.Write(path, data);
        },
        answer);
}
