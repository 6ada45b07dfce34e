/*
 * Binds the debug keys to cheats, camera moves and toggles. BindCommands subscribes the handlers
 * when Init calls it, and later key presses run them. Commands bound through InPlay pass a gate on
 * the lock, the pause and the ship; those subscribed directly, such as the HUD and the lock
 * itself, run regardless. Feedback goes through cheats, which OnCreated must have set by then.
 */
namespace Pipfleet.Game;

public sealed partial class DebugTool
{
    /// <summary>
    /// The size a first zoom step counts from, while FreeZoomControl is still 0.
    /// </summary>
    private const float FirstFreeZoom = 9f;

    private bool debugLocked;
    private bool unlockedAllNpc;

    private static int WithAlt(int amount) => HoldDebugAlt ? amount : 1;

    private void BindCommands()
    {
        InPlay(Keys.CheckpointNext, () => cheats.TravelToCheckpoint(WithAlt(5)));
        InPlay(Keys.CheckpointPrev, () => cheats.TravelToCheckpoint(-WithAlt(5)));
        InPlay(Keys.StatsPointDown, () => cheats.ChangeStats(-WithAlt(10)));
        InPlay(Keys.StatsPointUp, () => cheats.ChangeStats(WithAlt(10)));
        // The assignment flips the flag and passes on its new value, so the first press sends true
        // and the second false.
        InPlay(Keys.UnlockAllNpc, () => Cheats.SetAllNpc(unlockedAllNpc = !unlockedAllNpc));
        InPlay(Keys.BattleClear, cheats.ClearBattle);
        InPlay(Keys.WorldRestore, cheats.RestoreWorld);
        InPlay(Keys.GodMode, () => cheats.SetGodMode(!GodModOn));
        InPlay(Keys.IncreaseXp, IncreaseXp);
        InPlay(Keys.DecreaseCrystal, DecreaseCrystal);
        InPlay(Keys.RestorePlayer, cheats.RestorePlayer);
        InPlay(Keys.TimeScaleSet, cheats.CycleTimeScale);
        InPlay(Keys.UnlockAllSkill, cheats.UnlockAllSkills);
        InPlay(Keys.RemoveAllSkills, cheats.RemoveAllSkills);
        InPlay(Keys.UnlockBoost, () => cheats.Unlock(Skill.Boost));
        InPlay(Keys.UnlockDash, () => cheats.Unlock(Skill.Dash));
        InPlay(Keys.UnlockSupershot, () => cheats.Unlock(Skill.Supershot));
        InPlay(Keys.UnlockHover, () => cheats.Unlock(Skill.Hover));
        InPlay(Keys.CamRestore, RestoreCamera);
        InPlay(Keys.CamZoomOut, () => Zoom(-WithAlt(4)));
        InPlay(Keys.CamZoomIn, () => Zoom(WithAlt(4)));

        Keys.DebugControlShow.Performed += _ => debugInfoPanel.SetActive(!debugInfoPanel.ActiveSelf);
        Keys.CamToggleTilt.Performed += _ => Report("Cam Tilt Forwards ", CameraManager.ForwardTiltToggled ^= true);
        Keys.HUDToggle.Performed += _ => ToggleHud();
        Keys.Invincible.Performed += _ => ToggleVideoMode();
        // Bound outside InPlay, or a locked tool could not be unlocked by its key.
        Keys.DebugLock.Performed += _ => ToggleLock();
        Keys.ShowFPS.Performed += _ => gameState.SceneObject.SetActive(Cheats.ToggleFpsCounter(this));
        // Each pass has its own index for its handler to capture: Emote1 plays 0 and Emote10 plays
        // 9.
        foreach (var index in Enumerable.Range(0, 10))
            Keys.Get()[$"Emote{index + 1}"].Performed += _ => Cheats.PlayEmote(index);
    }

    /// <summary>
    /// The conditions are read at each press, not at binding, so a key works again as soon as they
    /// hold.
    /// </summary>
    private void InPlay(InputAction key, Action command) => key.Performed += _ =>
    {
        if (!debugLocked && !PauseManager.IsPaused && Player.Instance.Exists())
            command();
    };

    private void Report(string what, bool on) => cheats.Feedback(on, what + Cheats.OnOff(on));

    private void ToggleHud()
    {
        var hud = UIManager.HUD.SceneObject;
        // Reported before the switch, so the negation gives the state the HUD is about to have.
        Report("HUD ", !hud.ActiveSelf);
        hud.SetActive(!hud.ActiveSelf);
    }

    private void ToggleVideoMode()
    {
        Player.Instance.Destroyable.Invincible = PlayerVideoMode = !PlayerVideoMode;
        Report("Invincibility + No XP + Infinite power = ", PlayerVideoMode);
    }

    private void ToggleLock()
    {
        debugLocked = !debugLocked;
        PostProcessManager.PrintShadowHighlightValues();
        cheats.Feedback(debugLocked, debugLocked ? "Debug LOCKED" : "Debug UNLOCKED");
    }

    private void IncreaseXp()
    {
        Cheats.AddCurrencies(superCrystals: WithAlt(10), others: 1);
        Cheats.LevelUp(WithAlt(10));
        cheats.Feedback(true, "Crystals ++");
    }

    private void DecreaseCrystal()
    {
        Cheats.ClearCurrencies();
        Cheats.ClearStatsPoints();
        cheats.Feedback(false, "Zero crystals");
    }

    private void RestoreCamera()
    {
        cheats.Feedback(false, "Free cam OFF");
        CameraManager.Instance.FreeCamControl = false;
    }

    private void Zoom(int step)
    {
        var rig = CameraManager.Instance;
        // A control of 0 means no zoom is set, so counting starts at 9: a step of -4 gives 5, the
        // next 1. The floor of 1 keeps the size positive and the stored value from falling back to
        // 0.
        var size = MathF.Max(MathF.Round((rig.FreeZoomControl == 0f ? FirstFreeZoom : rig.FreeZoomControl) + step), 1f);
        CameraManager.Camera.OrthographicSize = rig.FreeZoomControl = size;
        cheats.Feedback(step > 0, $"Zoom = {size}");
    }
}
