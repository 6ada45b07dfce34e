using Pipfleet.Desktop;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// The moth of the Lampworks in its hall, from the moment the fight shuts the ship in until it is won. Every frame is drawn at
/// 1280×720 with every effect on, and waited for. The ship cannot die, so the fight goes through all its phases. A frame
/// from the middle of the fight is then drawn bare, for the least that its drawing can cost here.
/// </summary>
internal class BossPart : IBenchPart
{
    private const string Fight = "Dungeon1BossFight";
    private const float CircleRadius = 6f;
    private const int MostFrames = 60 * 600;
    private const int BareFrames = 240;

    // Fifteen seconds in, the moth and its shots are all about.
    private const int KeptFrame = 60 * 15;

    public virtual string Name => "boss";

    public virtual string[] Figures =>
        ["boss_logic_p99_ms", "boss_bytes_per_frame", "boss_full_collections", "boss_frame_ms", "bare_frame_ms"];

    protected virtual (int Width, int Height) Size => (1280, 720);

    /// <summary>Given, the fight is measured for so many frames and left there.</summary>
    protected virtual int? Stretch => null;

    public void Run(IReadOnlyDictionary<string, string> options, Action<string, double> report)
    {
        using var scratch = new Scratch();
        Scratch.WriteSlot(SceneTable.Dungeon1);
        using var window = new GameWindow(Size.Width, Size.Height, offscreen: true);
        var meter = new FrameMeter { Window = window };
        using var player = new RoutePlayer { Advance = meter.Advance };
        Launcher.Start(skipSplash: true);
        player.Play("until usable LoginMenu/StartGameBtn\nwait 1\ntap enter\nwait 1");
        if (!GameManager.Instance.CheckSaveFile(0))
            throw new RouteException("The slot did not load.");
        player.Play("until GameManager.InGame\nuntil Player.Instance.Active\nwait 1");

        Arm();
        EveryEffect();
        // What loading left behind is not the fight's: the heap is settled first, as after a while of play.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var fight = Search.Everywhere<EncounterClose>(includeInactive: true).Single(each => each.SceneObject.Name == Fight);
        var won = false;
        EncounterClose.StaticBegun += meter.Begin;
        EncounterClose.StaticEnded += () =>
        {
            meter.End();
            won = true;
        };
        var bare = new BareFrame();
        bare.Take();
        Player.Instance.SetPos(fight.Transform.Position, Vector2.UnitY, forceCam: true);
        Duel(player, fight, () => won || meter.Logic.Count >= Stretch, frame =>
        {
            if (frame == KeptFrame)
                bare.Take();
        });
        meter.End();
        if (Stretch is null)
        {
            player.Play("wait 3");
            if (!WorldState.Get(Fight))
                throw new RouteException("The fight was not won.");
        }

        Console.Error.WriteLine($"The fight lasted {meter.Logic.Count} frames; the bare frame has {bare.Quads} quads in {bare.Batches} batches.");
        Report(meter, bare.Measure(BareFrames), report);
    }

    protected virtual void Report(FrameMeter meter, double bareFrame, Action<string, double> report)
    {
        report("boss_logic_p99_ms", meter.Logic.Percentile(99.0));
        report("boss_bytes_per_frame", meter.BytesPerFrame);
        report("boss_full_collections", meter.FullCollections);
        report("boss_frame_ms", meter.Whole.Median);
        report("bare_frame_ms", bareFrame);
    }

    /// <summary>
    /// Circles the hall with the guns on the moth, on a pad, as a player might. The route's pilot would find its own way,
    /// but its thinking between frames makes more garbage than the game, and its collections would be counted as the fight's.
    /// </summary>
    /// <param name="between">Told the number of each frame flown, before it.</param>
    private static void Duel(RoutePlayer player, EncounterClose fight, Func<bool> isOver, Action<int> between)
    {
        var (move, aim, read) = (Words.Control("pad/leftStick"), Words.Control("pad/rightStick"), Words.Control("pad/buttonSouth"));
        var centre = fight.Transform.Position;
        var boss = fight.SceneObject.GetInChildren<Boss>(includeInactive: true)!;
        for (var frame = 0; !isOver(); frame++)
        {
            if (frame > MostFrames)
                throw new RouteException($"The moth was not beaten in {MostFrames / 60} s.");

            var around = Player.Position - centre;
            var inward = (CircleRadius - around.Length()) * around.Normalized();
            var steer = new Vector2(-around.Y, around.X).Normalized() + inward;
            move.Send(steer.Length() > 1f ? steer.Normalized() : steer);
            aim.Send((boss.Transform.Position - Player.Position).Normalized());
            read.Send(UIManager.TextMessage.IsOpen && frame % 2 == 0 ? 1f : 0f);
            between(frame);
            player.RunFrame();
        }

        move.Send(Vector2.Zero);
        aim.Send(Vector2.Zero);
        read.Send(0f);
    }

    /// <summary>What the ship has by the end of the Lampworks, and more: every skill and every power.</summary>
    private static void Arm()
    {
        foreach (var skill in Enum.GetValues<Skill>())
            PlayerState.SetSkill(skill, true);
        foreach (var stat in new[] { Stats.BulletNumber, Stats.PowerBombLevel, Stats.PowerSlowLevel, Stats.PowerAllyLevel })
            PlayerState.SetStatsLevel(stat, 1);
        Player.Instance.UpdateStats();
        Player.Control.UpdateBoostHoldTime();
        GameSettings.SetInvincibility(true);
    }

    private static void EveryEffect()
    {
        UserSettingsData.ScreenFlash = 1f;
        UserSettingsData.ScreenShake = 1f;
        PostProcessManager.SetSettingLensDist(true);
        PostProcessManager.Enable();
    }
}
