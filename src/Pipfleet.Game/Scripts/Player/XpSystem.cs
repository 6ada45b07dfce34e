namespace Pipfleet.Game;

/// <summary>Counts experience. The level is never stored: it follows from the total.</summary>
public sealed class XpSystem : MiniBehaviour
{
    public delegate void XpIncrease(int value);

    public event XpIncrease? Increased;
    public event Action? LeveledUp;

    public static XpSystem Instance { get; private set; } = null!;

    public int Needed => PlayerHelper.HasModule(Modules.XpGain) ? 90 : 100;

    public int Level => PlayerState.XpTotal / Needed;

    public int Curr => PlayerState.XpTotal % Needed;

    /// <summary>A gain that raises the level grants one stat point, however many levels it crosses.</summary>
    public void Increase(int value)
    {
        if (DebugTool.PlayerVideoMode)
            return;

        var before = Level;
        Sounds.Play(Sfx.DropXpCollect);
        PlayerState.SetXpTotal(value);
        if (Level > before)
        {
            PlayerState.SetStatsPoint(1);
            LeveledUp?.Invoke();
        }

        Increased?.Invoke(value);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
