using System.Diagnostics;
using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Packaging;

/// <summary>The program, its runtime and what it reads, laid out as the program looks for them.</summary>
internal static class Release
{
    public static string Version => GameVersion.Full;

    /// <summary>The program's name for the player, in place of the project's.</summary>
    private const string ProgramName = "Pipfleet";

    /// <exception cref="IOException">The publish failed.</exception>
    public static void Publish(string system, string folder)
    {
        // A pivot of its own keeps this system's build from overwriting the one that the tools and tests run.
        Run("dotnet", "publish", Path.Combine(ContentPaths.Home, "src", "Pipfleet.Desktop"), "-c", "Release", "-r", system,
            "--self-contained", "-p:UseCurrentRuntimeIdentifier=false", $"-p:ArtifactsPivots=package-{system}", "-o", folder,
            "-v", "quiet", "-clp:NoSummary");

        // The symbols of native libraries are large and of no use to a player; our own give crash logs their lines.
        foreach (var symbols in Directory.EnumerateFiles(folder, "*.pdb").Where(file => !Path.GetFileName(file).StartsWith("Pipfleet.")))
            File.Delete(symbols);

        var windows = system.StartsWith("win");
        var program = Path.Combine(folder, "Pipfleet.Desktop" + (windows ? ".exe" : ""));
        File.Move(program, Path.Combine(folder, ProgramName + (windows ? ".exe" : "")));
    }

    /// <summary>Authored content, and what the build baked from it, where the program finds them from its own folder.</summary>
    public static void AddContent(string folder)
    {
        Copy(ContentPaths.Root, Path.Combine(folder, Path.GetRelativePath(ContentPaths.Home, ContentPaths.Root)));
        Copy(ContentPaths.Baked, Path.Combine(folder, Path.GetRelativePath(ContentPaths.Home, ContentPaths.Baked)));
    }

    /// <exception cref="IOException">The command failed; its output is the message.</exception>
    public static string Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Result : throw new IOException($"{command} {string.Join(' ', arguments)} failed:\n{output.Result}{errors.Result}");
    }

    private static void Copy(string from, string to)
    {
        if (!Directory.Exists(from))
            throw new IOException($"There is no {from}; build first.");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
