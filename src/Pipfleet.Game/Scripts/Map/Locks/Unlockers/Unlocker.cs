/*
 * Turns a touch by the player into an opened lock. A touch that passes the checks leads to Press,
 * which marks the plate, spends a key if one is used up, and opens the targets once the whole
 * group is down, at once or when the camera arrives. Being down is held in memory, and only a key
 * spent on an unfinished group is saved under the plate's own name. Demo plates take a separate
 * path that touches no lock.
 */
namespace Pipfleet.Game;

/// <summary>A floor plate. It may ask for a key, and may be one of a group that must all be down.</summary>
public sealed class Unlocker : MiniBehaviour, IUnlocker
{
    public bool DemoWishlist;
    public bool DemoFeedback;

    [Authored] private Unlocker[] group = [];
    [Authored] private KeyUse keyUse;
    [Authored] private float timeAtDestinationCoef = 1f;
    [Authored] private Lock? target;
    [Authored] private Lock? targetBis;
    [Authored] private bool travelingToTarget = true;
    [Authored] private bool hideSignal;

    private ParticleEmitter? signal;
    private Collider coll = null!;
    /// <summary>
    /// Reset from IsPaid at every restore: a plate that spent no key comes up again, while one that
    /// took a key for an unfinished group stays down.
    /// </summary>
    private bool activated;

    public SpriteRenderer SpriteTop { get; private set; } = null!;
    public SpriteRenderer SpriteBot { get; private set; } = null!;
    public bool PressedDemo { get; set; }
    public Lock? Target => target;
    public Lock? TargetBis => targetBis;

    public bool IsDemo => DemoWishlist || DemoFeedback;

    /// <summary>Dungeon and boss keys are used up; the unique keys stay with the player.</summary>
    public bool SpendsKey => keyUse is KeyUse.Normal or KeyUse.Boss;

    /// <summary>A key went into this plate while the rest of its group was still up. That outlasts deaths and reloads.</summary>
    private bool IsPaid => SpendsKey && WorldState.Get(SceneObject.Name);

    private bool HasKey => keyUse switch
    {
        KeyUse.None => true,
        KeyUse.Normal => PlayerState.DungeonKeys[LocationManager.DungeonIndex] > 0,
        KeyUse.Boss => PlayerState.DungeonBossKeys[LocationManager.DungeonIndex] > 0,
        _ => PlayerState.UniqueKeys[keyUse],
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        coll = this.Get<Collider>()!;
        if (target is null)
            Log.Warning($"{SceneObject.Name} doesn't have a target to unlock");
        SpriteTop = SceneObject.GetComponentNamed<SpriteRenderer>("Top", true)!;
        SpriteBot = SceneObject.GetComponentNamed<SpriteRenderer>("Bot", true)!;
        signal = SceneObject.GetComponentNamed<ParticleEmitter>("SignalUnlocker", true);

        PlayerState.KeysChanged += UpdateSignal;
        if (target is { Unlocked: false })
            GameManager.UnlockAllLockerEvent += OnUnlockAll;
    }

    // The keys at hand are those of the dungeon the ship is in, which is not yet this one when its scene loads.
    protected override void OnEnabled()
    {
        if (GameManager.InGame)
            UpdateSignal();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        PlayerState.KeysChanged -= UpdateSignal;
        // Removing a handler that was never added does nothing, so a plate that did not subscribe
        // needs no check.
        GameManager.UnlockAllLockerEvent -= OnUnlockAll;
    }

    protected override void OnGameStateLoaded()
    {
        coll.Enabled = true;
        OnPlayerRestored();
    }

    protected override void OnPlayerRestored()
    {
        activated = IsPaid;
        SpriteTop.KillTweens();
        UpdateView();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        if (IsDemo)
            PressDemo();
        else if (target is { Unlocked: false } && !activated && HasKey)
            Press(target);
    }

    private void Press(Lock locked)
    {
        activated = true;
        // Counted after this plate is marked, so it may be listed in its own group. An empty group
        // gives true, so a lone plate completes at once; in a group of three the first two presses
        // give false and the third true.
        var completesGroup = group.All(plate => plate.activated);
        // Comes before UpdateView, which reads the saved payment to decide whether the top of a
        // keyed plate shows.
        if (SpendsKey)
            SpendKey(completesGroup);
        UpdateView();
        Fx.UnlockerActivated(this, keyUse != KeyUse.None);
        if (!completesGroup)
            return;

        // When a dungeon or boss key was spent, the opening is already saved by now; the travel
        // only delays the visible part.
        if (travelingToTarget)
            Unlocking.TravelTo(locked, Open, timeAtDestinationCoef);
        else
            Open();
    }

    // What the key buys is saved in the same frame as its loss, so no quit can come between them.
    private void SpendKey(bool opensTargets)
    {
        if (keyUse == KeyUse.Boss)
            PlayerState.SetDungeonBossKeys(-1);
        else
            PlayerState.SetDungeonKeys(-1);

        // The key that completes the group saves the locks as open. An earlier one saves the plate
        // itself, which IsPaid reads back after a death or reload.
        if (opensTargets)
        {
            target?.SaveUnlockedState();
            targetBis?.SaveUnlockedState();
        }
        else
            WorldState.Set(SceneObject.Name, true);
    }

    private void Open()
    {
        this.UnlockTargets();
        // The target's state has just changed, and both the signal and the plate's look depend on
        // it.
        UpdateView();
    }

    private void PressDemo()
    {
        if (PressedDemo)
            return;

        if (DemoFeedback)
            Browser.OpenPage("FeedbackPage");
        Fx.UnlockerActivated(this, false);
        PressedDemo = true;
        UpdateSignal();
    }

    private void OnUnlockAll()
    {
        // Skips keys, group and camera. The saved flag is what counts here, and a plate that has
        // opened its lock stops listening, so a later call does not open it again.
        if (target is null)
            Log.Info($"target == null : {SceneObject.Name}");
        else if (!WorldState.Get(target.SceneObject.Name))
        {
            Open();
            GameManager.UnlockAllLockerEvent -= OnUnlockAll;
        }
    }

    private void UpdateView()
    {
        UpdateSignal();
        if (keyUse != KeyUse.None)
        {
            // A keyed plate shows its top only once its key is in or the target is open; colour,
            // height and the bottom sprite are left alone.
            SpriteTop.SetAlpha(target is { Unlocked: true } || IsPaid ? 1f : 0f);
            return;
        }

        // A plate without a target also counts as pressed, because null does not match the
        // pattern.
        var pressed = target is not { Unlocked: false } || activated;
        SpriteTop.Color = pressed ? BWColors.Grey : Color.White;
        SpriteTop.Transform.SetLocalY(pressed ? 0f : 0.11f);
        SpriteTop.Enabled = SpriteBot.Enabled = !pressed;
    }

    private void UpdateSignal()
    {
        if (IsDemo)
            signal?.SceneObject.SetActive(!PressedDemo);
        else if (target is not null)
        {
            var canUse = HasKey || PlayerState.UniqueKeys.GetValueOrDefault(keyUse);
            // Lit only while a press would achieve something: key at hand, target shut, plate
            // still up. Hence the refresh whenever the keys change.
            signal?.SceneObject.SetActive(canUse && !hideSignal && !target.Unlocked && !activated);
        }
    }
}
