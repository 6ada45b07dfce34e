/*
 * Runs the options screen: opening and closing it, sliding between its panels, and covering the
 * current panel with the rebinding panel. Init fills the pickers and the stored values, OnCreated
 * lays out the panels and subscribes to input events, and Open refreshes everything before
 * choosing the selection. panelIndex is the shared state: it decides which panel is centred, which
 * one is hidden during rebinding and whether the rules are locked. Close writes the difficulty and
 * save slot during play, and the user settings in either case.
 */
namespace Pipfleet.Game;

/// <summary>The options screen: a row of panels under tabs, and the panel for rebinding the gamepad.</summary>
public sealed partial class Options : MiniBehaviour, IScreen
{
    /// <summary>
    /// Distance between neighbouring panels, used both to place them and to scroll to one.
    /// </summary>
    public const float PanelInterval = 1000f;

    // The settings of the services file that hold the addresses of the policy pages.
    private const string UserAgreementPage = "UserAgreementPage";
    private const string CancelAccountPage = "CancelAccountPage";

    [Authored] private RectTransform[] panels = [];
    [Authored] private RectTransform panelsScroller = null!;
    [Authored] private UIElement? customizeControlPanel;
    [Authored] private BWButton customizeControls = null!;
    [Authored] private InfoBox infoBox = null!;
    [Authored] private BWButton m_UserAgreementBtn = null!;
    [Authored] private BWButton m_PrivacyPolicyBtn = null!;
    [Authored] private BWButton m_CancelAccountBtn = null!;
    [Authored] private SceneObject? m_PromptRightPanel;
    [Authored] private SceneObject? m_PromptLeftPanel;
    private SceneObject[] hiddenPrompts = [];
    private BWButtonGroup buttonTabs = null!;
    private BWButton? previouslySelected;
    private int panelIndex;

    /// <summary>
    /// Starts true, so a Close before any Open still runs in full and puts the screen away.
    /// </summary>
    public bool IsOpen { get; private set; } = true;

    public bool CustomControlsIsOpen { get; private set; }

    /// <summary>
    /// Panels 3 and 4 can be used only during play; these indexes must follow the order of the
    /// panels array.
    /// </summary>
    private bool PanelIsInaccessible => !GameManager.InGame && panelIndex is 3 or 4;

    public void Init()
    {
        controlMode.SetOptions(lookUpLocalization: true, Enum.GetValues<ControlModeType>().Select(InfoBox.TermOf));
        languages.SetOptions(lookUpLocalization: false, Loc.LanguagesDisplay);
        customizeControlPanel?.SceneObject.SetActive(false);
        // Keyboard and mouse rows are hidden, leaving the rows of other devices to rebind. Without
        // a rebinding panel the loop runs over nothing.
        foreach (var row in customizeControlPanel?.GetAllInChildren<RebindInputUI>(includeInactive: true) ?? [])
            row.SceneObject.SetActive(row.Device != InputDeviceType.KeyboardMouse);
        ShowUserSettings();
    }

    public void Open()
    {
        IsOpen = true;
        // Remembered before anything here moves the selection, so that Close can give it back.
        previouslySelected = UISelection.Get<BWButton>();
        this.Get<CanvasGroup>()!.Interactable = true;
        UIAnimation.SmoothIn(this);
        RefreshPanelState();
        ShowUserSettings();
        ShowGameRules();
        // Comes before the selection, while panelIndex still names the tab used last: reopening
        // returns to that panel.
        LeadUpToTheTab();
        SelectFirstItem();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        // Must come before the selection is restored below, because closing the rebinding panel
        // also moves the selection.
        CloseCustomControls();
        if (GameManager.InGame)
        {
            // FindIndex gives -1 when no toggle is on, and Max turns that into difficulty 0. The
            // rule is set before SaveSlot so that the save includes it.
            GameSettings.SetDifficulty(Math.Max(Array.FindIndex(difficultyButtons, toggle => toggle.IsOn), 0));
            SaveManager.SaveSlot();
        }

        UserSettingsData.Save();
        UISelection.Set(previouslySelected);
        this.Get<CanvasGroup>()!.Interactable = false;
        UIAnimation.SmoothOut(this);
    }

    /// <summary>
    /// Ignores indexes outside the panels, so stepping past either end does nothing and does not
    /// wrap round.
    /// </summary>
    public void SetTabIndex(int index)
    {
        if (!IsOpen || index < 0 || index >= panels.Length)
            return;

        // Must run before panelIndex changes, since it shows panels[panelIndex] again; afterwards
        // it would show the new panel and leave the old one hidden.
        CloseCustomControls();
        panelIndex = index;
        buttonTabs.Select(index);
        panelsScroller.KillTweens();
        // Moves the whole row the opposite way: panel 2 stands at 2000, so the scroller goes to
        // -2000 to centre it. Unscaled time keeps it moving when the game is stopped.
        panelsScroller.TweenLocalX(-PanelInterval * index, 0.35f).Eased(Ease.InOutSine).Unscaled();
        RefreshPanelState();
        LeadUpToTheTab();
        SelectFirstItemOnDesktop();
    }

    public void OpenCustomControls()
    {
        if (customizeControlPanel is null || CustomControlsIsOpen)
            return;

        CustomControlsIsOpen = true;
        // Only the prompts visible now are recorded, so closing does not reveal one that was
        // already hidden.
        hiddenPrompts =
            [.. new[] { m_PromptLeftPanel, m_PromptRightPanel }.OfType<SceneObject>().Where(prompt => prompt.ActiveSelf)];
        Array.ForEach(hiddenPrompts, prompt => prompt.SetActive(false));
        panels[panelIndex].SceneObject.SetActive(false);
        RefreshInfoBox();
        UIAnimation.SmoothIn(customizeControlPanel);
        UISelection.Set(Array.Find(customizeControlPanel.GetAllInChildren<Selectable>(), widget => widget.Interactable));
    }

    public void CloseCustomControls()
    {
        if (!CustomControlsIsOpen)
            return;

        CustomControlsIsOpen = false;
        RebindInputUI.CancelAllRebinds();
        panels[panelIndex].SceneObject.SetActive(true);
        RefreshInfoBox();
        UIAnimation.SmoothOut(customizeControlPanel!);
        Array.ForEach(hiddenPrompts, prompt => prompt.SetActive(true));
        // Focus returns to the button that opens rebinding, or to nothing if that button is not on
        // show.
        UISelection.SetOnDesktop(customizeControls.IsActiveAndEnabled ? customizeControls : null);
    }

    /// <summary>
    /// The state is read before closing, so the result tells the caller whether there was a panel
    /// to close.
    /// </summary>
    public bool TryCloseCustomControls()
    {
        var wasOpen = CustomControlsIsOpen;
        CloseCustomControls();
        return wasOpen;
    }

    private static string PrivacyPolicyPage => PlatformConfig.Current.IsCN ? "PrivacyPolicyPageCN" : "PrivacyPolicyPage";

    public void ShowUserAgreement() => Browser.OpenPage(UserAgreementPage);

    public void ShowPrivacyPolicy() => Browser.OpenPage(PrivacyPolicyPage);

    public void CancelAccount() => Browser.OpenPage(CancelAccountPage);

    protected override void OnCreated()
    {
        base.OnCreated();
        buttonTabs = this.GetInChildren<BWButtonGroup>(includeInactive: true)!;
        PlayerInputs.RightPanel += NextTab;
        PlayerInputs.LeftPanel += PreviousTab;
        DeviceManager.ChangedSettings += RefreshInfoBox;
        DeviceManager.SwitchedKeyboardAndGamepad += SelectFirstItemOnDesktop;
        DeviceManager.InputDeviceChanged += OnInputDeviceChanged;
        panelsScroller.SetLocalX(0f);
        foreach (var (i, panel) in panels.Index())
            panel.SetLocalX(i * PanelInterval);

        PrepareUserSettings();
        Offer(m_UserAgreementBtn, !PlatformConfig.Current.IsEN, UserAgreementPage, ShowUserAgreement);
        Offer(m_PrivacyPolicyBtn, true, PrivacyPolicyPage, ShowPrivacyPolicy);
        Offer(m_CancelAccountBtn, PlatformConfig.Current.Platform is TargetPlatform.IOS_CN or TargetPlatform.IOS_Test_CN,
            CancelAccountPage, CancelAccount);
    }

    protected override void OnRemoved()
    {
        // Each handler added in OnCreated is taken off here; otherwise the input and device events
        // would go on calling a removed screen.
        base.OnRemoved();
        PlayerInputs.RightPanel -= NextTab;
        PlayerInputs.LeftPanel -= PreviousTab;
        DeviceManager.ChangedSettings -= RefreshInfoBox;
        DeviceManager.SwitchedKeyboardAndGamepad -= SelectFirstItemOnDesktop;
        DeviceManager.InputDeviceChanged -= OnInputDeviceChanged;
    }

    // A page with no address would leave its button doing nothing, so the button is not offered.
    private static void Offer(BWButton button, bool byEdition, string page, Action action)
    {
        button.SceneObject.SetActive(byEdition && Browser.HasPage(page));
        button.OnClick += action;
    }

    /// <summary>
    /// Up from the top row of the panel shown goes to that panel's own tab, not to whichever tab stands nearest above it.
    /// </summary>
    private void LeadUpToTheTab()
    {
        // Rows outside directional navigation are left out, so they neither count as the top row
        // nor get a link.
        var rows = panels[panelIndex].GetAllInChildren<Selectable>()
            .Where(row => row.Navigation.Mode != NavigationMode.None).ToArray();
        if (buttonTabs.CurrSelection is not { } tab || rows.Length == 0)
            return;

        // Max throws on an empty sequence, which the length check above rules out.
        var top = rows.Max(row => row.Rect.WorldRect.Center.Y);
        // A row belongs to the top if its centre is less than half its own height below the
        // highest. With the top at 400 and a height of 60, a centre at 380 counts and one at 300
        // does not. Only Up is replaced; the other directions stay.
        foreach (var row in rows.Where(row => top - row.Rect.WorldRect.Center.Y < row.Rect.WorldRect.Height / 2f))
            row.Navigation = row.Navigation with { Up = tab };
    }

    private void NextTab() => SetTabIndex(panelIndex + 1);

    private void PreviousTab() => SetTabIndex(panelIndex - 1);

    // The box explains the shooting row, which the rebinding rows cover.
    private void RefreshInfoBox()
    {
        if (IsOpen)
            infoBox.DisplayControlMode(controlMode, CustomControlsIsOpen ? -1 : panelIndex);
    }

    private void SelectFirstItemOnDesktop()
    {
        if (IsOpen && DeviceManager.IsDesktop && !CustomControlsIsOpen)
            SelectFirstItem();
    }

    /// <summary>
    /// On a locked panel a keyboard stays on the tab and other devices select nothing; otherwise
    /// focus goes to the panel's first control.
    /// </summary>
    private void SelectFirstItem()
    {
        // A keyboard has no buttons for the tabs, so it must be left standing on one.
        if (PanelIsInaccessible && DeviceManager.IsKeyboard)
            UISelection.Set(buttonTabs.CurrSelection);
        else if (PanelIsInaccessible)
            UISelection.Unselect();
        else
            UISelection.Set(panels[panelIndex].GetInChildren<Selectable>(includeInactive: true));
    }

    private void OnInputDeviceChanged(InputDeviceType device)
    {
        // Touch takes the rebinding panel off at once, without waiting for the fade. The panel
        // cannot be null here, because it must exist to have been open.
        if (device == InputDeviceType.Touch && TryCloseCustomControls())
            customizeControlPanel!.SceneObject.SetActive(false);
    }
}
