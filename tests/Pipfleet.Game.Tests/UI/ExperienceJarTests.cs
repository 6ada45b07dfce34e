/*
 * Plays a new game and pours experience into the HUD's jar, checking that the pile's height
 * matches the points it stands for and that the pieces stay inside. Points go in crystal by
 * crystal with frames run between, since the pieces are physics bodies that need time to fall and
 * settle.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.UI;

public class ExperienceJarTests
{
    // Heights above the jar's floor, in the pieces' own space: the glass's shoulders, where a level's worth reaches,
    // and the underside of its lid.
    private const float Shoulders = 109f;
    private const float Lid = 117f;

    public static TheoryData<string, int[]> Feeds => new()
    {
        { "crystals of one point, as small foes drop them", [1] },
        { "foes of three sizes, paid in the crystals they drop", [7, 14, 22, 7, 25, 14] },
    };

    [Theory]
    [MemberData(nameof(Feeds))]
    public void The_pile_stands_as_high_as_the_share_of_a_level_it_holds_and_stays_in_the_glass(string feed, int[] kills) =>
        Isolated.Run(() =>
        {
            var player = new RoutePlayer();
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "new-game.route"));
            player.Play("wait 2");
            var jar = UIManager.HUD.GetInChildren<XpDebrisUIView>()!;
            var drops = new Queue<int>();
            var points = 0;
            var kill = 0;
            // Stops short of 100, where a level is complete and the jar is emptied.
            foreach (var mark in new[] { 25, 50, 75, 99 })
            {
                while (points < mark)
                {
                    if (drops.Count == 0)
                    {
                        // SplitXp yields indexes into XpCrystalValue, not points. The kill list
                        // starts over when it runs out.
                        foreach (var size in DropManager.SplitXp(kills[kill++ % kills.Length], PlayerData.XpCrystalValue))
                            drops.Enqueue(PlayerData.XpCrystalValue[size]);
                    }

                    // Trims the last crystal so the sum lands on the mark: at 22 points of 25, a
                    // crystal worth 5 adds 3.
                    var value = Math.Min(drops.Dequeue(), mark - points);
                    XpSystem.Instance.Increase(value);
                    points += value;
                    Frames.RunSeconds(0.1f);
                }

                Frames.RunSeconds(3f);
                var pieces = jar.GetAllInChildren<Rigidbody>().Select(body =>
                {
                    var at = jar.Transform.ToLocal(body.SceneObject.Transform.Position);
                    var radius = body.SceneObject.Get<CircleCollider>()!.Radius * body.SceneObject.Transform.LocalScale.X;
                    return (at, radius);
                }).ToList();
                var top = pieces.Max(piece => piece.at.Y + piece.radius);
                // Allows 0.15 of the height either way: at 50 points the top may lie between about
                // 38 and 71.
                Assert.True(Math.Abs(top / Shoulders - points / 100f) < 0.15f,
                    $"{feed}: {points} points stand {top / Shoulders:P0} high");
                Assert.True(top < Lid, $"{feed}: {points} points rise to {top:F0}, over the lid");
                // The glass reaches 50 to either side, less the piece's own radius: a radius of 4
                // leaves -46 to 46.
                Assert.All(pieces, piece => Assert.InRange(piece.at.X, -50f + piece.radius, 50f - piece.radius));
            }
        });
}
