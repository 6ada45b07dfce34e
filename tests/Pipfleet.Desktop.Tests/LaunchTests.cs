/*
 * Starts the built game as a process of its own and checks its exit code and standard error when
 * it cannot start. The release build under artifacts must already be there, for the tests do not
 * make it. Each run gets a temporary folder, so no real saves are touched.
 */
using System.Diagnostics;
using Pipfleet.Engine.Content;

namespace Pipfleet.Desktop.Tests;

public class LaunchTests
{
    /// <summary>
    /// Code 2 stands for a wrong command line and code 1 for a good one that fails later: "--seed
    /// 4" is accepted and gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData("--size 12", 2, "'12' is not a size")]
    [InlineData("--size 640x0", 2, "'640x0' is not a size")]
    [InlineData("--seed", 2, "Bad or missing value for --seed")]
    [InlineData("--edition Moon", 2, "Bad or missing value for --edition")]
    [InlineData("--fullscreen", 2, "Unknown option --fullscreen")]
    [InlineData("--seed 4", 1, "Pipfleet needs a display, and there is none.")]
    public async Task A_bad_start_says_why_in_a_line_and_fails(string arguments, int exitCode, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a machine whose display can be hidden");
        using var folder = new TempFolder();
        var program = Path.Combine(ContentPaths.Home, "artifacts/bin/Pipfleet.Desktop/release/Pipfleet.Desktop.dll");
        // The arguments are split at spaces, so a value in the table above cannot contain one. A
        // null in the environment removes the inherited variable, which leaves the x11 driver no
        // display to open.
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.Path, .. arguments.Split(' ')])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        using var process = Process.Start(start)!;
        var said = await process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(exitCode, process.ExitCode);
        Assert.StartsWith(reason, said);
        // The usage must appear with code 2 and must be absent with code 1.
        Assert.Equal(exitCode == 2, said.Contains(LaunchOptions.Usage));
    }

    /// <summary>
    /// "saves" is itself the file, a wrong argument; "saves/deeper" would lie beneath that file, so
    /// creating it fails. The second reason ends in a colon because further text may follow it.
    /// </summary>
    [Theory]
    [InlineData("saves", 2, "{0} is a file, and Pipfleet keeps its saves in a folder.")]
    [InlineData("saves/deeper", 1, "Pipfleet cannot keep its saves in {0}: ")]
    public async Task A_data_folder_that_cannot_take_a_file_stops_the_game_at_once(string name, int exitCode, string reason)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "saves"), "a file where the folder should be");
        var dataDir = Path.Combine(folder.Path, name);
        var program = Path.Combine(ContentPaths.Home, "artifacts/bin/Pipfleet.Desktop/release/Pipfleet.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataDir]) { RedirectStandardError = true };

        using var process = Process.Start(start)!;
        // The pipe is emptied before the wait, since a process that fills an unread pipe stops and
        // never exits.
        var said = await process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(exitCode, process.ExitCode);
        Assert.StartsWith(string.Format(reason, dataDir), said);
        // A single line also means that no stack trace was printed.
        Assert.Single(said.TrimEnd().Split('\n'));
    }
}
