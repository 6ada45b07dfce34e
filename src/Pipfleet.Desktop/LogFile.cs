using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Desktop;

/// <summary>Writes the log line by line. When the file is full it becomes the ".old" one, and a new file begins.</summary>
public sealed class LogFile : IDisposable
{
    private readonly long mostBytes;
    private StreamWriter? writer;

    public LogFile(string path, long mostBytes = 2_000_000)
    {
        (Path, this.mostBytes) = (path, mostBytes);
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        try
        {
            if (writer is null || writer.BaseStream.Length > mostBytes)
                writer = BeginFile();
            writer.WriteLine($"{level}: {message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game can be played without its log.
            Log.Written -= Write;
            writer = null;
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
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
