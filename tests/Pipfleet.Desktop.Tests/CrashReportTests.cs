/*
 * Checks what CrashReport.Write puts into the log and what it returns to tell the player. The test
 * sets a place in PlayerState, passes in an exception that was really thrown, and reads the log
 * back while it is still open.
 */
using Pipfleet.Game;

namespace Pipfleet.Desktop.Tests;

public class CrashReportTests
{
    [Fact]
    public void A_crash_leaves_the_version_the_place_and_the_stack_in_the_log_and_says_where_that_is() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var log = new LogFile(Path.Combine(folder.Path, "pipfleet.log"));
        PlayerState.CurrLocation = SceneTable.Dungeon1;
        PlayerState.CurrCheckpoint = "SecondBridge";

        var told = CrashReport.Write(Crashed(), log);

        var written = File.ReadAllText(log.Path);
        // StartsWith also demands that nothing is logged ahead of the crash.
        Assert.StartsWith($"Error: Pipfleet {GameVersion.Full} on {Environment.OSVersion} crashed in {SceneTable.Dungeon1} at checkpoint SecondBridge", written);
        Assert.Contains("System.InvalidOperationException: The anchor chain snapped", written);
        Assert.Contains($"{nameof(CrashReportTests)}.{nameof(Snap)}()", written);
        Assert.Equal($"Pipfleet has crashed. What went wrong is written in {log.Path}", told);
    });

    /// <summary>
    /// An exception gets its stack trace when it is thrown; one merely constructed would have no
    /// Snap in it to look for.
    /// </summary>
    private static Exception Crashed()
    {
        try
        {
            Snap();
            return new System.Diagnostics.UnreachableException();
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }

    private static void Snap() => throw new InvalidOperationException("The anchor chain snapped");
}
