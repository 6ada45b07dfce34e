/*
 * Runs the shell script once for each named visit, with a temporary folder to work in, and passes
 * if the script exits with 0. What the script prints becomes the message of a failed test.
 */
using System.Diagnostics;
using Pipfleet.Engine.Content;

namespace Pipfleet.Desktop.Tests;

public class RealWindowTests
{
    /// <summary>The steps are in real-window.sh, because they need a display of their own around them.</summary>
    [Theory]
    [InlineData("look_and_quit")]
    [InlineData("begin_and_go_on")]
    public async Task RealKeysAndClicksWorkTheGame(string visit)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        using var folder = new TempFolder();
        var script = Path.Combine(ContentPaths.Home, "tests/Pipfleet.Desktop.Tests/real-window.sh");
        var start = new ProcessStartInfo("bash", [script, folder.Path, visit])
        {
            RedirectStandardOutput = true,
        };

        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting, or a script with much to say would block on a
        // full pipe.
        var output = await process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        Assert.True(process.ExitCode == 0, output);
    }
}
