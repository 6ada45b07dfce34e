using System.Security.Cryptography;
using System.Text;

namespace Pipfleet.Game;

/// <summary>The page in front of the title. It signs the player in, and hosts the tip box and the cloud-save panel.</summary>
public sealed partial class LoginMenu : Component
{
    private const float HiddenAlpha = 0.0001f;

    [Authored] private CanvasGroup m_CanvasGroup = null!;
    [Authored] private Button m_LoginBtn = null!;
    [Authored] private Button m_StartGameBtn = null!;
    [Authored] private Button m_AgeBtn = null!;
    [Authored] private Image m_Logo = null!;
    [Authored] private Sprite? m_Logo_CN;
    [Authored] private Sprite? m_Logo_EN;
    [Authored] private Label m_AdviceInfoText = null!;
    [Authored] private Label m_VersionText = null!;
    [Authored] private float signInTimeout = 15f;
    private Tween? pendingSignIn;

    public static LoginMenu? Instance { get; private set; }

    public bool HasEnteredMainMenu { get; private set; }

    private static string PlatformState => GameService.IsActive ? "OK" : "NULL";

    public static string toMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Goes back to this page. The player stays signed in to the service.</summary>
    public void OnLogoutBtnClick()
    {
        InitLoginPanel();
        EndSignIn();
    }

    public void OnLogout() => OnLogoutBtnClick();

    protected override void OnCreated()
    {
        Instance ??= this;
        GameManager.AssetAlreadyLoaded += OnGameAssetsLoaded;
        DeviceManager.InputDeviceChanged += OnInputDeviceChanged;
        PlayerInputs.Cancel += OnBackInput;
        PlayerInputs.Escape += OnBackInput;
        Log.Info("[GPGS] Activating the platform.");
        GameService.Activate();
        Log.Info("[GPGS] Platform activated. instance=" + PlatformState);
    }

    protected override void OnRemoved()
    {
        GameManager.AssetAlreadyLoaded -= OnGameAssetsLoaded;
        DeviceManager.InputDeviceChanged -= OnInputDeviceChanged;
        PlayerInputs.Cancel -= OnBackInput;
        PlayerInputs.Escape -= OnBackInput;
    }

    protected override void OnStarted()
    {
        InitLoginPanel();
        if (GameManager.Instance.SkipTitle)
            HidePage();
    }

    private void InitLoginPanel()
    {
        HasEnteredMainMenu = false;
        Show(m_CanvasGroup, true);
        m_Logo.Sprite = PlatformConfig.Current.IsEN ? m_Logo_EN : m_Logo_CN;
        m_VersionText.Text = "v " + PlatformConfig.Current.FullVersionString;
        m_LoginBtn.OnClick = () => Authenticate(manual: true);
        m_StartGameBtn.OnClick = OnStartGameBtnClick;
        InitSubPages();
        m_AdviceInfoText.SceneObject.SetActive(PlatformConfig.Current.IsCN);
        m_AgeBtn.SceneObject.SetActive(PlatformConfig.Current.IsCN);
        OfferStart(!PlatformConfig.Current.IsCN && PlatformConfig.Current.Platform != TargetPlatform.Google);
    }

    private void OfferStart(bool offered)
    {
        m_LoginBtn.SceneObject.SetActive(!offered);
        m_StartGameBtn.SceneObject.SetActive(offered);
        FocusLoginMenu();
    }

    private void FocusLoginMenu()
    {
        if (HasEnteredMainMenu || HasOpenSubPage)
            return;

        var main = m_LoginBtn.IsAvailable ? m_LoginBtn : m_StartGameBtn;
        main.Navigation = new(NavigationMode.Explicit, Down: m_AgeBtn);
        m_AgeBtn.Navigation = new(NavigationMode.Explicit, Up: main);
        UISelection.SetOnDesktop(main);
    }

    private void OnGameAssetsLoaded() => Authenticate(manual: false);

    private void Authenticate(bool manual)
    {
        if (pendingSignIn is not null)
        {
            Log.Info("[GPGS] _authenticate skipped: already in progress.");
            return;
        }

        pendingSignIn = Tweens.After(signInTimeout, GiveUpSignIn, unscaled: true);
        Log.Info($"[GPGS] _authenticate start. manual={manual} instance={PlatformState}");
        GameService.Authenticate(status => OnAuthenticated(manual, status));
    }

    private void GiveUpSignIn()
    {
        EndSignIn();
        Log.Warning("[GPGS] Login timed out.");
    }

    private void EndSignIn()
    {
        pendingSignIn?.Kill();
        pendingSignIn = null;
    }

    private void OnAuthenticated(bool manual, ServiceStatus status)
    {
        EndSignIn();
        Log.Info($"[GPGS] Authenticate callback. manual={manual} status={status}");
        switch (status)
        {
            case ServiceStatus.Success:
                Log.Info($"[GPGS] Login success. userName={GameService.UserName} id={GameService.UserId}");
                OfferStart(true);
                SteamIntegration.SendUnlockedAchievementsToGoogle();
                break;
            case ServiceStatus.InternalError:
                Log.Error("[GPGS] Login failed: internal error.");
                break;
            case ServiceStatus.Canceled:
                Log.Warning("[GPGS] Login canceled by user.");
                break;
            default:
                Log.Warning($"[GPGS] Login failed: unhandled status={status}");
                break;
        }
    }

    private void OnStartGameBtnClick()
    {
        HidePage();
        UIManager.TitleMenu.ShowMainButton();
        UIManager.TitleMenu.FocusDefaultSelection();
    }

    private void HidePage()
    {
        HasEnteredMainMenu = true;
        Show(m_CanvasGroup, false);
        m_CanvasGroup.Alpha = HiddenAlpha;
        if (EventSystem.Selected?.Transform.IsInside(m_CanvasGroup.Transform) == true)
            UISelection.Unselect();
    }

    private static void Show(CanvasGroup group, bool shown)
    {
        group.Alpha = shown ? 1f : 0f;
        group.Interactable = group.BlocksRaycasts = shown;
    }
}
