/*
 * Keeps a load for each power, which hits on enemies raise and uses lower. Damage events reach
 * ReloadOnHit, which limits their rate and passes each power to Reload; the three Use methods go
 * through TryUse, which checks and pays the cost. Slow motion lasts from UseSlow until
 * OnEndSlowMoComplete: MiniUpdate counts its time and calls EndSlowMo, and the view calls back
 * when its closing effect is done. OnCreated has to recruit the allies before UseAlly can run.
 */
namespace Pipfleet.Game;

/// <summary>The bomb, slow motion and the ally drones. Hitting enemies loads them.</summary>
public sealed class PlayerPowers : MiniBehaviour
{
    /// <summary>
    /// LoadRatio takes its keys from this array and ReloadOnHit walks it, so a power missing here
    /// has no load to look up.
    /// </summary>
    public static readonly Power[] Powers = [Power.Bomb, Power.Slow, Power.Ally];

    [Authored] private NpcTinyAlly allyTemplate = null!;

    private NpcTinyAlly[] allies = [];
    private bool endingSlowMo;
    /// <summary>
    /// Set by a counted hit and by a paid use, so hits just after a use load nothing.
    /// </summary>
    private float prevReloadTime;
    private float slowingDurationCnt;

    public delegate void PowerHandler(Power power);

    public static event PowerHandler? Reloaded;
    public static event PowerHandler? Increased;
    public static event PowerHandler? Used;

    /// <summary>1 is loaded. A load may pass it a little.</summary>
    public Dictionary<Power, float> LoadRatio { get; } = Powers.ToDictionary(power => power, _ => 0f);

    public bool InSlowMo { get; private set; }

    public bool AllyActive => allies.Any(ally => ally.SceneObject.ActiveSelf);

    public bool AllLoaded => LoadRatio.Values.All(load => load >= 1f);

    /// <summary>The power is owned, idle and not yet full.</summary>
    public bool CanLoad(Power power) =>
        PlayerHelper.HasPower(power)
        && LoadRatio[power] < 1f
        && !(power == Power.Ally && AllyActive)
        && !(power == Power.Slow && InSlowMo);

    /// <summary>An amount of 0 stands for what one hit gives.</summary>
    public void Reload(Power power, float forceAmount = 0f)
    {
        if (!CanLoad(power))
            return;

        var perHit = PlayerStatsDerived.ReloadRate * PlayerData.PowerReloadRateMod[power];
        // With a rate of 0.023 and a mod of 1, 43 hits give 0.989 and the 44th gives 1.012.
        // CanLoad then refuses more, so Reloaded is raised once for each filling.
        LoadRatio[power] += forceAmount == 0f ? perHit : forceAmount;
        Increased?.Invoke(power);
        if (LoadRatio[power] >= 1f)
            Reloaded?.Invoke(power);
    }

    public void UseBomb()
    {
        if (!TryUse(Power.Bomb))
            return;

        EmissionPools.Get(PlayerData.BombTypes[PlayerStats.PowerBombLevel]).Draw().Fire(Transform.Position);
        Player.View.PowerBomb(PlayerStats.PowerBombLevel);
    }

    public void UseSlow()
    {
        // InSlowMo is tested first because TryUse already spends the load.
        if (InSlowMo || !TryUse(Power.Slow))
            return;

        slowingDurationCnt = 0f;
        Player.View.PowerSlow();
        InSlowMo = true;
    }

    public void UseAlly()
    {
        if (AllyActive || !TryUse(Power.Ally))
            return;

        Player.View.PowerAlly();
        allies[0].Appear(0f);
        if (PlayerHelper.HasModule(Modules.IdolAlly))
            allies[1].Appear(0.4f);
    }

    public void EndSlowMo()
    {
        // Keeps MiniUpdate from ending the slow motion again each frame. InSlowMo stays true until
        // the view calls back, so the speed is still adjusted and a new use is refused.
        endingSlowMo = true;
        Player.View.PowerSlowOut(OnEndSlowMoComplete);
    }

    public void OnEndSlowMoComplete()
    {
        InSlowMo = endingSlowMo = false;
        SetSpeedCoef(1f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both allies are made up front and left inactive; the second appears only with the
        // IdolAlly module.
        allies = [Recruit(), Recruit()];
        Enemy.AnyEnemyDamaged += ReloadOnHit;
    }

    protected override void OnPlayerRestored()
    {
        if (InSlowMo)
            EndSlowMo();
    }

    protected override void MiniUpdate()
    {
        if (!InSlowMo)
            return;

        // Set anew each frame, because the value follows the current time scale: at a scale of 0.5
        // it is 0.75 / 0.5 = 1.5.
        SetSpeedCoef(PlayerStatsDerived.SlowPhysicMod);
        // Unscaled time, or the slow motion would stretch its own duration.
        slowingDurationCnt += BWTime.UnscaledDeltaTime;
        if (!endingSlowMo && slowingDurationCnt >= PlayerStatsDerived.SlowDuration)
            EndSlowMo();
    }

    private static void SetSpeedCoef(float coef) => Player.Instance.Movable.SpeedCoef = Player.Instance.Rotable.SpeedCoef = coef;

    private static void CheckInputPromptPopOut(Power power)
    {
        if (Player.Instance.InputPrompt.Action == $"Power{power}")
            Player.Instance.InputPrompt.PopOut();
    }

    private NpcTinyAlly Recruit()
    {
        var ally = allyTemplate.Copy();
        ally.SceneObject.SetActive(false);
        return ally;
    }

    private bool TryUse(Power power)
    {
        var cost = PlayerData.PowerUseCost[power];
        var isAble = Player.Instance is { Active: true, Destroyable.IsDestroyed: false } && PlayerHelper.HasPower(power);
        if (!isAble || (LoadRatio[power] < cost && !DebugTool.PlayerVideoMode))
            return false;

        CheckInputPromptPopOut(power);
        // A free use leaves the load and the hit interval alone and does not raise Used, so its
        // listeners hear of paid uses only.
        if (PlayerHelper.HasModule(Modules.FreePower) && Maths.Rand <= PlayerData.FreePowerChance)
        {
            Player.View.ModuleFreePowerProc();
            return true;
        }

        LoadRatio[power] -= cost;
        prevReloadTime = Time.Now;
        Used?.Invoke(power);
        return true;
    }

    public void ReloadOnHit()
    {
        // Hits inside the interval are dropped, not saved up.
        if (Time.Now - prevReloadTime <= PlayerData.PowerReloadIntervalMin)
            return;

        prevReloadTime = Time.Now;
        foreach (var power in Powers)
            Reload(power);
    }
}
