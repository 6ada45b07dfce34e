using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Desktop;

/// <summary>
/// Writes the log line by line. When the file is full it becomes the ".old" one, and a new file begins. Should the file
/// fail, the log goes on in the standard error.
/// </summary>
public sealed class LogFile : IDisposable
{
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
        if (File.Exists(Path))
            File.Move(Path, $"{Path}.old", overwrite: true);
        return new StreamWriter(Path) { AutoFlush = true };
    }
}
