/*
 * Holds the debug tool's state and its work in each frame. OnCreated finds the labels and makes
 * the cheats, which must happen before a command runs; Init then reads the build setting and binds
 * the keys. Until Init has run in a debug build, OnFrame returns at once. After that it refreshes
 * the readout and polls the held camera keys.
 */
namespace Pipfleet.Game;

/// <summary>The developer's keys and overlay. Outside a debug build the keys are never bound and the overlay stays empty.</summary>
public sealed partial class DebugTool : Component
{
    private Cheats cheats = null!;
    private Label gameState = null!;
    private SceneObject debugInfoPanel = null!;
    private bool initialized;

    public static DebugTool Instance { get; private set; } = null!;

    /// <summary>The ship passes through everything and never falls.</summary>
    public static bool GodModOn { get; set; }

    /// <summary>For recording: no damage, no experience, and powers need no charge.</summary>
    public static bool PlayerVideoMode { get; set; }

    /// <summary>
    /// Null controls compare as false, so this can be asked before the input exists.
    /// </summary>
    public static bool HoldDebugAlt => PlayerInputs.Controls?.Debug.DebugAlt.Value > 0.4f;

    private static DebugActions Keys => PlayerInputs.Controls.Debug;

    private static string Readout =>
        $"State {GameManager.State}, Location:{LocationManager.Current?.Id ?? "-"}\n"
        + $"Scale {BWTime.Scale}, Game {BWTime.GameFreezeScale}, Pause {BWTime.PauseScale}, "
        + $"SlowMo {BWTime.SlowMotionScale}, GameSpeed {BWTime.GameSpeedScale}\nScreen {UIManager.CurrentScreen}";

    /// <summary>
    /// Call it once: each call in a debug build subscribes the handlers again.
    /// </summary>
    public void Init()
    {
        initialized = GameManager.BuildSettings.DebugMode;
        if (initialized)
            BindCommands();
    }

    protected override void OnCreated()
    {
        Instance = this;
        cheats = new Cheats(SceneObject.GetComponentNamed<Label>("Log"));
        gameState = SceneObject.GetComponentNamed<Label>("GameState");
        debugInfoPanel = SceneObject.GetComponentNamed<Image>("DebugInfo").SceneObject;
        debugInfoPanel.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        gameState.Text = Readout;
        var rig = CameraManager.Instance;
        // Only switches free cam on, and reports it once; RestoreCamera switches it off.
        if (!rig.FreeCamControl && Keys.CamFreeMove.Value > 0.1f)
        {
            cheats.Feedback(true, "Free cam ON");
            rig.FreeCamControl = true;
        }

        // Holding both zoom keys clears the zoom, so the next step counts from FirstFreeZoom.
        if (Keys.CamZoomIn.Value > 0.1f && Keys.CamZoomOut.Value > 0.1f)
            rig.FreeZoomControl = 0f;
    }
}
