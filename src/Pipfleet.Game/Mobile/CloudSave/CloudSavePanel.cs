using System.Collections;

namespace Pipfleet.Game;

/// <summary>The title's panel for copying the slots to the cloud or back. A transfer is confirmed first and ends with a tip.</summary>
public sealed class CloudSavePanel : Component
{
    private const float TimeoutSeconds = 10f;

    [Authored] private Button m_UploadBtn = null!;
    [Authored] private Button m_DownloadBtn = null!;
    [Authored] private Button m_cancelBtn = null!;
    [Authored] private Image? m_LoadingMask;

    private Selectable? m_PreviousSelection;
    private CloudTransfer? transfer;

    public bool IsLoading => transfer is not null;

    public void OpenPanel()
    {
        SceneObject.SetActive(true);
        FocusDefaultSelection();
    }

    public void ClosePanel() => ClosePanel(true);

    public void ClosePanel(bool restoreFocus)
    {
        var wasInterrupted = IsLoading;
        SceneObject.SetActive(false);
        if (wasInterrupted)
            UIManager.TitleMenu.ShowSaveButtons();
        if (restoreFocus && DeviceManager.IsDesktop && LoginMenu.Instance is { TipIsOpen: false } login)
        {
            if (m_PreviousSelection is { IsAvailable: true })
                m_PreviousSelection.Select();
            else
                login.RestoreDefaultFocus();
        }

        m_PreviousSelection = null;
    }

    public void FocusDefaultSelection()
    {
        if (DeviceManager.IsDesktop)
            new[] { m_UploadBtn, m_DownloadBtn, m_cancelBtn }.FirstOrDefault(button => button.IsAvailable)?.Select();
    }

    public void OnUploadBtnClicked() => Confirm("UploadSave", isUpload: true);

    public void OnDownloadBtnClicked() => Confirm("DownloadSave", isUpload: false);

    protected override void OnCreated()
    {
        m_UploadBtn.OnClick = OnUploadBtnClicked;
        m_DownloadBtn.OnClick = OnDownloadBtnClicked;
        m_cancelBtn.OnClick = ClosePanel;
    }

    protected override void OnEnabled()
    {
        m_PreviousSelection = EventSystem.Selected;
        SetTransfer(null);
    }

    protected override void OnDisabled() => SetTransfer(null);

    private static void ShowTip(string term, Action? onConfirm = null) => LoginMenu.Instance?.ShowTip(
        Loc.Get("Menu/Tip/CloudSave"), Loc.Get($"Menu/Tip/{term}"), onConfirm, hideCancelBtn: onConfirm is null);

    private void Confirm(string term, bool isUpload)
    {
        if (!IsLoading)
            ShowTip(term, () => StartRoutine(Run(isUpload)));
    }

    private IEnumerator Run(bool isUpload)
    {
        var running = new CloudTransfer(isUpload);
        var deadline = Time.UnscaledNow + TimeoutSeconds;
        SetTransfer(running);
        running.Start();
        yield return Wait.Until(() => running.Succeeded is not null || Time.UnscaledNow >= deadline);

        SetTransfer(null);
        ClosePanel(false);
        if (!isUpload)
            UIManager.TitleMenu.ShowSaveButtons();
        ShowTip((isUpload ? "Upload" : "Download") + (running.Succeeded == true ? "CloudSaveSucc" : "Failed"));
    }

    private void SetTransfer(CloudTransfer? next)
    {
        transfer?.Abort();
        transfer = next;
        m_LoadingMask?.SceneObject.SetActive(IsLoading);
    }
}
