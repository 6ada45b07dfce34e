/*
 * Gives the debug map's actions as typed properties, each looked up once by its own name when the
 * view is built. Enabling, disabling and callback registration come from ActionMapView, which
 * pairs each action with a handler in IDebugActions.
 */
namespace Pipfleet.Game;

/// <summary>
/// A new debug action needs three matching entries: the action in the definitions, a property here
/// and an On method in IDebugActions. The handler is the one that registration can't do without,
/// since it is searched for by the action's name.
/// </summary>
public sealed class DebugActions(ActionMap map) : ActionMapView<IDebugActions>(map)
{
    /// <summary>
    /// The property name is the lookup key through nameof, so a rename here must be matched by the
    /// action's name in the definitions and by the handler's name.
    /// </summary>
    public InputAction WorldRestore { get; } = map[nameof(WorldRestore)];
    public InputAction BattleClear { get; } = map[nameof(BattleClear)];
    /// <summary>
    /// Read as a vector rather than a press: CameraManager multiplies it by its reach to steer the
    /// free camera.
    /// </summary>
    public InputAction CamFreeMove { get; } = map[nameof(CamFreeMove)];
    public InputAction CamRestore { get; } = map[nameof(CamRestore)];
    public InputAction CamToggleTilt { get; } = map[nameof(CamToggleTilt)];
    public InputAction CamZoomOut { get; } = map[nameof(CamZoomOut)];
    public InputAction CamZoomIn { get; } = map[nameof(CamZoomIn)];
    public InputAction CheckpointNext { get; } = map[nameof(CheckpointNext)];
    public InputAction CheckpointPrev { get; } = map[nameof(CheckpointPrev)];
    public InputAction DebugAlt { get; } = map[nameof(DebugAlt)];
    public InputAction DebugControlShow { get; } = map[nameof(DebugControlShow)];
    public InputAction DebugLock { get; } = map[nameof(DebugLock)];
    public InputAction DecreaseCrystal { get; } = map[nameof(DecreaseCrystal)];
    public InputAction IncreaseXp { get; } = map[nameof(IncreaseXp)];
    public InputAction GodMode { get; } = map[nameof(GodMode)];
    public InputAction HUDToggle { get; } = map[nameof(HUDToggle)];
    public InputAction RemoveAllSkills { get; } = map[nameof(RemoveAllSkills)];
    public InputAction RestorePlayer { get; } = map[nameof(RestorePlayer)];
    public InputAction ShowFPS { get; } = map[nameof(ShowFPS)];
    public InputAction StatsPointUp { get; } = map[nameof(StatsPointUp)];
    public InputAction StatsPointDown { get; } = map[nameof(StatsPointDown)];
    public InputAction TimeScaleSet { get; } = map[nameof(TimeScaleSet)];
    public InputAction UnlockAllNpc { get; } = map[nameof(UnlockAllNpc)];
    public InputAction UnlockHover { get; } = map[nameof(UnlockHover)];
    public InputAction UnlockSupershot { get; } = map[nameof(UnlockSupershot)];
    public InputAction UnlockDash { get; } = map[nameof(UnlockDash)];
    public InputAction UnlockBoost { get; } = map[nameof(UnlockBoost)];
    public InputAction UnlockAllSkill { get; } = map[nameof(UnlockAllSkill)];
    public InputAction Invincible { get; } = map[nameof(Invincible)];
    /// <summary>
    /// The ten emotes are separate actions, each with its own handler, so a handler knows its
    /// number without inspecting the input.
    /// </summary>
    public InputAction Emote1 { get; } = map[nameof(Emote1)];
    public InputAction Emote2 { get; } = map[nameof(Emote2)];
    public InputAction Emote3 { get; } = map[nameof(Emote3)];
    public InputAction Emote4 { get; } = map[nameof(Emote4)];
    public InputAction Emote5 { get; } = map[nameof(Emote5)];
    public InputAction Emote6 { get; } = map[nameof(Emote6)];
    public InputAction Emote7 { get; } = map[nameof(Emote7)];
    public InputAction Emote8 { get; } = map[nameof(Emote8)];
    public InputAction Emote9 { get; } = map[nameof(Emote9)];
    public InputAction Emote10 { get; } = map[nameof(Emote10)];
}
