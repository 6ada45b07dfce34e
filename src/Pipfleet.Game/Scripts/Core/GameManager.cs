namespace Pipfleet.Game;

/// <summary>Runs the flow of the game: boot, the launch of a slot, further locations, and the way back to the title.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Lets <see cref="DetachSceneObjects"/> and the pools flatten the hierarchy.</summary>
    public bool detachSceneObjects;

    /// <summary>Launches slot 0 at boot instead of opening the title.</summary>
    public bool SkipTitle = true;

    [Authored] private bool preloadScenes = true;
    [Authored] private bool saveGame = true;
    [Authored] private bool saveEncounters = true;
    [Authored] private bool skipIntro;
    [Authored] private string[] baseScenesToLoad = [.. BaseScenes];
    [Authored] private GameBuilder gameBuilder = null!;
    [Authored] private Preloader? preloader;
    [Authored] private CanvasGroup? locationLoader;
    [Authored] private float loadGlobalObjectPercent = 0.3f;

    /// <summary>The location scenes that boot loads unless the main scene names others.</summary>
    internal static readonly string[] BaseScenes = [SceneTable.Cave, SceneTable.Overworld];

    public static event Action? GlobalObjectLoaded;

    /// <summary>New location content has just been activated.</summary>
    public static event Action? GameLocationLoaded;

    /// <summary>One frame after <see cref="GameLocationLoaded"/>.</summary>
    public static event Action? GamePostLoaded;

    /// <summary>The slot's records are in memory and the location content is active.</summary>
    public static event Action? GameStateLoaded;

    /// <summary>The title has opened.</summary>
    public static event Action? GameReset;

    public static event Action? OnBossRestore;

    public static event Action? IntroMsgEnded;

    /// <summary>The boot is over.</summary>
    public static event Action? AssetAlreadyLoaded;

    public static event Action? UnlockAllLockerEvent;

    public static GameManager Instance { get; private set; } = null!;

    public static GameState State { get; set; }

    public static bool InGame => State == GameState.Game;

    public static BuildSettings BuildSettings => Instance.gameBuilder.BuildSettings;

    public static bool SaveGame => Instance.saveGame;

    public static bool SaveEncounters => Instance.saveEncounters;

    public static void Freeze() => SetFreezeScale(0f);

    public static void Unfreeze() => SetFreezeScale(1f);

    public static void BackToMainMenu() => GameReset?.Invoke();

    /// <summary>Asks first if the disk has turned the voyage down.</summary>
    public static void QuitGame() => App.AskToQuit();

    protected override void OnCreated()
    {
        Instance = this;
        UserSettingsData.SetDefaultLanguage();
        App.LowMemory += OnLowMemory;
        App.Quitting += OnQuitting;
        App.MayQuit = MayQuit;
    }

    protected override void OnRemoved()
    {
        App.LowMemory -= OnLowMemory;
        App.Quitting -= OnQuitting;
        App.MayQuit = null;
    }

    protected override void OnStarted() => StartRoutine(InitializeGame());

    protected override void OnFrame()
    {
        if (InGame)
            PlayerState.SetGameStats(GameStatsId.Playtime, BWTime.UnscaledDeltaTime);
    }

    protected override void OnLateFrame()
    {
        if (!InGame)
            return;

        SaveManager.BackupRegularly();
        SaveManager.StoreSaveFile();
    }

    private static void SetFreezeScale(float scale)
    {
        if (InGame)
            BWTime.GameFreezeScale = scale;
    }

    /// <summary>A voyage that the disk turned down is tried once more, and the player is asked before it is lost.</summary>
    private static bool MayQuit()
    {
        if (SaveManager.StoreTrouble is null || UIManager.QuitQuestion.IsOpen)
            return true;

        SaveManager.StoreSaveFile(force: true);
        if (SaveManager.StoreTrouble is null)
            return true;

        UIManager.QuitQuestion.Ask();
        return false;
    }

    private static void OnQuitting()
    {
        if (!InGame)
            return;

        DropManager.CreditLooseSuperCrystals();
        SaveManager.SaveSlot();
        SaveManager.StoreSaveFile(force: true);
    }

    private static void OnLowMemory()
    {
        Log.Warning("Low memory warning received - cleaning up assets");
        GC.Collect();
    }
}
