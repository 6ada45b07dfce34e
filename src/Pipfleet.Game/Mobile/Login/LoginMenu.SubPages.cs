namespace Pipfleet.Game;

public sealed partial class LoginMenu
{
    [Authored] private Button? m_CloseAgeBtn;
    [Authored] private SceneObject? m_AgePanel;
    [Authored] private CanvasGroup m_TipCanvasGroup = null!;
    [Authored] private Label m_TitleText = null!;
    [Authored] private Label m_TipContentText = null!;
    [Authored] private Button m_TipConfirmBtn = null!;
    [Authored] private Button? m_TipCancelBtn;
    [Authored] private CloudSavePanel? m_CloudSavePanel;
    private Selectable? m_TipPreviousSelection;
    private Selectable? m_AgePanelPreviousSelection;
    private Tween? focusRefresh;

    public bool TipIsOpen => m_TipCanvasGroup.Alpha > 0f;

    public bool AgePanelIsOpen => m_AgePanel is { ActiveInHierarchy: true };

    public bool CloudSavePanelIsOpen => m_CloudSavePanel is { SceneObject.ActiveInHierarchy: true };

    public bool HasOpenSubPage => TipIsOpen || AgePanelIsOpen || CloudSavePanelIsOpen;

    private Selectable? FirstInAgePanel => m_CloseAgeBtn ?? m_AgePanel?.GetInChildren<Selectable>();

    /// <summary>With a confirm action, it is the action that decides where the focus goes afterwards.</summary>
    public void ShowTip(string title, string content, Action? onConfirm = null, bool hideCancelBtn = false)
    {
        if (EventSystem.Selected?.Transform.IsInside(m_TipCanvasGroup.Transform) != true)
            m_TipPreviousSelection = EventSystem.Selected;
        Show(m_TipCanvasGroup, true);
        m_TitleText.Text = title;
        m_TipContentText.Text = content;
        m_TipConfirmBtn.OnClick = () =>
        {
            HideTip(restoreFocus: onConfirm is null);
            onConfirm?.Invoke();
        };
        m_TipCancelBtn?.SceneObject.SetActive(!hideCancelBtn);
        m_TipConfirmBtn.Navigation = new(NavigationMode.Explicit, Down: m_TipCancelBtn, Right: m_TipCancelBtn);
        m_TipCancelBtn?.Navigation = new(NavigationMode.Explicit, Up: m_TipConfirmBtn, Left: m_TipConfirmBtn);
        UISelection.SetOnDesktop(m_TipConfirmBtn);

        // Whoever opened the tip may still move the focus in this frame.
        focusRefresh?.Kill();
        focusRefresh = Tweens.After(0f, () => UISelection.SetOnDesktop(m_TipConfirmBtn), unscaled: true);
    }

    public void HideTip(bool restoreFocus)
    {
        m_TitleText.Text = m_TipContentText.Text = "";
        Show(m_TipCanvasGroup, false);
        if (restoreFocus)
            Restore(m_TipPreviousSelection);
        m_TipPreviousSelection = null;
        focusRefresh?.Kill();
    }

    public void ShowCloudSavePanel() => m_CloudSavePanel?.OpenPanel();

    public void HideCloudSavePanel() => m_CloudSavePanel?.ClosePanel(true);

    public void RestoreDefaultFocus()
    {
        if (TipIsOpen)
            UISelection.SetOnDesktop(m_TipConfirmBtn);
        else if (CloudSavePanelIsOpen)
            m_CloudSavePanel!.FocusDefaultSelection();
        else if (AgePanelIsOpen)
            UISelection.SetOnDesktop(FirstInAgePanel);
        else if (!HasEnteredMainMenu)
            FocusLoginMenu();
        else
            UIManager.TitleMenu.FocusDefaultSelection();
    }

    private void InitSubPages()
    {
        ShowAgePanel(false);
        m_AgeBtn.OnClick = () => ShowAgePanel(true);
        m_TipCancelBtn?.OnClick = () => HideTip(restoreFocus: true);
        foreach (var close in (m_AgePanel?.GetComponentsNamed<Button>("CloseAgeBtn") ?? []).Append(m_CloseAgeBtn))
            close?.OnClick = () => ShowAgePanel(false);
        m_TipCanvasGroup.SceneObject.SetActive(true);
        HideTip(restoreFocus: false);
    }

    private void ShowAgePanel(bool show)
    {
        var wasOpen = AgePanelIsOpen;
        m_AgePanel?.SetActive(show);
        if (AgePanelIsOpen)
        {
            m_AgePanelPreviousSelection = EventSystem.Selected;
            UISelection.Set(FirstInAgePanel);
        }
        else if (wasOpen)
        {
            Restore(m_AgePanelPreviousSelection);
            m_AgePanelPreviousSelection = null;
        }
    }

    private void Restore(Selectable? remembered)
    {
        if (remembered is { IsActiveAndEnabled: true, Interactable: true })
            UISelection.SetOnDesktop(remembered);
        else
            RestoreDefaultFocus();
    }

    private void OnInputDeviceChanged(InputDeviceType device)
    {
        if (device == InputDeviceType.Gamepad)
            RestoreDefaultFocus();
    }

    private void OnBackInput()
    {
        if (!HasOpenSubPage || BackPress.IsSpent)
            return;

        BackPress.Spend();
        if (TipIsOpen)
            HideTip(restoreFocus: true);
        else if (AgePanelIsOpen)
            ShowAgePanel(false);
        else
            HideCloudSavePanel();
    }
}
