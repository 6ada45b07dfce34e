using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Engine.Tweening;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// Plays one game with random input on one kind of device, and now and then dies, pauses and goes back to the title.
/// Every problem is a <see cref="RouteException"/>; errors that the game logs are caught by the route player.
/// </summary>
internal sealed class Monkey(RoutePlayer player, string device, Random random)
{
    public static readonly string[] Devices = ["keys", "pad", "touch"];

    private static readonly string[] Keys =
    [
        "w", "a", "s", "d", "w", "a", "s", "d", "space", "space", "leftShift", "enter", "escape", "tab", "e", "q", "r", "f", "b", "t",
        "m", "x", "c", "i", "upArrow", "downArrow", "leftArrow", "rightArrow", "backspace", "1", "2",
    ];

    private static readonly string[] PadButtons =
    [
        "buttonSouth", "buttonSouth", "buttonEast", "buttonWest", "buttonNorth", "start", "select", "leftShoulder", "rightShoulder",
        "leftTrigger", "rightTrigger", "dpad/up", "dpad/down", "dpad/left", "dpad/right", "leftStickPress",
    ];

    /// <summary>How far from the crystal's middle a ship that it holds may stand.</summary>
    private const float NearTheCrystal = 3f;

    /// <summary>The memory held and tweens live, each time the title was reached.</summary>
    public List<(long Bytes, int Tweens)> AtTitle { get; } = [];

    public int Deaths { get; private set; }

    /// <summary>The games begun afresh in the slot, after it was deleted or while it was free.</summary>
    public int NewGames { get; private set; }

    /// <summary>The time spent in play, out of menus and off the title.</summary>
    public float Flown { get; private set; }

    /// <summary>Plays until the ship has flown that long, from the title, into the slot or a new game in it.</summary>
    public void Play(float seconds)
    {
        FirstSlot.BootToTitle(player, device == "touch" ? "--touch" : "");
        Enter();
        var (nextDeath, nextTitle) = (Time.UnscaledNow + Between(40, 120), Time.UnscaledNow + Between(50, 150));
        var resumeAt = float.MaxValue;
        while (Flown < seconds)
        {
            // The monkey may find its own way to the title; there it would only delete its slot.
            if (GameManager.State == GameState.Title)
                Enter();

            // A menu is left after a while, as a player would, so that most of the time is spent flying.
            resumeAt = !PauseManager.IsPaused ? float.MaxValue : Math.Min(resumeAt, Time.UnscaledNow + Between(2, 12));
            if (Time.UnscaledNow > resumeAt)
                player.Play($"tap {(device == "pad" ? "pad/buttonEast" : "escape")}", "resume");

            var (start, flying) = (Time.UnscaledNow, GameManager.InGame && !PauseManager.IsPaused);
            Act();
            Flown += flying && GameManager.InGame && !PauseManager.IsPaused ? Time.UnscaledNow - start : 0f;
            Check();
            if (Time.UnscaledNow > nextDeath && GameManager.InGame && !PauseManager.IsPaused && Player.Instance.SceneObject.ActiveInHierarchy)
            {
                Player.Instance.Die();
                Deaths++;
                nextDeath = Time.UnscaledNow + Between(40, 120);
            }

            if (Time.UnscaledNow > nextTitle)
            {
                GetOut();
                if (GameManager.InGame)
                    player.Play("click ToTitle", "to the title");
                player.RunSeconds(3f);
                Weigh();
                if (random.Next(3) == 0)
                    FirstSlot.Delete(player);
                Enter();
                nextTitle = Time.UnscaledNow + Between(50, 150);
            }
        }
    }

    /// <summary>Into the game; a new one, begun in a slot that was just deleted, must hold nothing of the old one.</summary>
    private void Enter()
    {
        if (!FirstSlot.Enter(player))
            return;

        NewGames++;
        player.RunSeconds(1f);
        Fresh("as it began");

        // The opening scene is watched for a while, then skipped, and the ship woken from its crystal, as the prompts ask.
        player.Play($"wait {Between(1, 8):0.0}\nuntil not CutsceneIntro.IsRunning within 30 do tap escape\n"
            + "until not PlayerState.Crystalized within 90 do tap space a d\nwait 1", "wake");
        Fresh("once the ship was woken");
        var saved = FirstSlot.Sound(FirstSlot.File);
        if (saved?.Get(SaveManager.Id.StatsLevel, PlayerState.StatsLevelDefault).Any(level => level.Value != PlayerState.StatsLevelDefault[level.Key]) == true)
            throw new RouteException("A new game was saved with the upgrades of the one before.");
    }

    /// <summary>A new game holds nothing that was earned, and its ship stands in the crystal it wakes in.</summary>
    private static void Fresh(string when)
    {
        var crystal = Search.Everywhere<CrystalPlayer>().FirstOrDefault();
        var carried = new (string What, bool Held)[]
        {
            ("experience", PlayerState.XpTotal != 0),
            ("skills", PlayerState.Skills.ContainsValue(true)),
            ("modules", PlayerState.Modules.ContainsValue(true)),
            ("upgrades", PlayerState.StatsLevel.Any(level => level.Value != PlayerState.StatsLevelDefault[level.Key])),
            ("currency", PlayerState.Currency.Values.Any(amount => amount != 0)),
            ("keys", PlayerState.UniqueKeys.ContainsValue(true)),
            ("place", when == "as it began" && crystal is not null && Vector2.Distance(Player.Position, crystal.Transform.Position) > NearTheCrystal),
        }.Where(entry => entry.Held).Select(entry => entry.What).ToList();
        if (carried.Count > 0)
            throw new RouteException($"A new game held the {string.Join(", ", carried)} of the one before {when}.");
    }

    private float Between(float least, float most) => least + (float)random.NextDouble() * (most - least);

    private string Place() => $"{random.NextDouble():0.00} {random.NextDouble():0.00}";

    private void Act()
    {
        var steps = device switch
        {
            "keys" => random.Next(7) switch
            {
                0 => $"point {Place()}",
                1 => $"hold mouse/leftButton {Between(0.1f, 1.5f):0.00}",
                2 => $"hold mouse/rightButton {Between(0.05f, 0.8f):0.00}",
                3 => $"tilt mouse/scroll 0 {(random.Next(2) == 0 ? 3 : -3)}\nwait 0.1",
                _ => $"hold {Keys[random.Next(Keys.Length)]} {Between(0.05f, 1.2f):0.00}",
            },
            "pad" => random.Next(3) switch
            {
                0 => $"tilt pad/leftStick {Between(-1, 1):0.00} {Between(-1, 1):0.00}\nwait {Between(0.1f, 1f):0.00}",
                1 => $"tilt pad/rightStick {Between(-1, 1):0.00} {Between(-1, 1):0.00}\nwait {Between(0.1f, 0.6f):0.00}",
                _ => $"hold pad/{PadButtons[random.Next(PadButtons.Length)]} {Between(0.05f, 0.8f):0.00}",
            },
            _ => random.Next(5) switch
            {
                0 => $"lift 1\nwait {Between(0.05f, 0.5f):0.00}",
                1 => $"touch 2 {Place()}\nwait {Between(0.05f, 0.4f):0.00}\nlift 2",
                2 => $"tap {(random.Next(8) == 0 ? "escape" : "space")}",
                _ => $"touch 1 {Place()}\nwait {Between(0.05f, 0.8f):0.00}",
            },
        };
        player.Play(steps, device);
    }

    /// <summary>
    /// Whatever the screen, the pause menu is a few presses of the back buttons away, or the game is on its title.
    /// The monkey lets go first, as a player would: a stick held over water keeps the ship falling, and a falling ship
    /// cannot pause.
    /// </summary>
    private void GetOut()
    {
        player.Play(device switch { "pad" => "tilt pad/leftStick 0 0\ntilt pad/rightStick 0 0", "touch" => "lift 1", _ => "wait 0" }, "let go");
        // A question with no way back, as how to steer, is answered by stepping down to its confirmation, or on a phone
        // by tapping it.
        string[] ways = device == "pad"
            ? ["pad/start", "pad/buttonEast", "pad/buttonSouth", "pad/dpad/down"]
            : ["escape", "escape", "space", "enter", "downArrow"];
        for (var press = 0; !Condition.Holds(["usable", "ToTitle"]) && GameManager.InGame; press++)
        {
            if (press == 40)
                throw new RouteException($"The pause menu cannot be reached: {FirstSlot.State()}");
            var way = device == "touch" && UIManager.PopUpControlMode.IsOpen
                ? "click PopUpControlMode/Confirm"
                : $"tap {ways[press % ways.Length]}";
            player.Play($"{way}\nwait 0.5", "way out");
        }
    }

    private void Check()
    {
        if (GameManager.InGame && Player.Instance is { } ship && !float.IsFinite(ship.Transform.Position.X + ship.Transform.Position.Y))
            throw new RouteException($"The ship is at {ship.Transform.Position}");
        if (GameManager.InGame && !float.IsFinite(CameraManager.Camera.Transform.Position.X + CameraManager.Camera.Transform.Position.Y))
            throw new RouteException($"The camera is at {CameraManager.Camera.Transform.Position}");
    }

    private void Weigh()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        AtTitle.Add((GC.GetTotalMemory(forceFullCollection: true), Tweens.Live));
    }
}
