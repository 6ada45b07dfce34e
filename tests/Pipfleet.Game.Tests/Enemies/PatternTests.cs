using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Game.Tests.Flight;

namespace Pipfleet.Game.Tests.Enemies;

public class PatternTests
{
    [Fact]
    public void A_pattern_that_could_not_run_is_refused_at_load() => Isolated.Run(() =>
    {
        (string Pattern, string Complaint)[] cases =
        [
            ("{ startDirectlyAtStep: 2 }", "no step 2"),
            ("{ startDirectlyAtStep: -1 }", "no step -1"),
            ("{ pattern: { actions: { component: . } } }", "needs a record"),
            ("{ pattern: { actions: { component: ., AIFollowData: {}, AIRotableData: { rotateMode: Aiming } } } }", "takes one record"),
            (Firing("quantity: 1, weaponGroups: C"), "no child GroupC"),
            (Firing("quantity: 0"), "at least one shot"),
            (Firing("quantity: 1, sizeSelection: true"), "needs bulletSizes"),
        ];
        using var folder = new TempFolder();
        foreach (var (index, (pattern, _)) in cases.Index())
            folder.Write($"scenes/Bad{index}.yaml", $"Foe: {{ is: Shooter, AIPatternManager: {pattern} }}");
        ContentLibrary.Open(typeof(Enemy).Assembly, ContentPaths.Root, folder.Path);

        foreach (var (index, (_, complaint)) in cases.Index())
            Assert.Contains(complaint, Assert.Throws<ContentException>(() => ContentLibrary.BuildScene($"Bad{index}")).Message);

        static string Firing(string data) => $"{{ pattern: {{ actions: {{ component: ., AIWeaponData: {{ {data} }} }} }} }}";
    });

    [Fact]
    public void A_volley_is_spread_over_its_duration_and_leaves_only_the_named_muzzles() => Isolated.Run(() =>
    {
        FiringRange.Armed(room: "fights");
        var gunner = Search.Everywhere<AIWeapon>(includeInactive: true).Single(weapon => weapon.SceneObject.Name == "GunnerS2T1");
        var beat = 0.5f / GameSettings.EnemyPatternSpeedMod;
        gunner.Get<Enemy>()!.SetActive(true, true);

        // The first shot comes one beat after the initial step's second.
        var start = Time.Now + 2f * beat;
        for (var shots = 0; shots <= 5; shots++)
        {
            Frames.RunUntil(() => Time.Now >= start + (shots + 0.5f) * beat);
            Assert.Equal(Math.Min(shots, 4), FiringRange.Bullets.Count(bullet => bullet.Holder is null));
        }
    });
}
