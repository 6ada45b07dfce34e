/*
 * Fades both gamepad motors in a straight line from a starting strength to zero. Rumble only
 * stores the strengths and the start time; OnFrame turns them into motor speeds. The pad last
 * driven is remembered, so it can be silenced when the rumble ends, the game pauses or the pad
 * changes.
 */
namespace Pipfleet.Game;

/// <summary>Runs the gamepad's motors down to nothing over game time, so a pause suspends a rumble and slow motion stretches it.</summary>
public sealed class InputRumble : Component
{
    private float duration;
    private float rumbleLowFreq;
    private float rumbleHighFreq;
    private float startTime;
    private bool rumbling;
    private Gamepad? shaken;

    public static InputRumble Instance { get; private set; } = null!;

    public bool CanRumble() => DeviceManager.IsGamepad && GooglePlayPcDetector.IsGooglePlayPc;

    public void Rumble(RumbleDataStru preset) => Rumble(preset.LowFreq, preset.HighFreq, preset.Duration);

    /// <summary>Replaces the rumble that is running.</summary>
    public void Rumble(float lowFreq, float highFreq, float duration)
    {
        if (!CanRumble())
            return;

        this.duration = duration;
        rumbling = true;
        startTime = Time.Now;
        // The player's strength setting is applied once here, so changing it affects the next
        // rumble.
        rumbleLowFreq = UserSettingsData.Rumble * lowFreq;
        rumbleHighFreq = UserSettingsData.Rumble * highFreq;
    }

    protected override void OnCreated()
    {
        Instance = this;
        App.Quitting += OnQuitting;
    }

    protected override void OnRemoved() => App.Quitting -= OnQuitting;

    protected override void OnFrame()
    {
        // With a duration of 2 and 0.5 gone, 1.5 remains and the motors run at three quarters. A
        // duration of zero leaves nothing, so rumbling ends before the division below.
        var remaining = duration - (Time.Now - startTime);
        rumbling &= remaining > 0f;
        var pad = rumbling && CanRumble() && !PauseManager.IsPaused ? Gamepad.Current : null;
        if (pad != shaken)
            StopRumble();

        shaken = pad;
        pad?.MotorSpeeds = (rumbleLowFreq * remaining / duration, rumbleHighFreq * remaining / duration);
    }

    private void StopRumble() => shaken?.MotorSpeeds = (0f, 0f);

    private void OnQuitting()
    {
        // Disabled first, so that no later frame starts the motors again.
        Enabled = false;
        StopRumble();
    }
}
