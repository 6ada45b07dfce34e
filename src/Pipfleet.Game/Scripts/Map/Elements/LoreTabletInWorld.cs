/*
 * Stays inactive until WorldState says its tablet was given, then offers a prompt while touched
 * and opens its text on Interact. The trigger callbacks keep a touching flag per tablet and a
 * shared Current, which names the last one entered. TabletGiven reveals the matching tablet with a
 * fade.
 */
namespace Pipfleet.Game;

/// <summary>A deciphered tablet, set up for anyone to read.</summary>
public sealed class LoreTabletInWorld : MiniBehaviour, IStaysHidden
{
    [Authored] private int index = 1;

    private bool touching;

    public static LoreTabletInWorld? Current { get; private set; }

    public int Index => index;

    public bool StaysHidden => !WorldState.Get("LorePickupGiven" + index);

    public void TryRead()
    {
        // A closing message still blocks reading until its alpha drops below 0.2.
        if (!touching || UIManager.TextMessage.IsOpen || UIManager.TextMessage.Canvas.Alpha >= 0.2f)
            return;

        Player.Instance.InputPromptLiteRight.PopOut();
        // Recorded before CheckLoreRead, so that the check can count this tablet.
        WorldState.Set("LoreTabletRead" + index, true);
        SteamIntegration.CheckLoreRead();
        UIManager.TextMessage.Pop(Loc.Get("Dialogs/LoreTablet" + index), fadeDurationCoef: 0.5f, fromScarab: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerInputs.Interact += TryRead;
        NpcInteraction.TabletGiven += OnTabletGiven;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // These events are static and would otherwise keep calling a removed tablet.
        PlayerInputs.Interact -= TryRead;
        NpcInteraction.TabletGiven -= OnTabletGiven;
    }

    protected override void OnGameStateLoaded() => SceneObject.SetActive(!StaysHidden);

    protected override void OnTriggerEnter(Collider other)
    {
        (Current, touching) = (this, true);
        Player.Instance.InputPromptLiteRight.PopIn("Interact", "Read");
        UIManager.HUD.JoyStickPanel.ShowInteract(true, "Read");
    }

    protected override void OnTriggerExit(Collider other)
    {
        touching = false;
        // Where two areas overlap, entering B before leaving A makes B current, and leaving A must
        // not take down B's prompt.
        if (Current != this)
            return;

        Current = null;
        Player.Instance.InputPromptLiteRight.PopOut();
        UIManager.HUD.JoyStickPanel.ShowInteract(false, "Interact");
    }

    private void OnTabletGiven(int given)
    {
        Player.Instance.SetActive(true);
        if (given != index)
            return;

        // The given flag must already be set when the event is raised, or the tablet stays hidden.
        SceneObject.SetActive(!StaysHidden);
        var glyph = this.Get<SpriteRenderer>()!;
        glyph.KillTweens();
        glyph.SetAlpha(0f);
        glyph.TweenAlpha(1f, 1f);
        this.GetInChildren<ParticleEmitter>()?.Play();
        Sounds.Play(Sfx.TabletReveal);
    }
}
