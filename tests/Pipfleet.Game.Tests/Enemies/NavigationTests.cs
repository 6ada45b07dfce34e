using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

public class NavigationTests
{
    /// <summary>
    /// A wall close ahead sends the follower the free way nearest the ship; a blocked way round is swapped for the next,
    /// and when that too is blocked the follower gives up and heads straight again.
    /// </summary>
    [Fact]
    public void A_follower_goes_round_a_wall_and_gives_up_once_two_ways_round_are_blocked() => Isolated.Run(() =>
    {
        Armed();
        var follower = Dummy(Player.Position + new Vector2(6f, 0f));
        var at = follower.Transform.Position;
        var toShip = -Vector2.UnitX;
        var navigation = follower.AINavigation;
        Wall(at + new Vector2(-1.5f, 0f), new Vector2(1f, 6f));

        // Up and down are equally near the ship, and up comes first.
        Assert.Equal(Vector2.UnitY, Steer(1f).Last);

        Wall(at + new Vector2(0f, 1.5f), new Vector2(6f, 1f));
        Assert.Equal(-Vector2.UnitY, Steer(0.55f).Last);

        Wall(at + new Vector2(0f, -1.5f), new Vector2(6f, 1f));
        Assert.Contains(toShip, Steer(0.55f).Ways);

        (Vector2 Last, List<Vector2> Ways) Steer(float seconds)
        {
            var ways = new List<Vector2>();
            for (var frame = 0; frame < seconds * Frames.PerSecond; frame++)
            {
                ways.Add(Vector2.Round(navigation.Follow(toShip) * 1000f) / 1000f);
                Frames.Run(1);
            }

            return (ways[^1], ways);
        }
    });

    private static void Wall(Vector2 centre, Vector2 size)
    {
        var wall = new SceneObject("Wall") { Tag = TagTable.Block, Layer = LayerTable.Block };
        wall.Transform.Position = centre;
        wall.Add<BoxCollider>().Size = size;
    }
}
