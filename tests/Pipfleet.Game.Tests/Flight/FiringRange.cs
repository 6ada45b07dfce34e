using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Flight;

/// <summary>The real game, booted into one bare room with water to the north, a hole to the south and two dummies.</summary>
internal sealed class FiringRange
{
    private readonly RoutePlayer player;

    /// <summary>Starts a new game, and leaves the ship in its crystal with the intro read.</summary>
    public FiringRange(int framesPerSecond = 60, bool touch = false, string room = "range")
    {
        Frames.PerSecond = framesPerSecond;
        player = new RoutePlayer(framesPerSecond);
        if (touch)
            HostActivity.Current = HostActivity.Phone;
        var overlays = new[] { "range", room }.Distinct().Select(name => Path.Combine(ContentPaths.TestRoot, name));
        ContentLibrary.Open(typeof(Player).Assembly, [ContentPaths.Root, .. overlays]);
        Launcher.Start(skipSplash: true);
        Frames.RunUntil(() => UIManager.Instance is not null && UIManager.PopUpDifficulty.IsOpen);
        UIManager.PopUpDifficulty.Close();
        Play("until CutsceneIntro.IsRunning\ntap escape\nuntil active Overhead/PromptSlot/Prompt within 90 do tap space");
        Home = Player.Position;
        UserSettingsData.ControlMode = (int)ControlModeType.Manual;
    }

    public static Player Ship => Player.Instance;

    public static List<Bullet> Bullets => [.. EmissionPools.BulletPools.Values.SelectMany(pool => pool.Active.Cast<Bullet>())];

    public Vector2 Home { get; }

    public Vector2 Hole => Home + new Vector2(0f, -8f);

    public Vector2 Water => Home + new Vector2(0f, 7f);

    /// <summary>Out of the crystal, with one gun, every skill and every power.</summary>
    public static FiringRange Armed(int framesPerSecond = 60, string room = "range")
    {
        var range = new FiringRange(framesPerSecond, room: room);
        range.Play("until not PlayerState.Crystalized do tap a d");
        range.Arm();
        return range;
    }

    /// <summary>Wakes a dummy; the second loses only one point to a hit.</summary>
    public static Enemy Dummy(Vector2 position, int index = 0)
    {
        var dummy = Search.Everywhere<Enemy>(includeInactive: true).ElementAt(index);
        dummy.Destroyable.Restore();
        dummy.SetActive(true, true);
        dummy.Transform.Position = position;
        return dummy;
    }

    public void Arm()
    {
        Equip();
        Play("wait 3");
    }

    /// <summary>Gives the ship one gun, every skill and every power.</summary>
    public static void Equip()
    {
        foreach (var skill in Enum.GetValues<Skill>())
            PlayerState.SetSkill(skill, true);
        foreach (var stat in new[] { Stats.BulletNumber, Stats.PowerBombLevel, Stats.PowerSlowLevel, Stats.PowerAllyLevel })
            PlayerState.SetStatsLevel(stat, 1);
        Ship.UpdateStats();
        Player.Control.UpdateBoostHoldTime();
    }

    public void Play(string steps) => player.Play(steps);
}
