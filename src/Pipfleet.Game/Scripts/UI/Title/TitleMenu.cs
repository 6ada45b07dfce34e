/*
 * Runs the title screen as two faces of one page, the main buttons and the save slots, with
 * alreadyOnMainMenu telling which is up. OnCreated finds the buttons, wires their clicks and
 * subscribes to the input events; OnRemoved takes the subscriptions back. Open resets the page and
 * calls ShowMainButton, Play leads to ShowSaveButtons, and a back press returns through
 * ShowMainButton. TakesInput gates the main buttons, going back and starting a slot, and OnFrame
 * copies it to the canvas group.
 */
namespace Pipfleet.Game;

/// <summary>The title screen: the main buttons, and behind Play the save slots.</summary>
public sealed partial class TitleMenu : Component, IScreen
{
    private const string SteamAppIdFile = "steam_appid.txt";

    private readonly List<BWButton> mainButtons = [];

    [Authored] private Label buildInfo = null!;
    [Authored] private CanvasGroup infoSave = null!;
    [Authored] private SceneObject? m_DeleteSaveBtn;
    [Authored] private SceneObject? m_BackBtn;
    [Authored] private SceneObject? m_CloudSaveBtn;
    [Authored] private BWButton? m_LogoutBtn;
    [Authored] private BWButton? m_PlayBtn;
    [Authored] private BWButton? m_OptionBtn;
    [Authored] private BWButton? m_QuitBtn;
    /// <summary>
    /// True while the main buttons are up, false while the slots are. ShowSlots keeps it in step
    /// with what is shown; Open clears it by hand to get past the guard in ShowMainButton.
    /// </summary>
    private bool alreadyOnMainMenu;
    /// <summary>
    /// Holds the answer of CheckSaveFile. Once true it shuts off TakesInput until Open clears it.
    /// </summary>
    private bool slotWasPicked;

    /// <summary>
    /// Starts true so that the first Close gets past its guard and really deactivates the object.
    /// </summary>
    public bool IsOpen { get; private set; } = true;

    public SaveSlot[] ButtonSaveSlots { get; private set; } = [];

    /// <summary>False behind the login page and its sub-pages, and once a slot is on its way in.</summary>
    public bool TakesInput =>
        IsOpen && !slotWasPicked && GameManager.State == GameState.Title && LoginGateIsOpen && Login?.HasOpenSubPage != true;

    private static LoginMenu? Login => LoginMenu.Instance;

    /// <summary>
    /// Without a LoginMenu the left side is null, and null != false is true, so the gate counts as
    /// open.
    /// </summary>
    private static bool LoginGateIsOpen => Login?.HasEnteredMainMenu != false;

    private IEnumerable<SceneObject> SlotTools => new[] { m_DeleteSaveBtn, m_BackBtn, m_CloudSaveBtn }.OfType<SceneObject>();

    private SaveSlot? FirstVisibleSlot =>
        Array.Find(ButtonSaveSlots, slot => slot.Button is { IsActiveAndEnabled: true, Interactable: true });

    public void Open()
    {
        BWDebug.Log("OpenTitle");
        (IsOpen, slotWasPicked) = (true, false);
        foreach (var slot in ButtonSaveSlots)
        {
            slot.ClosePanels();
            slot.SceneObject.SetActive(false);
        }

        SceneObject.SetActive(true);
        infoSave.SceneObject.SetActive(false);
        // ShowMainButton below tests TakesInput, which needs this state, IsOpen and a cleared
        // slotWasPicked, so all three are set before it is called.
        GameManager.State = GameState.Title;
        GameManager.BackToMainMenu();
        Music.Play(Clips.TitleScreen);
        alreadyOnMainMenu = false;
        ShowMainButton();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        BWDebug.Log("[Freeze] - Close TitleMenu");
        IsOpen = false;
        SceneObject.SetActive(false);
    }

    public void ShowMainButton()
    {
        // Behind a closed login gate this returns with alreadyOnMainMenu still false, so a later
        // call can still bring the buttons in.
        if (!TakesInput || alreadyOnMainMenu || SaveSlot.SlotCreationOpen)
            return;

        // Sets alreadyOnMainMenu to true, which FocusDefaultSelection reads at the end to choose a
        // main button rather than a slot.
        ShowSlots(false);
        UIAnimation.SmoothInMany(mainButtons);
        foreach (var slot in ButtonSaveSlots)
            slot.Hide();
        CloseAllDeletionPanels();
        FocusDefaultSelection();
    }

    public void ShowSaveButtons()
    {
        // The slots are checked against the saves before they come into view.
        SaveManager.CheckSaveState(ButtonSaveSlots);
        ShowSlots(true);
        UIAnimation.SmoothOutMany(mainButtons);
        UIAnimation.SmoothInMany(ButtonSaveSlots);
        foreach (var slot in ButtonSaveSlots)
            slot.Show();
        FocusDefaultSelection();
    }

    public void FocusDefaultSelection()
    {
        if (IsOpen && LoginGateIsOpen)
            UISelection.SetOnDesktop(alreadyOnMainMenu ? mainButtons.FirstOrDefault() : FirstVisibleSlot);
    }

    /// <summary>Starts a slot's game. From then on the title takes no input.</summary>
    public void StartSlot(int index)
    {
        // A false answer leaves the title taking input, so another slot can be tried; after a true
        // one, further calls are ignored.
        if (TakesInput)
            slotWasPicked = GameManager.Instance.CheckSaveFile(index);
    }

    public void OnCloudSaveBtnClicked()
    {
        // The input event arrives here as well as the click, even while the main buttons are up.
        // The button is inactive then, which stops it.
        if (TakesInput && m_CloudSaveBtn is { ActiveInHierarchy: true })
            Login?.ShowCloudSavePanel();
    }

    public void Logout() => Login?.ShowTip(Loc.Get("Menu/Tip/Tip"), Loc.Get("Menu/Tip/Logout"), Login.OnLogoutBtnClick);

    public void OpenNewsletter() => Browser.OpenPage("NewsletterPage");

    public void OpenSteamForum() => Browser.OpenPage("ForumPage");

    protected override void OnCreated()
    {
        ButtonSaveSlots = this.GetAllInChildren<SaveSlot>(includeInactive: true);
        // An authored reference wins; the search by name only fills in one that is null.
        m_DeleteSaveBtn ??= Named("DeleteSaveBtn", "DeleteSave");
        m_BackBtn ??= Named("BackBtn", "Back");
        m_CloudSaveBtn ??= Named("CloudSave", "CloudSaveBtn", "CloudSaveText");
        var isApple = PlatformConfig.Current.Platform
            is TargetPlatform.IOS_CN or TargetPlatform.IOS_EN or TargetPlatform.IOS_Test_CN or TargetPlatform.IOS_Test_EN;
        // The order of these calls is the order of mainButtons, and so sets both the navigation
        // and which button gets the default focus.
        AddMainButton(m_PlayBtn ??= Named("Play")?.Get<BWButton>(), true, ShowSaveButtons);
        AddMainButton(m_OptionBtn ??= Named("Options")?.Get<BWButton>(), true, UIManager.OpenOption);
        AddMainButton(m_QuitBtn ??= Named("Quit")?.Get<BWButton>(), !isApple, () => UIManager.Instance.QuitGame());
        AddMainButton(m_LogoutBtn ??= Named("LogoutBtn", "Logout")?.Get<BWButton>(), PlatformConfig.Current.IsCN, Logout);
        // Runs after all the buttons are added, since each needs its neighbours. Indexes outside
        // the list give null, so the ends do not wrap: with Play, Options and Quit shown, Play has
        // nothing before it and Quit nothing after.
        foreach (var (i, button) in mainButtons.Index())
            button.Navigation =
                new(NavigationMode.Explicit, mainButtons.ElementAtOrDefault(i - 1), mainButtons.ElementAtOrDefault(i + 1));

        m_DeleteSaveBtn?.Get<Button>()?.OnClick = DeleteSlot;
        m_BackBtn?.Get<Button>()?.OnClick = ShowMainButton;
        m_CloudSaveBtn?.Get<Button>()?.OnClick = OnCloudSaveBtnClicked;
        foreach (var tool in SlotTools)
            tool.Get<Button>()?.Navigation = Navigation.None;

        // These events outlive the menu unless OnRemoved unsubscribes, so a line added here needs
        // its match there.
        PlayerInputs.DeleteSave += DeleteSlot;
        PlayerInputs.CloudSave += OnCloudSaveBtnClicked;
        PlayerInputs.Escape += OnBackInput;
        PlayerInputs.Cancel += OnBackInput;
        DeviceManager.InputDeviceChanged += OnInputDeviceChanged;
    }

    protected override void OnRemoved()
    {
        PlayerInputs.DeleteSave -= DeleteSlot;
        PlayerInputs.CloudSave -= OnCloudSaveBtnClicked;
        PlayerInputs.Escape -= OnBackInput;
        PlayerInputs.Cancel -= OnBackInput;
        DeviceManager.InputDeviceChanged -= OnInputDeviceChanged;
    }

    protected override void OnStarted()
    {
        BWDebug.Log("START TITLE MENU");
        var build = GameManager.BuildSettings;
        buildInfo.Text = $"v{build.Version}\n"
            + (build.IsDemoVersion ? "Demo version\n" : "")
            + (build.DebugMode ? $"Debug ON\nPlatform {build.GameStore}" : "");
        // The path is relative, so the file is looked for in the working directory. Debug builds
        // and other stores leave it alone.
        if (!build.DebugMode && build.GameStore == GameStore.Steam && File.Exists(SteamAppIdFile))
            File.Delete(SteamAppIdFile);
    }

    protected override void OnFrame()
    {
        // Polled each frame because TakesInput depends on login and game state that change without
        // telling this menu. Behind the login gate the page is only made transparent, not
        // deactivated.
        var page = this.Get<CanvasGroup>()!;
        page.Interactable = TakesInput;
        page.Alpha = LoginGateIsOpen ? 1f : 0f;
        RefreshDeleteCaption();
    }

    /// <summary>
    /// Tries the names in the order given and stops at the first one found; null if none is.
    /// </summary>
    private SceneObject? Named(params string[] names) =>
        names.Select(name => SceneObject.GetComponentNamed<Transform>(name))
            .FirstOrDefault(found => found is not null)?.SceneObject;

    private void AddMainButton(BWButton? button, bool shown, Action action)
    {
        if (button is null)
            return;

        // A button not shown stays out of mainButtons, so navigation, focus and the fades pass it
        // by.
        button.SceneObject.SetActive(shown);
        if (shown)
            mainButtons.Add(button);

        // A button that is still fading away must not act behind the slots.
        button.OnClick = () => (TakesInput && alreadyOnMainMenu ? action : null)?.Invoke();
    }

    private void ShowSlots(bool shown)
    {
        alreadyOnMainMenu = !shown;
        infoSave.SceneObject.SetActive(shown);
        foreach (var tool in SlotTools)
            tool.SetActive(shown);
    }

    private void OnBackInput()
    {
        // Only reads the mark and does not spend the press, so a press already used by another
        // listener does not also leave the slots.
        if (!BackPress.IsSpent)
            ShowMainButton();
    }
}
