/*
 * Gives the rest of the game static access to the player's ship and its parts, and turns that ship
 * on and off. OnCreated fills the static references, so code that reads them, Position included,
 * has to run after it. OnGameLocationLoaded then hands over control through SetActive, while
 * OnGameStateLoaded hides the input prompts and calls UpdateStats to push the stats into hull,
 * movement and weapon. Other code reaches the parts through the static properties, as
 * PlayerControl does with View, Energy and Powers.
 */
namespace Pipfleet.Game;

/// <summary>The ship that the user flies, and the way to its parts for the rest of the game.</summary>
public sealed partial class Player : ShipBehaviour
{
    public static event Action? StatsChanged;

    /// <summary>Control was given or taken; the second flag marks the brief loss of it in a jump off a ledge.</summary>
    public static event Action<bool, bool>? Actived;

    public static Player Instance { get; private set; } = null!;
    public static PlayerView View { get; private set; } = null!;
    public static PlayerEmote Emote { get; private set; } = null!;
    public static PlayerEnergy Energy { get; private set; } = null!;
    public static PlayerPowers Powers { get; private set; } = null!;
    public static PlayerWeapon Weapon { get; private set; } = null!;
    public static PlayerControl Control { get; private set; } = null!;
    public static PlayerEnergyUpView EnergyUpView { get; private set; } = null!;
    public static PlayerLevelUpView LevelUpView { get; private set; } = null!;
    public static PlayerUpgradeView UpgradeView { get; private set; } = null!;

    public static Vector2 Position => Instance.Transform.Position;

    [Authored] public InputPrompt InputPrompt { get; private set; } = null!;
    [Authored] public InputPrompt InputPromptLiteLeft { get; private set; } = null!;
    [Authored] public InputPrompt InputPromptLiteRight { get; private set; } = null!;

    /// <summary>Gives or takes control. A ship without it neither moves, turns, fires, falls nor takes hits.</summary>
    public void SetActive(bool active, bool setFreezeUnfreezeGame = false, bool jumpOff = false)
    {
        // Slow motion ends before control goes, so it does not run on under a ship that can no
        // longer act.
        if (!active && Powers.InSlowMo)
            Powers.EndSlowMo();
        Log.Info($"Player SetActive = {active}, freezeGame = {setFreezeUnfreezeGame}");
        Active = active;
        // Handlers run before the game is frozen or the parts are switched: they see the new
        // Active, but parts whose Enabled still has its old value.
        Actived?.Invoke(active, jumpOff);
        if (setFreezeUnfreezeGame && active)
            GameManager.Unfreeze();
        else if (setFreezeUnfreezeGame)
            GameManager.Freeze();

        View.Freeze();
        Movable.Activated = active;
        foreach (var part in (ReadOnlySpan<Component>)[Rotable, Movable, Control, Weapon, ColliderHit, SurfaceHandler, this])
            part.Enabled = active;
        Movable.SetAllTrails(active);
        // Cleared whichever way control goes, so a ship that gets it back starts from rest.
        Rigid.Velocity = Vector2.Zero;
    }

    public void SetPos(Vector2 pos, Vector2 lookDirection, bool forceCam = false)
    {
        Transform.Position = pos;
        Transform.Angle = lookDirection.Angle();
        // Has to follow the move, so that the safe position is rebased at the new place and not at
        // the one just left.
        SurfaceHandler.RebaseSafePosNow();
        if (forceCam)
            CameraManager.Instance.Transform.Position = pos;
    }

    /// <summary>
    /// Hull, movement and weapon work from values handed to them here, so a changed stat has no
    /// effect on them until this runs. StatsChanged comes after those three, so its listeners find
    /// them up to date. An Hp stat of 12 gives a hull maximum of 3.
    /// </summary>
    public void UpdateStats(bool updateCurrentHP = false)
    {
        // The stat counts quarter crystals.
        Destroyable.SetHpMax(PlayerStats.Hp / 4, updateCurrentHP);
        Movable.BoostMove.speedMax = PlayerStats.BoostSpeed;
        Movable.BaseMove.speedMax = PlayerStats.MoveSpeed;
        Weapon.UpdateStats();
        StatsChanged?.Invoke();
        UpgradeView.UpdateView();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        Energy = new PlayerEnergy();
        View = SceneObject.Get<PlayerView>()!;
        Emote = SceneObject.Get<PlayerEmote>()!;
        Powers = SceneObject.Get<PlayerPowers>()!;
        Weapon = SceneObject.Get<PlayerWeapon>()!;
        Control = SceneObject.Get<PlayerControl>()!;
        LevelUpView = SceneObject.Get<PlayerLevelUpView>()!;
        EnergyUpView = SceneObject.Get<PlayerEnergyUpView>()!;
        UpgradeView = SceneObject.Get<PlayerUpgradeView>()!;
        Status = SceneObject.Add<StatusManager>();
        Destroyable.Destroyed += OnDestroyed;
        View.Wobble();
    }

    protected override void OnGameLocationLoaded()
    {
        SetActive(true);
        Fx.AddShipFx(this, isPlayer: true);
        Sounds.PlayLoop(Sfx.PlayerHoverWater, 0f, 0.3f);
        Sounds.PlayLoop(Sfx.PlayerHoverWind, 0f, 0.3f);
    }

    protected override void OnGameStateLoaded()
    {
        Restoring = false;
        InputPrompt.SceneObject.SetActive(false);
        InputPromptLiteLeft.SceneObject.SetActive(false);
        InputPromptLiteRight.SceneObject.SetActive(false);
        UpdateStats();
    }
}
