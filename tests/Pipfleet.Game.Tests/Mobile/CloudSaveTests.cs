/*
 * Drives the cloud save panel through a RoutePlayer and checks the save files and the closing tip.
 * A plain folder named in services.json plays the cloud, and ServiceLine sets how late and with
 * what verdict the service answers. The usual path is OpenPanel, which boots to the panel, then
 * SaveGame to fill slot 2, then Transfer, which confirms and returns the tip.
 */
using System.Text.Json;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Mobile;

public class CloudSaveTests
{
    private static readonly string Slot = SaveManager.GetFileName(2);
    private static readonly string Backup = Slot + SaveFile.BackupSuffix;

    [Fact]
    public void AGameUploadedFromOneFolderGoesOnInAnother()
    {
        // The folder is made outside both isolated runs, so the upload of the first is there for
        // the download of the second.
        using var folder = new TempFolder();
        var cloud = folder.Path;
        Isolated.Run(() =>
        {
            using var player = OpenPanel(cloud);
            SaveGame(xp: 70);
            Assert.Equal(Loc.Get("Menu/Tip/UploadCloudSaveSucc"), Transfer(player, "Upload"));
            Assert.Equal("Slot2", Path.GetFileName(Assert.Single(Directory.GetFiles(cloud))));
        });
        Isolated.Run(() =>
        {
            using var player = OpenPanel(cloud);
            SaveGame(xp: 5);
            Assert.Equal(Loc.Get("Menu/Tip/DownloadCloudSaveSucc"), Transfer(player, "Download"));
            // SaveGame left a backup holding the 5-point game, and a successful download must
            // remove it.
            Assert.False(UserFolder.Exists(Backup));
            SaveManager.LoadSlot();
            Assert.Equal(70, PlayerState.XpTotal);
        });
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("no game")]
    [InlineData("late")]
    [InlineData("dead")]
    [InlineData("refused")]
    [InlineData("signed out")]
    [InlineData("canceled")]
    [InlineData("disk")]
    public void AFailedDownloadChangesNothing(string fault) => Isolated.Run(() =>
    {
        var cloud = Directory.CreateDirectory(UserFolder.PathOf("synced")).FullName;
        using var player = OpenPanel(cloud);
        var entry = SaveGame(xp: 70);
        // Two faults lie in the file itself: bytes that are no save, and an empty object that
        // parses but holds no game. The other cases offer the good 70-point entry, so a download
        // that wrongly went through would change the local 5-point file.
        File.WriteAllBytes(Path.Combine(cloud, "Slot2"), fault switch { "garbage" => [1, 2, 3], "no game" => [.. "{}"u8], _ => entry });
        var local = SaveGame(xp: 5);
        // The canceled case answers at 1.8 seconds, after the escape at about one second. Infinity
        // stands for a service that does not answer at all.
        ServiceLine.Delay = fault switch { "late" or "canceled" => 1.8f, "dead" => float.PositiveInfinity, _ => 0f };
        ServiceLine.Verdict = fault switch
        {
            "refused" => ServiceStatus.InternalError,
            "signed out" => ServiceStatus.NotSignedIn,
            _ => ServiceStatus.Success,
        };

        // A folder sitting at the temporary file's path makes writing a file there fail.
        if (fault == "disk")
            Directory.CreateDirectory(UserFolder.PathOf(Slot + ".tmp"));
        if (fault == "canceled")
            player.Play("click CloudSavePanel/Download\nclick Tip/Confirm\nwait 1\ntap escape");
        else
            Assert.Equal(Loc.Get("Menu/Tip/DownloadFailed"), Transfer(player, "Download"));
        // Runs well past the 1.8-second answers, so one that arrives after the failure was shown
        // would still be caught changing the slot.
        player.Play("wait 15");
        Assert.Equal(local, UserFolder.Read(Slot));
        Assert.Equal(local, UserFolder.Read(Backup));
    });

    [Fact]
    public void SlotsThatArrivedBeforeAFailureStayAndAreShown() => Isolated.Run(() =>
    {
        var cloud = Directory.CreateDirectory(UserFolder.PathOf("synced")).FullName;
        using var player = OpenPanel(cloud);
        File.WriteAllBytes(Path.Combine(cloud, "Slot0"), SaveGame(xp: 70));
        // Slot0 is good and Slot1 is not, so the transfer fails after one slot has been stored.
        File.WriteAllBytes(Path.Combine(cloud, "Slot1"), [1, 2, 3]);
        var shown = Shown();

        Assert.Equal(Loc.Get("Menu/Tip/DownloadFailed"), Transfer(player, "Download"));
        Assert.Equal(70, Core.Slots.XpIn(Core.Slots.File(0)));
        Assert.NotEqual(shown, Shown());

        static string Shown() => string.Concat(UIManager.TitleMenu.ButtonSaveSlots[0].GetAllInChildren<Label>().Select(label => label.Text));
    });

    [Fact]
    public void ATransferThatRunsTurnsAnotherDown() => Isolated.Run(() =>
    {
        var cloud = Directory.CreateDirectory(UserFolder.PathOf("synced")).FullName;
        using var player = OpenPanel(cloud);
        var local = SaveGame(xp: 70);
        ServiceLine.Delay = 0.5f;
        player.Play("click CloudSavePanel/Upload\nclick Tip/Confirm\nwait 0.2");

        var login = LoginMenu.Instance!;
        // Calls the handler directly while the upload still runs; no second tip may open, and the
        // closing tip must be the upload's.
        login.GetInChildren<CloudSavePanel>()!.OnDownloadBtnClicked();
        Assert.False(login.TipIsOpen);
        player.Play("until not active CloudSavePanel within 11");
        Assert.Equal(Loc.Get("Menu/Tip/UploadCloudSaveSucc"), login.Transform.Find("Tip/Content")!.Get<Label>()!.Text);
        Assert.Equal(local, File.ReadAllBytes(Path.Combine(cloud, "Slot2")));
    });

    private static RoutePlayer OpenPanel(string cloud)
    {
        // Written before the start command, so the service finds its folder when it comes up.
        UserFolder.Write("services.json", JsonSerializer.SerializeToUtf8Bytes(new { SavedGamesFolder = cloud }));
        var player = new RoutePlayer();
        player.Play("""
            start
            until GameService.IsAuthenticated
            wait 1
            click StartGameBtn
            wait 1
            click TitleMenu/Play
            wait 1
            tap c
            expect EventSystem.SelectedObject.Name is Upload
            """);
        return player;
    }

    private static byte[] SaveGame(int xp)
    {
        SaveManager.CurrentSlot = 2;
        SaveManager.LoadSlot();
        PlayerState.XpTotal = xp;
        SaveManager.SaveSlot(forceSave: true);
        SaveManager.StoreSaveFile(force: true);
        // The backup gets the same bytes as the slot, which lets a test tell whether either was
        // touched.
        SaveFile.Backup(Slot);
        return UserFolder.Read(Slot)!;
    }

    /// <returns>What the closing tip says.</returns>
    private static string Transfer(RoutePlayer player, string button)
    {
        player.Play($"click CloudSavePanel/{button}\nclick Tip/Confirm\nuntil not active CloudSavePanel within 11");
        return LoginMenu.Instance!.Transform.Find("Tip/Content")!.Get<Label>()!.Text;
    }
}
