/*
 * Fights three bosses from the first hit to the aftermath, checking phases, body parts, rewards
 * and recovery. Begin enters the closed encounter with an invincible ship and waits for the boss
 * in phase 0; HitUntil then wears the boss down until a condition holds. After a death or a
 * reload, AssertWhole checks that both boss and encounter are back at their start, so that Begin
 * can be called again in the same test. Destruction is counted through an event handler that stays
 * attached across those retries.
 */
using Pipfleet.Game.Tests.Flight;
using static Pipfleet.Game.Tests.Enemies.FightScene;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

public class BossTests
{
    [Fact]
    public void The_moth_changes_phase_twice_dies_once_and_is_whole_again_after_a_death_or_a_reload() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var (fight, moth) = (Named<EncounterClose>("Duel"), Named<Boss>("Boss1S3"));
        var deaths = 0;
        // Subscribed once, before the first of three fights, so the final count also shows that
        // the two interrupted ones raised no destruction.
        moth.Destroyable.Destroyed += () => deaths++;
        // The piece playing before the fight is kept to be compared once the fight is over.
        var before = Music.Current;

        // Into the second phase, where it shrugs off shots for a while; then the ship dies.
        Begin(range, fight, moth);
        HitUntil(moth, () => moth.CurrPhase == 1);
        // The phase change makes the moth invincible and retags it as a bullet blocker; both must
        // be undone together when the spell ends.
        Assert.True(moth.Destroyable.Invincible);
        Assert.Equal(TagTable.BulletBlocker, moth.SceneObject.Tag);
        Assert.Equal(0, moth.Parts.Single(part => part.SceneObject.Name == "ForeWings").State);
        // Still invincible after 0.9 s, yet vulnerable within a further 5 s, so the length of the
        // spell is bounded on both sides.
        range.Play("wait 0.9");
        Assert.True(moth.Destroyable.Invincible);
        Frames.RunUntil(() => !moth.Destroyable.Invincible, 5f);
        Assert.Equal(TagTable.Boss, moth.SceneObject.Tag);
        // Begin made the ship invincible, so that is lifted before the ship is destroyed.
        Ship.Destroyable.Invincible = false;
        Ship.Destroyable.GetDestroyed();
        Respawn(range);
        AssertWhole(fight, moth);

        // Into the third phase; then the slot is loaded again.
        Begin(range, fight, moth);
        HitUntil(moth, () => moth.CurrPhase == 2);
        Reload();
        AssertWhole(fight, moth);

        Begin(range, fight, moth);
        HitUntil(moth, () => moth.CurrPhase == 2);
        HitUntil(moth, () => moth.Destroyable.IsDestroyed);
        range.Play("until flag Duel within 40\nuntil Player.Instance.Active within 10\nwait 2");
        Assert.Equal(1, deaths);

        // Out of a dungeon, the fight's music gives way to the place's own once the boss has burst.
        Assert.Equal((before, before.ToString()), (Music.Current, Music.Source?.Clip.Name));
        Assert.False(moth.SceneObject.ActiveSelf);
        // State 0 is the spent end of a part's range; a whole part stands at StateCount - 1.
        Assert.All(moth.Parts, part => Assert.Equal(0, part.State));
        Assert.True(Ship.Active && CameraManager.Instance.Enabled);
    });

    [Fact]
    public void The_moths_wings_redden_as_it_weakens_so_its_health_shows_on_its_body() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var (fight, moth) = (Named<EncounterClose>("Duel"), Named<Boss>("Boss1S3"));
        Begin(range, fight, moth);
        // Stops at the first hit that takes health under 80 percent, early enough to show that the
        // colour shifts well before death.
        HitUntil(moth, () => moth.Destroyable.HpRatio < 0.8f);
        var wings = moth.Destroyable.SpritesToColor;
        Assert.NotEmpty(wings);
        Assert.All(wings, wing => Assert.Equal(FxData.HealthColor(moth.Destroyable.HpRatio), wing.Color));
        // Matching the health colour is not enough, as that could still be near white; green must
        // have visibly dropped.
        Assert.All(wings, wing => Assert.True(wing.Color.G < 0.95f, $"{wing.SceneObject.Name} is still {wing.Color}"));
    });

    [Fact]
    public void A_deadly_hit_brings_on_the_second_form_untouched_and_a_death_to_it_brings_back_the_first() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var (fight, boss) = (Named<EncounterClose>("Finale"), Named<Boss>("BossFinalS3"));
        var (shell, core) = (Named<BossPart>("Shell"), Named<BossPart>("Core"));
        var deaths = 0;
        boss.Destroyable.Destroyed += () => deaths++;

        // From whole to nothing in one hit: it seems to die, and nothing touches it until it stands up again.
        Begin(range, fight, boss);
        // Ten times full health, so one hit would go far past zero in any phase.
        var blow = 10f * boss.Destroyable.HpMax;
        boss.Destroyable.GetDamaged(blow, TagTable.PlayerEmission, boss.Transform.Position);
        range.Play("wait 1");
        // The same blow again, a second into the false death, must neither count as a death nor
        // spoil the second form.
        boss.Destroyable.GetDamaged(blow, TagTable.PlayerEmission, boss.Transform.Position);
        Assert.Equal(0, deaths);
        Frames.RunUntil(() => boss.Active, 40f);
        Assert.Equal(1, boss.CurrPhase);
        // The forms are told apart by their parts: the shell is shown in the first and the core in
        // the second.
        Assert.True(boss.Destroyable.HpCurr > 0f && core.SceneObject.ActiveSelf && !shell.SceneObject.ActiveSelf);

        Ship.Destroyable.Invincible = false;
        Ship.Destroyable.GetDestroyed();
        Respawn(range);
        AssertWhole(fight, boss);
        Assert.True(shell.SceneObject.ActiveSelf && !core.SceneObject.ActiveSelf);

        Begin(range, fight, boss);
        HitUntil(boss, () => boss.CurrPhase == 1);
        // Now in its second form, the boss can really be destroyed, and only this raises the event
        // counted in deaths.
        HitUntil(boss, () => boss.Destroyable.IsDestroyed);
        range.Play("until flag Finale within 60\nuntil Player.Instance.Active within 15");
        Assert.Equal(1, deaths);
        Assert.True(WorldState.Get(WorldState.FinalBossBeaten) && WorldState.Get(nameof(NpcIds.UnchosenPurple)));

        // The one it held is free, where it burst.
        var captive = Named<NpcUnchosen>("Shy");
        Assert.True(captive.SceneObject.ActiveInHierarchy);
        Assert.True(Vector2.Distance(boss.Transform.Position, captive.Transform.Position) < 0.5f);
    });

    [Fact]
    public void The_last_boss_frees_the_blue_one_and_leaves_no_crystals() => Isolated.Run(() =>
    {
        var range = Armed(room: "fights");
        var (fight, boss) = (Named<EncounterClose>("Cleansing"), Named<Boss>("BossTrueLastS3"));
        Begin(range, fight, boss);
        // Taken once the fight is running; if the boss left crystals that the ship picked up, the
        // total would differ after the closing 3 s wait.
        var xp = PlayerState.XpTotal;
        HitUntil(boss, () => boss.Destroyable.IsDestroyed);
        range.Play("until flag Cleansing within 60\nuntil Player.Instance.Active within 15\nwait 3");
        Assert.True(WorldState.Get(nameof(NpcIds.UnchosenBlue)));
        Assert.Equal(xp, PlayerState.XpTotal);
    });

    private static void Begin(FiringRange range, EncounterClose fight, Boss boss)
    {
        // Invincibility stays on after this method returns, so a test that needs the ship to die
        // must lift it itself.
        Ship.Destroyable.Invincible = true;
        Enter(range, fight);
        // Waits for both the boss and its encounter, because the entrance plays out before the
        // fight is under way.
        Frames.RunUntil(() => boss.Active && fight.IsRunning, 20f);
        Assert.Equal(0, boss.CurrPhase);
    }

    /// <summary>Shoots whenever it can be hurt.</summary>
    private static void HitUntil(Boss boss, Func<bool> done)
    {
        // The condition does the hitting: each evaluation deals one point unless the boss is
        // invincible, then asks whether the goal is met. Phase changes are thus seen right after
        // the hit that caused them, and a goal not reached in 60 s ends the wait.
        Frames.RunUntil(
            () =>
            {
                if (!boss.Destroyable.Invincible)
                    boss.Destroyable.GetDamaged(1f, TagTable.PlayerEmission, boss.Transform.Position);
                return done();
            },
            60f);
    }

    private static void AssertWhole(EncounterClose fight, Boss boss)
    {
        // Back at the start means no encounter under way, its trigger on and no win recorded, with
        // the boss hidden, vulnerable, in phase 0 and at full health.
        Assert.Null(EncounterClose.Current);
        Assert.True(fight.Collider.SceneObject.ActiveSelf);
        Assert.False(WorldState.Get(fight.SceneObject.Name));
        Assert.False(boss.Active || boss.SceneObject.ActiveSelf || boss.Destroyable.Invincible);
        Assert.Equal((0, boss.Destroyable.HpMax), (boss.CurrPhase, boss.Destroyable.HpCurr));
        // Parts count down as they wear: one with three states is whole at 2 and spent at 0.
        Assert.All(boss.Parts, part => Assert.Equal(part.StateCount - 1, part.State));
    }
}
