using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// This program again, in a process of its own, playing the game for one of the fault verbs. It speaks to us in lines on
/// its standard output; what it writes on its standard error is kept for the report.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly ConcurrentQueue<string> errors = [];

    public GameProcess(string verb, params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_TieredPGO"] = "0" },
        };
        foreach (var argument in (string[])[typeof(GameProcess).Assembly.Location, verb, ChildMark, .. arguments])
            start.ArgumentList.Add(argument);

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
            else
                lines.CompleteAdding();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>How many games run side by side: enough to keep the machine busy, while leaving it room to answer.</summary>
    public static ParallelOptions AtOnce => new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) };

    /// <summary>The first argument that tells a verb it is the child, not the one that started it.</summary>
    public const string ChildMark = "--child";

    public string Errors => string.Join('\n', errors);

    public int ExitCode => process.ExitCode;

    /// <summary>The next line, or null once the process has ended or the time is up.</summary>
    public string? NextLine(TimeSpan patience) =>
        lines.TryTake(out var line, patience) ? line : null;

    /// <summary>Ends it at once, as a power cut or the task manager would: no finalisers, no flushes.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }

        process.WaitForExit();
    }

    /// <summary>Asks it to end, as the system does when the player logs out; where there is no such request, ends it at once.</summary>
    public void Terminate()
    {
        if (OperatingSystem.IsWindows())
        {
            Kill();
            return;
        }

        using var request = Process.Start("kill", ["-TERM", process.Id.ToString()]);
        request.WaitForExit();
    }

    /// <summary>False if it is still running when the time is up; then it is killed.</summary>
    public bool Ends(TimeSpan patience)
    {
        if (process.WaitForExit(patience))
        {
            process.WaitForExit();
            return true;
        }

        Kill();
        return false;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
        lines.Dispose();
    }
}
