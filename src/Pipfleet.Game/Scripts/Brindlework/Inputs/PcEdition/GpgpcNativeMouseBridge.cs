/*
 * Wraps the host's mouse class so that its exceptions don't reach the game. Initialize finds the
 * class and starts it, Tick keeps its listener installed, and TryDequeue takes button events one
 * at a time. A failing host call ends in DisableAfterException, after which IsInitialized is false
 * and the other methods do nothing. LeftButtonPressed follows both the events taken and the state
 * read from the host.
 */
namespace Pipfleet.Game;

/// <summary>Guards the host's mouse bridge. One exception from it turns it off for the rest of the run.</summary>
public static partial class GpgpcNativeMouseBridge
{
    private const string JavaClassName = "com.brindlework.pipfleet.gpgpcinput.GpgpcMouseBridge";
    private const float InstallCheckIntervalSeconds = 1f;

    private static bool s_InitializationAttempted;
    private static float s_NextInstallCheckTime;
    /// <summary>
    /// Use it only behind a check of IsInitialized; until Initialize has found the class it is
    /// null.
    /// </summary>
    private static MouseBridge s_BridgeClass = null!;

    public static bool IsInitialized { get; private set; }
    public static bool ListenerInstalled { get; private set; }
    public static bool LeftButtonPressed { get; private set; }

    public static bool Initialize()
    {
        if (s_InitializationAttempted)
            return IsInitialized;

        // The single attempt is spent even if the next check fails, so
        // GooglePlayPcDetector.Initialize must have run before.
        s_InitializationAttempted = true;
        if (!GooglePlayPcDetector.IsGooglePlayPc || HostActivity.Current is not { } activity)
            return false;

        Guarded(() =>
        {
            s_BridgeClass = activity.FindClass(JavaClassName);
            IsInitialized = s_BridgeClass.Initialize(activity);
            RefreshNativeState();
        });
        return IsInitialized;
    }

    public static void Tick()
    {
        if (!IsInitialized || Time.UnscaledNow < s_NextInstallCheckTime)
            return;

        // Unscaled time keeps the check going at its pace under slow motion or a pause. A check at
        // 10.2 sets the next for 11.2.
        s_NextInstallCheckTime = Time.UnscaledNow + InstallCheckIntervalSeconds;
        Guarded(() =>
        {
            s_BridgeClass.EnsureInstalled();
            RefreshNativeState();
        });
    }

    /// <remarks>Asked every frame, so it makes no garbage when the bridge has nothing to give.</remarks>
    public static bool TryDequeue(out MouseButtonEvent record)
    {
        // A null payload, from a bridge that is off, has failed or has nothing waiting, makes
        // TryParse return false.
        if (!TryParse(IsInitialized ? DequeueGuarded() : null, out record))
            return false;

        if (record.IsLeftButton)
            LeftButtonPressed = record.Pressed;
        return true;
    }

    public static void ClearPendingEvents()
    {
        if (!IsInitialized)
            return;

        Guarded(() =>
        {
            s_BridgeClass.ClearPendingEvents();
            // The dropped events may include a press or release, so the state is read from the
            // host again.
            LeftButtonPressed = s_BridgeClass.GetLeftButtonState();
        });
    }

    private static void RefreshNativeState()
    {
        ListenerInstalled = s_BridgeClass.IsListenerInstalled();
        LeftButtonPressed = s_BridgeClass.GetLeftButtonState();
    }

    private static void DisableAfterException() => IsInitialized = ListenerInstalled = LeftButtonPressed = false;

    /// <summary>
    /// Kept apart from Guarded, since a lambda that hands back a result would capture a local and
    /// allocate on every call.
    /// </summary>
    private static string? DequeueGuarded()
    {
        try
        {
            return s_BridgeClass.DequeueButtonEvent();
        }
        catch (Exception)
        {
            DisableAfterException();
            return null;
        }
    }

    private static void Guarded(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            DisableAfterException();
        }
    }
}
