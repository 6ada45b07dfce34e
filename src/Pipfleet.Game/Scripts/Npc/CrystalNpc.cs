/*
 * Plays the rescue of a character held in crystal, from the broken prison to the end of its
 * flight. Destroying the prison sets the world flag named after Id and starts GetFree after a
 * pause, which in turn starts the path animation. When the path completes, Freed is raised, and
 * Npc and Buyable refresh themselves on it.
 */
namespace Pipfleet.Game;

/// <summary>A character caught in glass. Once shot free it flies off, and its <see cref="Npc"/> appears at home.</summary>
public sealed class CrystalNpc : ShipBehaviour, IStaysHidden
{
    [Authored] public NpcIds Id { get; private set; }

    private Destroyable destroyable = null!;
    private PathAnimation npcPath = null!;
    private bool isLeaving;

    /// <summary>Raised when a freed character has finished its flight.</summary>
    public static event Action? Freed;

    /// <summary>
    /// The flag is set before the flight begins, so isLeaving keeps the character from counting as
    /// hidden until it has flown off.
    /// </summary>
    public bool StaysHidden => WorldState.Get(Id.Str()) && !isLeaving;

    public void UpdateEditor()
    {
        SceneObject.Name = Id.Str();
        this.GetInChildren<SpriteRenderer>(includeInactive: true)!.Sprite = SpriteData.NpcSprites[Id];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        destroyable = this.GetInChildren<Destroyable>()!;
        npcPath = this.GetInChildren<PathAnimation>()!;
        destroyable.Destroyed += OnPrisonDestroyed;
        npcPath.Completed += OnDoPathComplete;
    }

    protected override void OnGameLocationLoaded() => Fx.AddShipFx(this);

    protected override void OnGameStateLoaded()
    {
        // Cleared before StaysHidden is read below, or a load in the middle of a flight would
        // leave a freed character visible.
        isLeaving = false;
        npcPath.Rewind();
        npcPath.SceneObject.SetActive(true);
        SceneObject.SetActive(!StaysHidden);
    }

    private void OnPrisonDestroyed()
    {
        isLeaving = true;
        NpcFx.PrisonCrystalDestroyed(Transform);
        WorldState.Set(Id.Str(), true);
        SteamIntegration.CheckTrackedAchievements();
        // The flight begins 3.75 seconds after the prison breaks: 1.25 here and 2.5 more in
        // GetFree.
        Tweens.After(1.25f, GetFree).WithId(Fx.ToKillOnLoad);
    }

    private void GetFree()
    {
        NpcFx.Happy(Transform, Id);
        Player.Emote.Play(Emotes.HappyPlus, 1.75f);
        Tweens.After(2.5f, npcPath.Play).WithId(Fx.ToKillOnLoad);
    }

    private void OnDoPathComplete()
    {
        // Cleared before Freed is raised, so that listeners already find the flight over.
        isLeaving = false;
        npcPath.SceneObject.SetActive(false);
        Freed?.Invoke();
    }
}
