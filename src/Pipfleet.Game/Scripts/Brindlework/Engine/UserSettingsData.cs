/*
 * Gives each player preference a typed property over the key-value store in Preferences, whose
 * GetInt, Set, Has and Flush are called here by bare name. No value is cached in this class: a
 * getter reads the store and a setter writes to it. Flags are stored as the integers 1 and 0, and
 * levels are brought into range when read. InitDefaultValue writes a default only under keys that
 * hold nothing, and SetDefaultLanguage does the same for the language, which InitDefaultValue
 * leaves out.
 */
using static Pipfleet.Engine.Storage.Preferences;

namespace Pipfleet.Game;

/// <summary>The player's preferences, shared by all slots. Changes reach the disk with <see cref="Save"/>.</summary>
public static class UserSettingsData
{
    /// <summary>
    /// These texts are the names the values are stored under. Changing one, even by a space, cuts
    /// the setting off from its saved value, and InitDefaultValue would then write the default
    /// under the new name.
    /// </summary>
    public const string ControlModeId = "ControlMode";
    public const string ControllerTypeId = "Controller Type";
    public const string CursorSizeId = "Cursor Size";
    public const string CustomControlsId = "CustomControls";
    public const string FullscreenId = "Fullscreen";
    public const string FPSLimitId = "FPSLimit";
    public const string KeyboardLayoutId = "Keyboard Layout";
    public const string LanguageId = "Language";
    public const string LensDistorsionId = "LensDistorsion";
    public const string MasterVolumeId = "Master Volume";
    public const string MusicVolumeId = "Music Volume";
    public const string ResolutionId = "Resolution";
    public const string RumbleId = "Rumble";
    public const string ScreenFlashId = "Screen Flash";
    public const string ScreenShakeId = "Screen Shake";
    public const string SoundsVolumeId = "Sounds Volume";
    public const string StarterScreenSeenId = "StarterScreen Seen";
    public const string VSyncId = "VSync";
    public const string FixedJoystickId = "FixedJoystick";
    public const string ShowDebugBtnId = "DebugBtn";
    public const string RightStickSuperShootId = "RightStickSuperShoot";
    public const string CameraViewSizeId = "Camera View Size";

    // Volumes and strengths run from 0 to 1 and start full.
    private const float FullLevel = 1f;

    /// <summary>The number of a <see cref="ControlModeType"/>.</summary>
    public static int ControlMode { get => GetInt(ControlModeId); set => Set(ControlModeId, value); }

    /// <summary>The name of a <see cref="GamepadType"/>, or empty.</summary>
    public static string ControllerType { get => GetText(ControllerTypeId); set => Set(ControllerTypeId, value); }

    /// <summary>The number of a <see cref="KeyboardLayoutType"/>.</summary>
    public static int KeyboardLayout { get => GetInt(KeyboardLayoutId); set => Set(KeyboardLayoutId, value); }

    /// <summary>
    /// Read back as stored, without the clamping that volumes and strengths get.
    /// </summary>
    public static float CursorSize { get => GetFloat(CursorSizeId); set => Set(CursorSizeId, value); }
    public static string CustomControls { get => GetText(CustomControlsId); set => Set(CustomControlsId, value); }
    public static bool Fullscreen { get => GetFlag(FullscreenId); set => SetFlag(FullscreenId, value); }
    public static int FPSLimit { get => GetInt(FPSLimitId); set => Set(FPSLimitId, value); }
    public static string Language { get => GetText(LanguageId); set => Set(LanguageId, value); }
    public static bool LensDistorsion { get => GetFlag(LensDistorsionId); set => SetFlag(LensDistorsionId, value); }
    /// <summary>
    /// Written as given and clamped on reading: after storing 1.5, the property returns 1.
    /// </summary>
    public static float MasterVolume { get => GetLevel(MasterVolumeId); set => Set(MasterVolumeId, value); }
    public static float MusicVolume { get => GetLevel(MusicVolumeId); set => Set(MusicVolumeId, value); }
    public static int Resolution { get => GetInt(ResolutionId); set => Set(ResolutionId, value); }
    public static float Rumble { get => GetLevel(RumbleId); set => Set(RumbleId, value); }
    public static float ScreenFlash { get => GetLevel(ScreenFlashId); set => Set(ScreenFlashId, value); }
    public static float ScreenShake { get => GetLevel(ScreenShakeId); set => Set(ScreenShakeId, value); }
    public static float SoundsVolume { get => GetLevel(SoundsVolumeId); set => Set(SoundsVolumeId, value); }
    public static bool StarterScreenSeen { get => GetFlag(StarterScreenSeenId); set => SetFlag(StarterScreenSeenId, value); }
    public static bool VSync { get => GetFlag(VSyncId); set => SetFlag(VSyncId, value); }
    /// <summary>
    /// Saved data depends on the text of FixedJoystickId, not on the spelling of this property.
    /// </summary>
    public static bool FiexdJoyStick { get => GetFlag(FixedJoystickId); set => SetFlag(FixedJoystickId, value); }
    public static bool ShowDebugBtn { get => GetFlag(ShowDebugBtnId); set => SetFlag(ShowDebugBtnId, value); }
    public static float CameraViewSize { get => GetFloat(CameraViewSizeId); set => Set(CameraViewSizeId, value); }

    public static bool RightStickSuperShoot
    {
        get => GetFlag(RightStickSuperShootId);
        set => SetFlag(RightStickSuperShootId, value);
    }

    /// <summary>
    /// Derived from ControlMode and not stored, so it follows that setting at once and has no key
    /// of its own.
    /// </summary>
    public static bool ShootAimAssist => ControlMode == (int)ControlModeType.AimAssist;

    public static bool ShootAutoFire => ControlMode == (int)ControlModeType.AutoFire;

    /// <summary>Fills in the settings that have no value yet.</summary>
    public static void InitDefaultValue()
    {
        // Matters only while no layout is stored; a later change of system language does not alter
        // the player's layout.
        var layout = Translations.SystemLanguage == "French" ? KeyboardLayoutType.AZERTY : KeyboardLayoutType.QWERTY;
        // The cast matters: the type of the value picks the type handed to Set, and the getter
        // reads this key with GetInt.
        Default(ControlModeId, (int)ControlModeType.AutoFire, Set);
        Default(ControllerTypeId, "", Set);
        Default(CursorSizeId, 0.65f, Set);
        Default(CustomControlsId, "", Set);
        // Flags pass SetFlag in place of Set, so that they are stored in the 1 or 0 form that
        // GetFlag expects.
        Default(FullscreenId, true, SetFlag);
        Default(FPSLimitId, 60, Set);
        Default(KeyboardLayoutId, (int)layout, Set);
        Default(LensDistorsionId, true, SetFlag);
        Default(MasterVolumeId, FullLevel, Set);
        Default(MusicVolumeId, FullLevel, Set);
        Default(ResolutionId, -1, Set);
        Default(RumbleId, FullLevel, Set);
        Default(ScreenFlashId, FullLevel, Set);
        Default(ScreenShakeId, FullLevel, Set);
        Default(SoundsVolumeId, FullLevel, Set);
        Default(StarterScreenSeenId, false, SetFlag);
        Default(VSyncId, false, SetFlag);
        Default(FixedJoystickId, false, SetFlag);
        Default(RightStickSuperShootId, false, SetFlag);
        Default(ShowDebugBtnId, false, SetFlag);
        // Written as 0f, not 0, so that the value is stored as the float that CameraViewSize
        // reads.
        Default(CameraViewSizeId, 0f, Set);
    }

    public static void SetDefaultLanguage()
    {
        // A language that is already stored wins over the platform's.
        if (Has(LanguageId))
            return;

        // Chinese needs a config that is present and has IsEN false. With no config the pattern
        // does not match, and English is chosen.
        Loc.SetLanguage(PlatformConfig.Current is { IsEN: false } ? "Chinese (Simplified)" : "English");
        Log.Info($"Language set to {Language} based on platform config.");
    }

    public static void Save() => Flush();

    /// <summary>
    /// Only an exact 1 counts as true; any other stored number reads as false.
    /// </summary>
    private static bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>A level from 0 to 1, whatever the file holds: what cannot be read as one is full.</summary>
    private static float GetLevel(string key) => GetFloat(key, FullLevel) is var level && float.IsNaN(level)
        ? FullLevel
        : Math.Clamp(level, 0f, 1f);

    private static void SetFlag(string key, bool value) => Set(key, value ? 1 : 0);

    /// <summary>
    /// Asks whether the key has a value, not what the value is, so a flag the player turned off is
    /// not turned on again at the next start.
    /// </summary>
    private static void Default<T>(string key, T value, Action<string, T> set)
    {
        if (!Has(key))
            set(key, value);
    }
}
