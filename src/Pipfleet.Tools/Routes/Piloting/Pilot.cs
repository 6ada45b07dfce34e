using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Engine.UI;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>
/// Plays towards a goal with a gamepad and nothing else. On the way it reads messages, dodges, shoots back, wins the fights
/// that shut it in, and after a death finds its way back.
/// </summary>
internal sealed class Pilot
{
    private const float Patience = 420f;
    private const float PatienceWithoutCourse = 20f;
    private const float GunRange = 11f;

    private readonly RoutePlayer player;
    private readonly Terrain terrain = new();
    private readonly Lookout lookout = new();
    private readonly Helm helm;
    private readonly Dictionary<Location, Transition> waysIn = [];

    public Pilot(RoutePlayer player)
    {
        this.player = player;
        helm = new Helm(terrain, lookout);
    }

    public static bool IsFree => Player.Control.CanAct && !UIManager.TextMessage.IsOpen;

    /// <summary>To bring down the nearest enemy, if one is awake.</summary>
    public Errand? Hunt => NearestEnemy(lookout.Enemies) is { } enemy ? Errand.Hunt(enemy) : null;

    public void Pursue(Func<Errand?> errand, Func<bool> isDone)
    {
        var home = LocationManager.Current;
        Fly(() =>
        {
            if (LocationManager.Current == home)
                return errand();
            terrain.WantedPassage = waysIn.GetValueOrDefault(home) ?? throw new RouteException($"The ship has left {home.Id}");
            return new Errand(terrain.WantedPassage.Transform.Position);
        }, isDone);
    }

    public void Enter(Transition passage)
    {
        var entered = false;
        Pursue(() => new Errand((terrain.WantedPassage = passage).Transform.Position), () => entered |= HasTaken(passage));
        Settle();
        waysIn[LocationManager.Current] = passage;
    }

    /// <summary>Reads on until the ship has been free for a moment.</summary>
    public void Settle()
    {
        var busy = Time.UnscaledNow;
        Fly(() => null, () => Time.UnscaledNow - (busy = IsFree ? busy : Time.UnscaledNow) > 0.6f);
    }

    private static bool HasTaken(Transition passage) =>
        Transition.LastTransition == passage && !IsFree && Vector2.Distance(Player.Position, passage.Transform.Position) < 3f;

    private static Enemy? NearestEnemy(IEnumerable<Enemy> enemies) =>
        enemies.MinBy(enemy => Vector2.Distance(enemy.Transform.Position, Player.Position));

    private static void Hold(Vector2 move, Vector2 aim, bool dash = false, bool supershot = false)
    {
        Words.Control("pad/leftStick").Send(move);
        Words.Control("pad/rightStick").Send(aim);
        Words.Control("pad/leftTrigger").Send(dash ? 1f : 0f);
        Words.Control("pad/rightTrigger").Send(supershot ? 1f : 0f);
    }

    private void Fly(Func<Errand?> errand, Func<bool> isDone)
    {
        var (began, hadCourse) = (Time.UnscaledNow, Time.UnscaledNow);
        helm.Forget();
        for (; !isDone(); player.RunFrame())
        {
            lookout.Watch();
            var now = EncounterClose.Current is { IsRunning: true } ? Hunt : errand();
            if (IsFree)
                Act(now ?? new Errand(Player.Position));
            else
                ReadOn();

            if (helm.HasCourse || now is null || now.IsMetAt(Player.Position, terrain))
                hadCourse = Time.UnscaledNow;
            if (Time.UnscaledNow > hadCourse + PatienceWithoutCourse || Time.UnscaledNow > began + Patience)
                throw new RouteException(
                    $"The ship gives up at {Player.Position} in {LocationManager.Current.Id}, bound for {now?.Place}");
        }

        terrain.WantedPassage = null;
        Hold(Vector2.Zero, Vector2.Zero);
    }

    private void Act(Errand errand)
    {
        var (stick, dash) = helm.Steer(errand);
        var target = errand.Target is { } wanted && CanHit(wanted)
            ? wanted
            : NearestEnemy(lookout.Enemies.Where(enemy => CanHit(enemy.Transform)))?.Transform;
        var obstacle = stick == Vector2.Zero ? null : terrain.Obstacle(Player.Position, stick);
        var mark = obstacle?.Bounds.Center ?? target?.Position;
        var isHard = obstacle is null
            ? errand.Supershot && target == errand.Target
            : obstacle.Get<Destroyable>() is { } thing && !thing.IsHitBy(TagTable.PlayerEmission);
        var aim = (mark - Player.Position)?.Normalized() ?? Vector2.Zero;
        Hold(stick, aim, dash, supershot: isHard && HasSupershotEnergy);
    }

    // Once the energy has run out, the trigger must be let go, and is pressed again when the gauge is full.
    private static bool HasSupershotEnergy => !PlayerEnergy.RanOutSupershoting || Player.Energy.Ratio >= 1f;

    private bool CanHit(Transform target) =>
        Vector2.Distance(target.Position, Player.Position) < GunRange && terrain.IsInSight(Player.Position, target);

    private void ReadOn()
    {
        helm.Forget();
        Hold(Vector2.Zero, Vector2.Zero);
        if (UIManager.PopUpControlMode.IsOpen)
        {
            // Asked how to steer, the pilot keeps the mode it flies by: it steps down to the confirmation and presses it.
            var onConfirm = EventSystem.SelectedObject?.Name == "Confirm";
            player.Run(["tap", onConfirm ? "pad/buttonSouth" : "pad/dpad/down"]);
        }
        else if (UIManager.TextMessage.IsOpen || UIManager.BlockingScreenIsOpen)
            player.Run(["tap", "pad/buttonSouth"]);
        else if (UIManager.Map is { IsOpen: true, IsLockingInput: false })
            player.Run(["tap", "pad/buttonEast"]); // The map shows itself with a new piece, and is closed as a player would.
    }
}
