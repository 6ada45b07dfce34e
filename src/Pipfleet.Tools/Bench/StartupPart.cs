using System.Reflection;
using Pipfleet.Desktop;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// The program as a player starts it: a window, the splash, the title, then a slot in the overworld, all drawn, on the real
/// clock and at the game's own pace. The process's start is when the bench asked for it.
/// </summary>
internal sealed class StartupPart : IBenchPart
{
    /// <summary>The option that carries the moment at which the bench started this process.</summary>
    public const string Since = "--since";

    private const float Patience = 60f;
    private const int FallbackFrameRate = 240;

    private long lastFrame;

    public string Name => "start";

    public string[] Figures => ["title_s", "launch_s"];

    public void Run(IReadOnlyDictionary<string, string> options, Action<string, double> report)
    {
        var since = long.Parse(options[Since]);
        using var scratch = new Scratch();
        Scratch.WriteSlot(SceneTable.Overworld);
        using var window = new GameWindow(1280, 720, offscreen: true);
        var meter = new FrameMeter { Window = window };
        using var player = new RoutePlayer { Advance = _ => OnTheClock(meter) };
        lastFrame = BenchClock.Now;
        Launcher.Start();

        var splashWaits = 0.0;
        RunUntil(player, () =>
        {
            if (splashWaits == 0.0 && Search.Everywhere<SplashManager>().FirstOrDefault() is { } splash)
                splashWaits = Waits(splash);
            return Condition.Holds(["usable", "LoginMenu/StartGameBtn"]);
        });
        report("title_s", BenchClock.Seconds(since, BenchClock.Now) - splashWaits);

        player.Play("wait 1\ntap enter\nwait 1");
        var picked = BenchClock.Now;
        if (!GameManager.Instance.CheckSaveFile(0))
            throw new RouteException("The slot did not load.");
        RunUntil(player, () => GameManager.InGame && Player.Control.CanAct && PlayerState.CurrLocation == SceneTable.Overworld);
        report("launch_s", BenchClock.Seconds(picked, BenchClock.Now));
    }

    /// <summary>What the splash spends fading and showing its pictures, as authored for this edition.</summary>
    private static double Waits(SplashManager splash)
    {
        var list = (List<SplashData>)typeof(SplashManager)
            .GetField("m_SplashDataList", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(splash)!;
        var otherEdition = PlatformConfig.Current.IsCN ? SplashPlatform.EN : SplashPlatform.CN;
        return 1.0 + list.Where(shown => shown.m_Platform != otherEdition)
            .Sum(shown => shown.m_FadeInTime + shown.m_DisplayTime + shown.m_FadeOutTime);
    }

    private static void RunUntil(RoutePlayer player, Func<bool> done)
    {
        var began = BenchClock.Now;
        while (!done())
        {
            if (BenchClock.Seconds(began, BenchClock.Now) > Patience)
                throw new RouteException($"Nothing came within {Patience} s.");
            player.RunFrame();
        }
    }

    /// <summary>Waits for the frame's turn as the program does, then runs it for as long as really passed.</summary>
    private void OnTheClock(FrameMeter meter)
    {
        var rate = App.TargetFrameRate > 0 ? App.TargetFrameRate : FallbackFrameRate;
        var early = 1.0 / rate - BenchClock.Seconds(lastFrame, BenchClock.Now);
        if (early > 0.0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        var now = BenchClock.Now;
        var seconds = (float)BenchClock.Seconds(lastFrame, now);
        lastFrame = now;
        meter.Advance(seconds);
    }
}
