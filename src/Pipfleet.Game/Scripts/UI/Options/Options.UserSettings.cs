/*
 * Connects the controls for device-wide settings to UserSettingsData and to the systems that act
 * on them. Each setter goes through Change, which applies the new value and then saves.
 * PrepareUserSettings runs once at creation to find missing controls and subscribe to the two
 * pickers. ShowUserSettings goes the other way, from stored values to controls, and holds
 * viewIsFilled false meanwhile so that filling the screen is not taken for a change by the player.
 */
namespace Pipfleet.Game;

// The settings belong to the device, and are written at every change.
public sealed partial class Options
{
    [Authored] private BWToggle[] controllerButtons = [];
    [Authored] private BWToggle lensDistorsion = null!;
    [Authored] private BWToggle fixedJoystick = null!;
    [Authored] private BWToggle rightStickSuperShoot = null!;
    [Authored] private BWToggle showDebugBtn = null!;
    [Authored] private BWSlider music = null!;
    [Authored] private BWSlider master = null!;
    [Authored] private BWSlider sfx = null!;
    [Authored] private BWSlider screenflash = null!;
    [Authored] private BWSlider screenshake = null!;
    [Authored] private BWSlider rumble = null!;
    [Authored] private BWSlider fpsLimiter = null!;
    [Authored] private BWSlider cameraViewSize = null!;
    [Authored] private ScrollingSelection languages = null!;
    [Authored] private ScrollingSelection controlMode = null!;
    /// <summary>
    /// False until the first ShowUserSettings has finished and again during each refill; Change
    /// drops everything in that time.
    /// </summary>
    private bool viewIsFilled;

    public static event Action<bool>? FixedJoystickEvent;

    public static event Action<bool>? ShowDebugBtnEvent;

    public void SetController(string name) => Change(() => DeviceManager.SetController(name));

    public void SetMasterVolume(float value) => Change(() => MasterVolume.SetSettingVolume(value / master.MaxValue));

    public void SetMusicVolume(float value) => Change(() => Music.SetSettingVolume(value / music.MaxValue));

    public void SetSoundsVolume(float value) => Change(() => Sounds.SetSettingVolume(value / sfx.MaxValue));

    public void SetScreenFlash(float value) => Change(() => UserSettingsData.ScreenFlash = value / screenflash.MaxValue);

    public void SetScreenShake(float value) => Change(() => UserSettingsData.ScreenShake = value / screenshake.MaxValue);

    public void SetRumble(float value) => Change(() => UserSettingsData.Rumble = value / rumble.MaxValue);

    /// <summary>
    /// The slider holds the limit itself rather than a share. The inner assignment yields the
    /// rounded number, so the stored limit and the applied one are the same.
    /// </summary>
    public void SetFPSLimit(float value) =>
        Change(() => ScreenManager.SetFPSLimit(UserSettingsData.FPSLimit = Scalar.RoundToInt(value)));

    public void SetCameraViewSize(float value) =>
        Change(() => CameraManager.SetZoomByPercent(UserSettingsData.CameraViewSize = value));

    public void SetLensDistorsion(bool on) =>
        Change(() => PostProcessManager.SetSettingLensDist(UserSettingsData.LensDistorsion = on));

    public void SetRightStickSuperShoot(bool on) => Change(() => UserSettingsData.RightStickSuperShoot = on);

    /// <summary>
    /// The value is stored before the event is raised, so a listener that reads the settings
    /// already finds the new one.
    /// </summary>
    public void SetFixedJoystick(bool on) => Change(() =>
    {
        UserSettingsData.FiexdJoyStick = on;
        FixedJoystickEvent?.Invoke(on);
    });

    public void SetShowDebugBtn(bool on) => Change(() =>
    {
        UserSettingsData.ShowDebugBtn = on;
        ShowDebugBtnEvent?.Invoke(on);
    });

    private void PrepareUserSettings()
    {
        // Falls back to a search by object name when no slider was assigned, so the object must
        // keep the name "Rumble".
        rumble ??= SceneObject.GetComponentNamed<BWSlider>("Rumble");
        // With no toggles assigned, they are found by the names of the GamepadType members.
        // ShowUserSettings compares the same object names with the stored controller type, so
        // renaming a toggle would break both.
        if (controllerButtons.Length == 0)
            controllerButtons =
                [.. Enum.GetNames<GamepadType>().SelectMany(name => SceneObject.GetComponentsNamed<BWToggle>(name))];
        // The pickers are wired in code and pass through Change like the setters, so a value set
        // while the view is being filled is not saved.
        controlMode.ValueChanged += picker => Change(() => DeviceManager.SetControlMode(picker.Value));
        languages.ValueChanged += picker => Change(() => Loc.SetLanguage(Loc.AllLanguages[picker.Value]));
        showDebugBtn.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The single gate for user changes. It applies first and saves second, so the file gets the
    /// new value; if apply throws, nothing is saved.
    /// </summary>
    private void Change(Action apply)
    {
        if (!viewIsFilled)
            return;

        apply();
        UserSettingsData.Save();
    }

    private void ShowUserSettings()
    {
        viewIsFilled = false;
        foreach (var toggle in controllerButtons)
            toggle.SetWithoutNotify(toggle.SceneObject.Name == UserSettingsData.ControllerType);
        // SetValue is used here instead of a silent set, so the viewIsFilled guard is what keeps
        // these two lines from saving.
        controlMode.SetValue(UserSettingsData.ControlMode);
        languages.SetValue(Loc.AllLanguages.IndexOf(UserSettingsData.Language));
        fpsLimiter.SetWithoutNotify(UserSettingsData.FPSLimit);
        // Opening the screen also applies the stored frame limit, not just its slider position.
        ScreenManager.SetFPSLimit(UserSettingsData.FPSLimit);
        cameraViewSize.SetWithoutNotify(UserSettingsData.CameraViewSize);
        ShowShare(rumble, UserSettingsData.Rumble);
        ShowShare(master, UserSettingsData.MasterVolume);
        ShowShare(music, UserSettingsData.MusicVolume);
        ShowShare(sfx, UserSettingsData.SoundsVolume);
        ShowShare(screenflash, UserSettingsData.ScreenFlash);
        ShowShare(screenshake, UserSettingsData.ScreenShake);
        lensDistorsion.SetWithoutNotify(UserSettingsData.LensDistorsion);
        fixedJoystick.SetWithoutNotify(UserSettingsData.FiexdJoyStick);
        rightStickSuperShoot.SetWithoutNotify(UserSettingsData.RightStickSuperShoot);
        showDebugBtn.SetWithoutNotify(UserSettingsData.ShowDebugBtn);
        // Silent sets leave the slider texts behind, so they are updated together, including those
        // on inactive panels.
        foreach (var label in this.GetAllInChildren<SliderText>(includeInactive: true))
            label.UpdateText();
        viewIsFilled = true;

        // Inverse of the division in the setters: a share of 0.5 on a slider with a maximum of 10
        // puts the handle at 5.
        static void ShowShare(Slider slider, float share) => slider.SetWithoutNotify(share * slider.MaxValue);
    }
}
