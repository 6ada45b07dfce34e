/*
 * Flies straight at a goal with the W, A, S and D keys, correcting the course before each frame
 * and finding no way round walls. It ends within 0.8 of the goal, or early if the location changes
 * or the game pauses. After 20 seconds it fails the route.
 */
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Timing;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class FlyStep : IStep
{
    public string Name => "fly";

    public void Run(RoutePlayer player, string[] words)
    {
        const float closeEnough = 0.4f;
        var goal = words switch
        {
            ["to", var path] => Words.Object(path).Position,
            ["to", var x, var y] => new Vector2(Words.Number(x), Words.Number(y)),
            _ => throw Words.Expected("fly to OBJECT | fly to X Y"),
        };

        var (deadline, location) = (Time.UnscaledNow + 20f, LocationManager.Current);
        while (Vector2.Distance(goal, Player.Position) > closeEnough * 2f && LocationManager.Current == location && !PauseManager.IsPaused)
        {
            if (Time.UnscaledNow > deadline)
                throw new RouteException($"The ship is stuck at {Player.Position} on its way to {goal}");
            Steer(goal - Player.Position);
            player.RunFrame();
        }

        Steer(Vector2.Zero);

        static void Steer(Vector2 way)
        {
            // Each axis has its own dead zone: an offset of (3, -0.3) presses only D. With both
            // axes inside it the distance is below 0.57, so the loop has already ended.
            Keyboard.Current["d"].Send(way.X > closeEnough ? 1f : 0f);
            Keyboard.Current["a"].Send(way.X < -closeEnough ? 1f : 0f);
            Keyboard.Current["w"].Send(way.Y > closeEnough ? 1f : 0f);
            Keyboard.Current["s"].Send(way.Y < -closeEnough ? 1f : 0f);
        }
    }
}
