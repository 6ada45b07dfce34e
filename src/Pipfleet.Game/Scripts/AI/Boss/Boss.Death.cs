namespace Pipfleet.Game;

public sealed partial class Boss
{
    private const int RewardXp = 100;
    private const int RewardCrystalSizes = 4;

    private Tween? death;

    // A boss leaves no stain and counts as no kill, so none of an ordinary enemy's death applies.
    protected override void OnDestroyed(bool fakeDeath)
    {
        recovery?.Kill();
        SetInvincible(fakeDeath);
        BreakParts();
        if (CanDropXp)
            DropManager.EnemyDrop(this);
        EmissionPools.ExploseAIBullet();
        Player.Instance.SetActive(false, false);
        SetActive(false, false);
        Music.Stop();
        EnemyFx.BossGetPartDestroyed(this);
        if (SceneObject.Name.Contains("BossTrueLast"))
            WorldState.Set(nameof(NpcIds.UnchosenBlue), true);
        if (!fakeDeath)
            RecordVictory();

        Action travelEnded = fakeDeath ? () => EnemyFx.FinalBossSmallRevealed(this) : CheckTargetUnlock;
        death = EnemyFx.BossGetDestroyed(this, isFinalBoss, fakeDeath, travelEnded)
            .WithId(Fx.ToKillOnLoad)
            .OnComplete(fakeDeath ? ContinueFight : OnBossExploded);
        GameManager.Unfreeze();
    }

    private void RecordVictory()
    {
        if (LocationManager.InDungeon)
            WorldState.Set(WorldState.DungeonBoss + LocationManager.Current.Id, true);
        this.Get<BossCameraManager>()?.Deactivate();
        if (!isFinalBoss)
            return;

        WorldState.Set(nameof(NpcIds.UnchosenPurple), true);
        WorldState.Set(WorldState.FinalBossBeaten, true);
    }

    private void ContinueFight()
    {
        ShowForm(second: true);
        CurrPhase++;
        SetActive(true, false);
    }

    private void OnBossExploded()
    {
        SteamIntegration.CheckBoss(SceneObject.Name);
        if (GameManager.BuildSettings.IsDemoVersion)
            demoEndMessage?.SetActive(true);
        if (CanDropXp)
            DropManager.CrystalXp(RewardXp, Transform.Position, RewardCrystalSizes);
        SetExternalPartsActive(false);
        if (isFinalBoss)
            unchosenPurple?.Free(Transform.Position);
        SceneObject.SetActive(false);
        if (GivesTheMusicBack)
            Music.PlayBiome(BiomeManager.Current);
    }

    // A dungeon's boss leaves its crystal to end the silence, and the last ones their endings; a boss met out in a region
    // or a temple gives the place's own music back once it has burst, or the rest of the way would be flown in silence.
    // It is the place's own music, named by its biome, and not whatever was asked for last before the fight.
    private bool GivesTheMusicBack => !LocationManager.InDungeon && !isFinalBoss && !SceneObject.Name.Contains("BossTrueLast");
}
