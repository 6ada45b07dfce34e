/*
 * Pits one enemy of each family in the zoo against an idle ship for a simulated minute, then has
 * the route player shoot it down. The theory's number picks both the difficulty and the name
 * suffix of the enemies taken. Enemies are woken one at a time, and their problems are gathered in
 * a list instead of failing at once, so a single run reports on the whole zoo. Each turn ends with
 * the enemy put to sleep and its bullets cleared before the next begins.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Routes;
using Pipfleet.Game.Tests.Flight;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

public class BestiaryTests
{
    /// <summary>
    /// Counted in turns of the inner loop, each of which plays one second.
    /// </summary>
    private const int Minute = 60;

    /// <summary>Inside the zoo's walls: 24 by 16 cells from its corner at (60, 0).</summary>
    private static readonly (Vector2 Min, Vector2 Max) Zoo = (new(62f, -30f), new(106f, -2f));

    /// <summary>Small ones of the first tier on the easy difficulty, medium ones of the second on normal, large ones of the third on hard.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_family_fights_the_ship_for_a_minute_and_can_then_be_shot_down(int difficulty) => Isolated.Run(() =>
    {
        var range = Armed(framesPerSecond: 30, room: "fights");
        GameSettings.SetDifficulty(difficulty);
        var zoo = Search.Everywhere<Enemy>(includeInactive: true).Where(enemy => enemy.Transform.Parent!.SceneObject.Name == "Bestiary").ToList();
        // The whole zoo is switched off first, so that the enemy whose turn it is fights alone.
        zoo.ForEach(enemy => enemy.SceneObject.SetActive(false));
        var middle = Search.Everywhere<Transform>(includeInactive: true).Single(each => each.SceneObject.Name == "ZooMiddle").Position;
        // Difficulty 0 selects names ending in S1T1, and 2 those ending in S3T3.
        var grade = $"S{difficulty + 1}T{difficulty + 1}";
        var families = zoo.Where(enemy => enemy.SceneObject.Name.EndsWith(grade, StringComparison.Ordinal)).ToList();
        Assert.Equal(20, families.Count);
        // The families cover all but one of the enum's values.
        Assert.Equal(Enum.GetValues<EnemyType>().Length - 1, families.Select(AIHelper.GetEnemyType).Distinct().Count());

        var (failures, report) = (new List<string>(), new List<string>());
        foreach (var enemy in families)
        {
            var name = enemy.SceneObject.Name;
            Ship.SetPos(middle, Vector2.UnitX, forceCam: true);
            Wake(enemy);
            // The failure count at the start of the turn is kept so that the minute stops at this
            // enemy's first failure, not at one left by an earlier enemy.
            var (hurt, lives, known) = (0, 1, failures.Count);
            for (var second = 0; second < Minute && failures.Count == known; second++)
            {
                range.Play("wait 1");
                if (Ship.Destroyable.HpCurr < Ship.Destroyable.HpMax)
                {
                    // Counts seconds in which health was lost, not hits; health is then refilled
                    // so the next second is judged afresh and the ship lasts the minute.
                    hurt++;
                    Ship.Destroyable.RestoreMissingHp();
                }

                // A small one dies of its own ramming, and a large one may drown; either comes back for the rest of the minute.
                if (enemy.Destroyable.IsDestroyed)
                {
                    enemy.AIRestorable.Restore(false);
                    enemy.Destroyable.Restore(forceRestore: true);
                    Wake(enemy);
                    lives++;
                }

                var where = enemy.Transform.Position;
                // Adding the values tests them together, as NaN or infinity in one makes the sum
                // non-finite. This comes before the bounds check because comparisons with NaN are
                // false and would let a lost enemy pass as inside.
                if (!float.IsFinite(where.X + where.Y + enemy.Rigid.Velocity.Length()))
                    failures.Add($"{name} is lost at {where} after {second} s");
                else if (where.X < Zoo.Min.X || where.Y < Zoo.Min.Y || where.X > Zoo.Max.X || where.Y > Zoo.Max.Y)
                    failures.Add($"{name} has left the room for {where} after {second} s");
                if (Bullets.Any(bullet => !float.IsFinite(bullet.Transform.Position.Length())))
                    failures.Add($"{name} has fired a bullet that is nowhere");
            }

            if (hurt == 0)
                failures.Add($"{name} has not hurt the ship in a minute");
            report.Add($"{name} hurt the ship in {hurt} seconds of {Minute}, in {lives} lives");
            ShootDown(range, enemy, middle, failures);
            enemy.SetActive(false, true);
            EmissionPools.ExploseAIBullet();
        }

        // The per-family report is joined to the failures, so a failed run also shows how the
        // other enemies did.
        Assert.True(failures.Count == 0, string.Join("\n", failures.Concat(report)));
        Assert.Empty(TestLog.Problems);
    });

    private static void Wake(Enemy enemy)
    {
        // The scene object was switched off with the rest of the zoo, so it is switched on before
        // the enemy itself is activated.
        enemy.SceneObject.SetActive(true);
        enemy.SetActive(true, true);
    }

    /// <summary>The pilot may give up in a corner, or behind a shield; it tries again from the middle.</summary>
    private static void ShootDown(FiringRange range, Enemy enemy, Vector2 middle, List<string> failures)
    {
        Ship.Destroyable.Invincible = true;
        // Up to three attempts: the first two failures move the ship back to the middle, the third
        // is recorded and ends the loop.
        for (var attempt = 1; !enemy.Destroyable.IsDestroyed; attempt++)
        {
            try
            {
                range.Play($"shoot {enemy.SceneObject.Name}");
            }
            catch (RouteException) when (attempt < 3)
            {
                Ship.SetPos(middle, Vector2.UnitX, forceCam: true);
            }
            catch (RouteException lost)
            {
                failures.Add($"{enemy.SceneObject.Name} could not be shot down: {lost.Message}");
                break;
            }
        }

        // Lifted after a failed hunt too, since the next enemy's minute depends on the ship losing
        // health.
        Ship.Destroyable.Invincible = false;
    }
}
