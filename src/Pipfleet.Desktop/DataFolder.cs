namespace Pipfleet.Desktop;

/// <summary>The folder of saves, settings and the log, which must take a file before the game begins.</summary>
public static class DataFolder
{
    /// <returns>Null if the folder can be used; else the exit code, 2 for a file in its place, and a sentence on why.</returns>
    public static (int ExitCode, string Reason)? Problem(string path)
    {
        if (File.Exists(path))
            return (2, $"{path} is a file, and Pipfleet keeps its saves in a folder.");

        try
        {
            Directory.CreateDirectory(path);
            var probe = Path.Combine(path, $".pipfleet-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (1, $"Pipfleet cannot keep its saves in {path}: {failure.Message}");
        }
    }
}
