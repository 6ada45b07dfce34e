/*
 * Checks how LogFile writes, rolls over, keeps old files and falls back to the standard error. The
 * tests write through the static Log, which reaches a LogFile once that is constructed, so the
 * file must be open before the first message.
 */
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Desktop.Tests;

public class LogFileTests
{
    [Fact]
    public void Each_line_is_on_disk_at_once_and_a_full_file_makes_way_for_a_new_one() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var log = new LogFile(Path.Combine(folder.Path, "logs/pipfleet.log"), mostBytes: 1000);
        Log.Info("first");
        // The log is still open here, so the line must have been flushed and the file must allow
        // reading.
        Assert.Equal("Info: first", File.ReadAllLines(log.Path).Single());

        // With one-byte line ends these lines and the first come to about 1700 bytes, enough to
        // pass the limit of 1000 once. The old file may exceed the limit by its last line, hence
        // 1100.
        for (var i = 0; i < 100; i++)
            Log.Warning($"line {i}");

        var (kept, older) = (new FileInfo(log.Path), new FileInfo(log.Path + ".1"));
        Assert.InRange(kept.Length, 1, 1100);
        Assert.InRange(older.Length, 1000, 1100);
        Assert.EndsWith("Warning: line 99", File.ReadAllText(log.Path).TrimEnd());
    });

    [Fact]
    public void The_last_few_launches_keep_their_logs_the_newest_first() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "pipfleet.log");
        // One current log and OldFilesKept old ones fit, so the extra launch must push out the
        // first. With 3 kept, launches 1 to 5 leave 5, 4, 3 and 2.
        for (var launch = 1; launch <= LogFile.OldFilesKept + 2; launch++)
        {
            using var log = new LogFile(path);
            Log.Info($"launch {launch}");
        }

        string[] expected = [path, .. Enumerable.Range(1, LogFile.OldFilesKept).Select(age => $"{path}.{age}")];
        // GetFiles promises no order, so both sides are sorted; the contents below are compared
        // from newest to oldest.
        Assert.Equal(expected.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.Equal(
            Enumerable.Range(2, LogFile.OldFilesKept + 1).Reverse().Select(launch => $"Info: launch {launch}"),
            expected.Select(file => File.ReadAllText(file).Trim()));
    });

    [Fact]
    public void A_log_that_cannot_be_written_goes_on_in_the_standard_error() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "logs"), "a file where the log's folder should be");
        var errors = new StringWriter();
        // The writer is put in place before the log is constructed, so that anything said on
        // falling back lands in it too.
        Console.SetError(errors);
        using var log = new LogFile(Path.Combine(folder.Path, "logs/pipfleet.log"));

        Log.Info("first");
        Log.Warning("second");

        Assert.Equal("the standard error", log.Place);
        Assert.EndsWith("Info: first\nWarning: second", errors.ToString().ReplaceLineEndings("\n").TrimEnd());
    });
}
