/*
 * Draws one stat as a row of crystals and plays the effects of a raise. StatsUI assigns the stat
 * through Set and redraws the row after each change; the row changes no level itself, and Change
 * sends its own buttons back to StatsUI.
 */
namespace Pipfleet.Game;

/// <summary>One stat's row.</summary>
public sealed class StatsView : Component
{
    [Authored] private Color outlineNormal;
    [Authored] private Color outlineMaxed;
    [Authored] private Image iconOutline = null!;
    [Authored] private Image icon = null!;
    [Authored] private Image frameMaxed = null!;
    [Authored] private Label title = null!;
    [Authored] private ParticleEmitter particleMaxed = null!;
    [Authored] private ParticleEmitter particleUp = null!;

    public Stats Id { get; private set; }

    public BWButton Button => this.Get<BWButton>()!;

    /// <summary>
    /// Inactive crystals must be included, because UpdateView hides those beyond the stat's last
    /// step and finds them by index again when the row is given another stat.
    /// </summary>
    public StatsCrystal[] StatsCrystal => field ??= this.GetAllInChildren<StatsCrystal>(includeInactive: true);

    private int Level => PlayerState.StatsLevel[Id];

    public void Set(Stats id)
    {
        Id = id;
        icon.Sprite = SpriteData.StatsIcons.GetValueOrDefault(id);
        UpdateView();
    }

    public void UpdateView()
    {
        var steps = PlayerData.GetStatsData(Id).Steps;
        Button.SetInteractable(PlayerHelper.StatsButtonAvailable(Id));
        // The group follows the button, so the row's inner controls are locked along with it. A
        // stat not yet available also hides its name behind the YetToFind text.
        this.Get<CanvasGroup>()!.Interactable = Button.Interactable;
        title.Text = Loc.Get(Button.Interactable ? "Inventory/Stats/" + Id : "Inventory/Other/YetToFind");
        frameMaxed.Enabled = Level == steps;
        iconOutline.Color = Level == steps ? outlineMaxed : outlineNormal;
        foreach (var (b, crystal) in StatsCrystal.Index())
        {
            // With 5 steps and a level of 3, crystals 0 to 4 are shown and 0 to 2 are lit.
            crystal.SceneObject.SetActive(b < steps);
            crystal.Crystal.Enabled = b < Level;
        }
    }

    /// <summary>For the row's own plus and minus, which a pointer can press without selecting the row first.</summary>
    public void Change(bool up)
    {
        // StatsUI acts on the selected row, so without this the change would go to whichever row
        // was selected before.
        UISelection.Set(this);
        if (up)
            this.GetInParent<StatsUI>()!.TryIncreaseStats();
        else
            this.GetInParent<StatsUI>()!.TryDecreaseStats();
    }

    public void StatsUp()
    {
        // Called after the level has gone up, so Level - 1 is the crystal just lit: level 3 gives
        // index 2. At level 0 the index would be -1 and throw.
        var crystal = StatsCrystal[Level - 1].Crystal.Rect;
        // A quick second raise may catch tweens still running. Stop them and restore size and
        // place before the new ones start, or the crystal could settle off its spot or at the
        // wrong scale.
        crystal.KillTweens();
        (crystal.LocalScale, crystal.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        // From makes 2.5 the starting size, so the crystal shrinks back to its normal 1.
        crystal.TweenScale(2.5f, 0.5f).From().Eased(Ease.OutBack).Unscaled();
        crystal.ShakePosition(0.15f, 3.5f, vibrato: 50).Delayed(0.18f).Unscaled();
        ParticleMaster.Play(Particles.StatsUp, crystal.Position);
        var maxed = PlayerHelper.IsMaxed(Id);
        Sounds.Play(maxed ? Sfx.StatsMaxed : Sfx.StatsUp);
        (maxed ? particleMaxed : particleUp).Play();
    }
}
