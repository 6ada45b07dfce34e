/*
 * Finds the full-screen menus at creation, publishes them as static properties and switches
 * between them. OpenScreen pauses if asked, closes what is open through CloseAll, then opens the
 * matching backdrop and the new screen. OpenTitle and OpenOption go through it, and pauseScreenRef
 * remembers where leaving the options leads. OnCreated must have run before the static members are
 * used.
 */
namespace Pipfleet.Game;

/// <summary>Knows every full-screen menu, and keeps at most one of them open.</summary>
public sealed partial class UIManager : MiniBehaviour
{
    /// <summary>
    /// The last screen opened with a pause, and so the one TryCloseOption goes back to. The options
    /// open without a pause and never replace it.
    /// </summary>
    private static IScreen? pauseScreenRef;

    public static UIManager Instance { get; private set; } = null!;
    public static PopUpScreen PopUpControlMode { get; private set; } = null!;
    public static PopUpScreen PopUpDifficulty { get; private set; } = null!;
    public static TextMessage TextMessage { get; private set; } = null!;
    public static UIBackground Background { get; private set; } = null!;
    public static UIBackground BackgroundTitle { get; private set; } = null!;
    public static CanvasGroup BackgroundTheEnd { get; private set; } = null!;
    public static Inventory Inventory { get; private set; } = null!;
    public static TitleMenu TitleMenu { get; private set; } = null!;
    public static PauseMenu PauseMenu { get; private set; } = null!;
    public static CutsceneIntro CutsceneIntro { get; private set; } = null!;
    public static Map Map { get; private set; } = null!;
    public static Options Options { get; private set; } = null!;
    public static HUD HUD { get; private set; } = null!;
    public static QuitQuestion QuitQuestion { get; private set; } = null!;
    /// <summary>
    /// Written only by OpenScreen. CloseAll does not clear it, so it can name a screen that is
    /// already closed.
    /// </summary>
    public static IScreen? CurrentScreen { get; private set; }

    public static bool BlockingScreenIsOpen =>
        TextMessage.IsOpen || PopUpControlMode.IsOpen || PopUpDifficulty.IsOpen || QuitQuestion.IsOpen;

    /// <summary>Without <paramref name="pause"/>, whatever pause is in force stays.</summary>
    public static void OpenScreen(IScreen screen, bool pause)
    {
        BWDebug.Log($"[Freeze] - OpenScreen {screen} - {pause}");
        if (pause)
        {
            // Stored before CloseAll, which leaves it untouched.
            pauseScreenRef = screen;
            PostProcessManager.Disable();
            PauseManager.Pause();
            Music.LowerMusicForPause();
        }

        // Closes the requested screen too if it was open, so its Open starts from a closed state.
        // It must come before the backdrop opens, or it would close that again.
        CloseAll();
        (screen is TitleMenu ? BackgroundTitle : Background).Open();
        CurrentScreen = screen;
        screen.Open();
    }

    /// <summary>
    /// Puts away the menus, the two pop-ups and the backdrops, but not TextMessage or QuitQuestion.
    /// It does not resume the game; callers such as TryClosingPauseScreen do that themselves.
    /// </summary>
    public static void CloseAll()
    {
        BWDebug.Log("UIManager::CloseAll");
        PopUpControlMode.Close();
        PopUpDifficulty.Close();
        Background.Close();
        BackgroundTitle.Close();
        BackgroundTheEnd.Alpha = 0f;
        BackgroundTheEnd.BlocksRaycasts = false;
        TitleMenu.Close();
        PauseMenu.Close();
        Inventory.Close();
        Options.Close();
        Map.Close();
    }

    public static void OpenTitle()
    {
        BWDebug.Log("[Freeze] - OpenTitle");
        // The saving must come before OpenScreen, since TitleMenu.Open sets the game state to
        // Title. Loose crystals are credited first so that the credit precedes the save.
        if (GameManager.InGame)
        {
            DropManager.CreditLooseSuperCrystals();
            SaveManager.SaveSlot();
            SaveManager.StoreSaveFile(force: true);
        }

        OpenScreen(TitleMenu, pause: true);
    }

    public static void OpenOption()
    {
        BWDebug.Log("[Freeze] - OpenOption");
        // No new pause: opened from the title or from a pause screen, the options keep the one in
        // force.
        OpenScreen(Options, pause: false);
    }

    /// <summary>
    /// Undoes the pause and the post-processing change that OpenTitle made, and touches no other
    /// menu.
    /// </summary>
    public static void CloseTitle()
    {
        BWDebug.Log("[Freeze] - CloseTitle");
        BackgroundTitle.Close();
        PauseManager.Resume();
        TitleMenu.Close();
        PostProcessManager.Enable();
    }

    public void QuitGame() => GameManager.QuitGame();

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        PopUpControlMode = SceneObject.GetComponentNamed<PopUpScreen>("PopUpControlMode");
        PopUpDifficulty = SceneObject.GetComponentNamed<PopUpScreen>("PopUpDifficulty");
        TextMessage = SceneObject.GetComponentNamed<TextMessage>("TextMessage");
        Background = SceneObject.GetComponentNamed<UIBackground>("Background");
        BackgroundTitle = SceneObject.GetComponentNamed<UIBackground>("BackgroundTitle");
        BackgroundTheEnd = SceneObject.GetComponentNamed<CanvasGroup>("BackgroundTheEnd");
        Inventory = Find<Inventory>();
        TitleMenu = Find<TitleMenu>();
        PauseMenu = Find<PauseMenu>();
        CutsceneIntro = Find<CutsceneIntro>();
        Map = Find<Map>();
        Options = Find<Options>();
        HUD = Find<HUD>();
        QuitQuestion = Find<QuitQuestion>();

        // CloseAll does not deactivate these four objects itself, so they are switched off here.
        foreach (var hidden in new Component[] { CutsceneIntro, PopUpControlMode, PopUpDifficulty, TextMessage })
            hidden.SceneObject.SetActive(false);

        // The screens start active and marked open, so that the first CloseAll puts each away in its own manner.
        Component[] shown = [Background, BackgroundTitle, BackgroundTheEnd, Inventory, TitleMenu, PauseMenu, Map, Options, HUD];
        foreach (var screen in shown)
            screen.SceneObject.SetActive(true);
        // Comes last because the handlers read the static screens assigned above.
        ListenToInput();
    }

    /// <summary>
    /// The first CloseAll waits for this call rather than running in OnCreated, where the screens
    /// have only just been activated.
    /// </summary>
    protected override void OnGlobalObjectLoaded() => CloseAll();

    /// <summary>
    /// Inactive children are searched too, so a screen authored as switched off is still found.
    /// </summary>
    private T Find<T>()
        where T : class => this.GetInChildren<T>(includeInactive: true)!;
}
