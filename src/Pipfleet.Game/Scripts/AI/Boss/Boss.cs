/*
 * Runs the fight by CurrPhase, which selects a pattern, the parts at stake and the hit-point ratio
 * that ends the phase. OnDamaged watches that ratio, breaks the parts and calls StartPhase, or
 * stages a fake death at fakeDeathAt, after which ContinueFight moves to the next phase. SetActive
 * starts the current phase or stops its pattern, and Restore returns to the first. The recovery
 * and death tweens act later, so Restore kills both before resetting anything.
 */
namespace Pipfleet.Game;

/// <summary>An enemy whose hit points are cut into equal phases, each with its own pattern.</summary>
public sealed partial class Boss : Enemy, IValidated
{
    private const float DefensePerExtraBullet = 0.7f;
    private const float ShortestRecovery = 1f;

    [Authored] private bool cleanBulletOnNextPhase = true;
    [Authored] private bool invincibleBetweenPhase = true;
    [Authored] private bool isFinalBoss;
    [Authored] private bool isTrueLastBoss;

    /// <summary>The one whom the final boss holds; it is set free where the boss bursts.</summary>
    [Authored] private NpcUnchosen? unchosenPurple;

    [Authored] private BossPhaseData[] phases = [];
    [Authored] private SceneObject? demoEndMessage;

    /// <summary>The phase at whose end it seems to die, changes form and fights on; -1 for none.</summary>
    [Authored] private int fakeDeathAt = -1;

    [Authored] private BossPart? finalBossFirstForm;
    [Authored] private BossPart? finalBossSecondForm;

    private AIPatternManager? currPattern;
    private Tween? recovery;

    [Authored] public bool MiniBoss { get; private set; }

    /// <summary>Objects outside the boss that come and go with it.</summary>
    [Authored] public SceneObject[] ExternalParts { get; private set; } = [];

    [Authored] public ParticleEmitter? ParticlesAppear { get; private set; }
    [Authored] public string ParticlesAppeared { get; private set; } = "";
    [Authored] public string SoundAppear { get; private set; } = "";
    [Authored] public string SoundAppeared { get; private set; } = "";
    [Authored] public string ExtraSoundDestroyed { get; private set; } = "";
    [Authored] public float ScreenShakeForce { get; private set; }
    [Authored] public int DebrisAmount { get; private set; } = 100;
    [Authored] public Couple NbTotalExplosion { get; private set; } = new(6f, 20f);

    public int CurrPhase { get; private set; }
    public Transform PartTransform => SceneObject.GetComponentNamed<Transform>("Parts");
    /// <summary>
    /// Inactive children count too, because the form not in use is hidden.
    /// </summary>
    public BossPart[] Parts => this.GetAllInChildren<BossPart>(includeInactive: true);
    public string BossTag => isFinalBoss ? TagTable.CrystalEmptyBoss : TagTable.Boss;

    /// <summary>
    /// With three phases the limits are 0.67, 0.33 and 0.
    /// </summary>
    private float NextPhaseHpRatio => MathF.Round(1f - (CurrPhase + 1f) / phases.Length, 2);
    private BossPart[] PartsAtStake => phases.Length == 0 ? [] : phases[CurrPhase].PartToDestroy;
    private bool CanDropXp => !IsInArena && !isTrueLastBoss;

    public override void SetActive(bool activate, bool setActiveGo = true)
    {
        base.SetActive(activate, setActiveGo);
        // One bullet gives 1, three give 1 / (2 * 0.7 + 1), about 0.42; the Max keeps zero bullets
        // at 1.
        Destroyable.DefenseMod = 1f / (MathF.Max(PlayerStats.BulletNumber - 1f, 0f) * DefensePerExtraBullet + 1f);
        // CurrPhase is kept, so an activation restarts the phase the fight had reached.
        if (activate)
        {
            SetExternalPartsActive(true);
            StartPhase();
        }
        else
            currPattern?.StopPattern();
    }

    public void SetExternalPartsActive(bool active)
    {
        foreach (var part in ExternalParts)
            part.SetActive(active);
    }

    /// <summary>Makes it whole again, whatever the fight had come to. Its wave decides when it is seen.</summary>
    public void Restore()
    {
        // The tweens' callbacks would otherwise drop the shield or carry on the death after the
        // boss is whole again.
        recovery?.Kill();
        death?.Kill();
        CurrPhase = 0;
        SetInvincible(false);
        Destroyable.Restore(forceRestore: true, preventReactivation: true);
        foreach (var part in Parts)
            part.Restore();
        ShowForm(second: false);
    }

    public IEnumerable<string> Problems()
    {
        if (Parts.Length == 0 || PartTransform is null)
            yield return "a boss needs a child Parts with at least one BossPart";
        // With three phases only 0 or 1 will do, because OnDamaged ignores the last phase.
        if (fakeDeathAt >= 0 && fakeDeathAt >= phases.Length - 1)
            yield return "a fake death needs a phase after it";

        foreach (var (part, losses) in phases.SelectMany(phase => phase.PartToDestroy).CountBy(part => part))
        {
            // Each loss uses up one state and one must remain: two losses need three states.
            if (losses >= part.StateCount)
                yield return $"{part.SceneObject.Name} is broken {losses} times, so it needs {losses + 1} states";
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DeactivateDemoMsg();
    }

    protected override void OnPlayerRestored()
    {
        base.OnPlayerRestored();
        DeactivateDemoMsg();
        Restore();
    }

    protected override void OnDamaged()
    {
        base.OnDamaged();
        // The length check also keeps an empty phase list away from the ratio. One hit moves on by
        // one phase at most: with three phases, a drop from 0.9 to 0.2 starts the second, and the
        // third waits for another hit.
        if (CurrPhase >= phases.Length - 1 || Destroyable.HpRatio > NextPhaseHpRatio)
            return;

        EnemyFx.BossGetPartDestroyed(this);
        if (cleanBulletOnNextPhase)
            EmissionPools.ExploseAIBullet();

        if (CurrPhase != fakeDeathAt)
        {
            if (CanDropXp)
                DropManager.CrystalXpEnemy(this);
            // Must precede the increment, as PartsAtStake reads CurrPhase.
            BreakParts();
            CurrPhase++;
            StartPhase();
        }
        else if (Enabled)
            FakeDeath();
    }

    // Even a hit that would have finished it only ends the first form: what is left of it is the second form's.
    private void FakeDeath()
    {
        // With three phases, 300 hit points and fakeDeathAt 1, a fatal hit leaves 0.33 * 300 = 99.
        if (Destroyable.HpCurr <= 0f)
            Destroyable.HpCurr = NextPhaseHpRatio * Destroyable.HpMax;
        OnDestroyed(fakeDeath: true);
    }

    private void StartPhase()
    {
        SetInvincible(false);
        Destroyable.SpritesToColor = [.. PartsAtStake.Select(part => part.Sprite)];
        // A phase without a pattern ends here: the pattern before it is left as it is and no
        // recovery begins.
        if (phases.ElementAtOrDefault(CurrPhase)?.Pattern is not { } pattern)
            return;

        currPattern?.StopPattern();
        currPattern = pattern;
        // Started before Step1Offset is read below, because a randomized start redraws that
        // offset.
        pattern.StartPattern();
        if (CurrPhase == 0 || !invincibleBetweenPhase)
            return;

        SetInvincible(true);
        // The boss stays invincible through the pattern's opening offset and the recovery, but for
        // one second at least: a sum of 0.4 becomes 1.
        var duration = MathF.Max(ShortestRecovery, pattern.Step1Offset + EnemyData.BossPhaseRecovery);
        recovery = Tweens.After(duration, () => SetInvincible(false)).WithId(Fx.ToKillOnLoad);
    }

    private void SetInvincible(bool invincible)
    {
        // Tag and flag change together; set apart, they would disagree on whether the boss can be
        // hit.
        SceneObject.SetTag(invincible ? TagTable.BulletBlocker : BossTag);
        Destroyable.Invincible = invincible;
    }

    private void BreakParts()
    {
        foreach (var part in PartsAtStake)
            part.ReduceState();
    }

    private void ShowForm(bool second)
    {
        finalBossFirstForm?.SceneObject.SetActive(!second);
        finalBossSecondForm?.SceneObject.SetActive(second);
    }

    private void DeactivateDemoMsg()
    {
        // Inactive switches are included, so that a message already hidden is reset as well;
        // without a message nothing happens.
        foreach (var demoSwitch in demoEndMessage?.GetAllInChildren<Unlocker>(includeInactive: true) ?? [])
            demoSwitch.PressedDemo = false;
        demoEndMessage?.SetActive(false);
    }
}
