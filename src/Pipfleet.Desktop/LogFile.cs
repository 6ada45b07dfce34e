using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Desktop;

/// <summary>
/// Writes the log line by line. Each launch, and each time the file is full, begins a new file; the one before becomes
/// ".1", that one ".2", and so on, and the oldest goes. Should the file fail, the log goes on in the standard error.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Enough for an evening's play, or a few short ones.</summary>
    public const int OldFilesKept = 5;

    private readonly long mostBytes;
    private StreamWriter? writer;
    private bool inStandardError;

    public LogFile(string path, long mostBytes = 2_000_000)
    {
        (Path, this.mostBytes) = (path, mostBytes);
        Log.Written += Write;
    }

    public string Path { get; }

    /// <summary>Where the lines are going, to tell the player.</summary>
    public string Place => inStandardError ? "the standard error" : Path;

    public void Dispose()
    {
        Log.Written -= Write;
        writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var line = $"{level}: {message}";
        if (inStandardError)
        {
            Console.Error.WriteLine(line);
            return;
        }

        try
        {
            if (writer is null || writer.BaseStream.Length > mostBytes)
                writer = BeginFile();
            writer.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            inStandardError = true;
            writer = null;
            Console.Error.WriteLine($"The log cannot be written to {Path}, and goes on here: {exception.Message}");
            Console.Error.WriteLine(line);
        }
    }

    private StreamWriter BeginFile()
    {
        writer?.Dispose();
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        for (var age = OldFilesKept; age > 0; age--)
        {
            var younger = age == 1 ? Path : $"{Path}.{age - 1}";
            if (File.Exists(younger))
                File.Move(younger, $"{Path}.{age}", overwrite: true);
        }

        return new StreamWriter(Path) { AutoFlush = true };
    }
}
