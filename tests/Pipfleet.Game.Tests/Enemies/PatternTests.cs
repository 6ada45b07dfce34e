/*
 * Checks that unusable enemy, boss and arena records are refused when their scene is built, and
 * that a gunner's volley leaves its muzzles at the expected times. The refusal cases become YAML
 * scenes in a temporary folder opened on top of the game's own content. The volley cases boot the
 * "fights" room through FiringRange, find one gunner by name, wake it, and count the bullets that
 * have no holder.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Game.Tests.Flight;

namespace Pipfleet.Game.Tests.Enemies;

public class PatternTests
{
    [Fact]
    public void A_pattern_a_boss_or_an_arena_that_could_not_run_is_refused_at_load() => Isolated.Run(() =>
    {
        (string Foe, string Complaint)[] cases =
        [
            (Shooter("{ startDirectlyAtStep: 2 }"), "no step 2"),
            (Shooter("{ startDirectlyAtStep: -1 }"), "no step -1"),
            (Shooter("{ pattern: { actions: { component: . } } }"), "needs a record"),
            (Shooter("{ pattern: { actions: { component: ., AIFollowData: {}, AIRotableData: { rotateMode: Aiming } } } }"), "takes one record"),
            (Shooter(Step("AIWeaponData: { quantity: 1, weaponGroups: C }")), "no child GroupC"),
            (Shooter(Step("AIWeaponData: { quantity: 0 }")), "at least one shot"),
            (Shooter(Step("AIWeaponData: { quantity: 1, sizeSelection: true }")), "needs bulletSizes"),
            (Shooter(Step("AIRotableData: { angle: 45 }")), "a turn needs a duration"),
            ($"is: Stroller, AIPatternManager: {Step("AIGridData: { moveMode: Independant, distance: 3 }")}", "needs a duration"),
            ($"is: Stroller, AIPatternManager: {Step("AIGridData: { moveMode: Independant, distance: 3, duration: 1 }")}", "needs successiveDirections"),
            ("is: Boss1, Boss: { phases: [] }, /Tweenable: { children: { Parts: ~ } }", "needs a child Parts"),
            ("is: Boss1, /Tweenable/Parts/Body: { BossPart: { states: [enemies/moth-body] } }", "Body is broken 1 times"),
            ("is: Boss1, Boss: { fakeDeathAt: 2 }", "needs a phase after it"),
            ("ArenaManager: { entrances: [Stage], transitions: [] }, children: { Stage: { ArenaEntrance: { medalFill: . }, SpriteRenderer: {} } }", "one door more"),
        ];
        using var folder = new TempFolder();
        // The case's index names its scene, so the loop below can pair Bad3 with the complaint at
        // index 3.
        foreach (var (index, (foe, _)) in cases.Index())
            folder.Write($"scenes/Bad{index}.yaml", $"Foe: {{ {foe} }}");
        // Opening happens outside Assert.Throws, so it has to succeed with all the bad scenes
        // present; the complaint must come from building the one scene.
        ContentLibrary.Open(typeof(Enemy).Assembly, ContentPaths.Root, folder.Path);

        foreach (var (index, (_, complaint)) in cases.Index())
            Assert.Contains(complaint, Assert.Throws<ContentException>(() => ContentLibrary.BuildScene($"Bad{index}")).Message);

        static string Shooter(string pattern) => $"is: Shooter, AIPatternManager: {pattern}";
        // Step("AIWeaponData: { quantity: 0 }") gives "{ pattern: { actions: { component: .,
        // AIWeaponData: { quantity: 0 } } } }", a pattern whose single action carries that record.
        static string Step(string record) => $"{{ pattern: {{ actions: {{ component: ., {record} }} }} }}";
    });

    [Fact]
    public void A_volley_is_spread_over_its_duration_and_leaves_only_the_named_muzzles() => Isolated.Run(() =>
    {
        FiringRange.Armed(room: "fights");
        var gunner = Search.Everywhere<AIWeapon>(includeInactive: true).Single(weapon => weapon.SceneObject.Name == "GunnerS2T1");
        // Dividing by the speed modifier keeps the expected times in step with the game's pattern
        // speed.
        var beat = 0.5f / GameSettings.EnemyPatternSpeedMod;
        gunner.Get<Enemy>()!.SetActive(true, true);

        // The first shot comes one beat after the initial step's second.
        var start = Time.Now + 2f * beat;
        for (var shots = 0; shots <= 5; shots++)
        {
            // Sampling half a beat between shots keeps the count clear of frame rounding: none at
            // 0.5 beats, one at 1.5, four at 4.5, and still four at 5.5, which shows that the
            // volley has ended.
            Frames.RunUntil(() => Time.Now >= start + (shots + 0.5f) * beat);
            Assert.Equal(Math.Min(shots, 4), FiringRange.Bullets.Count(bullet => bullet.Holder is null));
        }
    });

    [Fact]
    public void A_volley_naming_a_group_its_weapon_lacks_fires_from_the_groups_it_has() => Isolated.Run(() =>
    {
        FiringRange.Armed(room: "fights");
        var gunner = Search.Everywhere<AIWeapon>(includeInactive: true).Single(weapon => weapon.SceneObject.Name == "GunnerS2T1");
        gunner.Get<Enemy>()!.SetActive(true, true);
        Frames.Run();

        // The gunner is awake before its data is replaced, so StartAction works from this volley.
        // The missing group C comes first in the list, and a quantity of 1 must still give exactly
        // one bullet.
        gunner.Data = new AIWeaponData { WeaponGroups = [WeaponGroup.C, WeaponGroup.B], Quantity = 1, Duration = 0.5f };
        gunner.StartAction(Time.Now);
        Frames.RunSeconds(1f);
        Assert.Single(FiringRange.Bullets, bullet => bullet.Holder is null);
    });
}
