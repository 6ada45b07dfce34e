using Pipfleet.Engine.Storage;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Core;

/// <summary>Takes the real game in and out of its slots.</summary>
internal static class Slots
{
    public static string File(int slot) => SaveManager.GetFileName(slot);

    public static string Backup(int slot) => File(slot) + SaveFile.BackupSuffix;

    /// <summary>Writes a game that is past its intro, and has nothing in it but what is asked for.</summary>
    public static void Write(string name, int xp = 0, Action<SaveFile>? more = null)
    {
        var file = new SaveFile(name);
        file.Set(SaveManager.Id.Version, 1.1f);
        file.Set(SaveManager.Id.Crystalized, false);
        file.Set(SaveManager.Id.XpTotal, xp);
        more?.Invoke(file);
        file.Store();
    }

    public static int XpIn(string name) => SaveFile.Open(name).Get(SaveManager.Id.XpTotal, -1);

    public static RoutePlayer BootToTitle(string options = "")
    {
        var player = new RoutePlayer();
        player.Play($"start {options}\nuntil usable LoginMenu/StartGameBtn\nwait 1\ntap enter\nwait 1");
        return player;
    }

    public static void Launch(int slot)
    {
        Assert.True(GameManager.Instance.CheckSaveFile(slot));
        Frames.RunUntil(() => GameManager.InGame);
        Frames.RunSeconds(1f);
    }

    public static void BackToTitle()
    {
        UIManager.OpenTitle();
        Frames.RunSeconds(1f);
    }
}
