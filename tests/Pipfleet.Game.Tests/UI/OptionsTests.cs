/*
 * Drives the options screen with scripted keys, pad presses and clicks, then compares the stored
 * settings with the running systems that follow them, such as the frame rate, the mixer, the
 * bindings and the game speed. Each scenario runs inside Isolated.Run, boots to the title through
 * Slots, and reaches the options either from a launched slot's pause menu or straight from the
 * title. ShowEffects holds the expected outcome of the long restart scenario, so its numbers must
 * change together with the key presses there. Shown reads the text a row displays, which can
 * differ from the value stored.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Localisation;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Game.Tests.Core;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.UI;

public class OptionsTests
{
    /// <summary>
    /// Works only in a launched slot, where escape pauses and one step down reaches the options;
    /// scenarios that stay on the title use the down arrow and enter instead. The closing expect
    /// stops a route that never got there.
    /// </summary>
    private const string ToOptions = "tap escape\nwait 1\ntap s space\nwait 1\nexpect UIManager.Options.IsOpen";

    [Fact]
    public void Every_option_acts_at_once_and_again_after_a_restart()
    {
        // Declared outside both runs so that the settings and the save written by the first are
        // still there for the second.
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            // The slot starts on difficulty 2, so the later click on Original, which stores 1, is
            // a visible change.
            Slots.Write(Slots.File(0), more: file => file.Set(SaveManager.Id.Difficulty, 2));
            var player = Slots.BootToTitle();
            Slots.Launch(0);
            player.Play(ToOptions);
            // Each row is left by a keyboard step down, so every one of them is also reached by the keyboard.
            player.Play("tap d d s a a s d s a s a a s space");
            // The presses on the three rows differ in number (one, two, three), so each row ends
            // at its own level. At 0.05 a press, one press gives 0.95 and three give 0.85, the two
            // factors ShowEffects multiplies for the mixer.
            player.Play("click Tabs/Audio\nwait 1\ntap a s a a s a a a");
            player.Play("click Tabs/Controls\nwait 1\ntap a s a\nclick FixedJoystick\nclick RightStickSuperShoot\nclick PS4");
            // Space starts listening on the row selected first, and the pad's north button becomes
            // its binding; ShowEffects later finds it on MoveSlow.
            player.Play("click Customize\nwait 1\ntap space\nwait 0.2\ntap pad/buttonNorth\nwait 0.2\ntap escape\nwait 1");
            player.Play("click Tabs/Difficulty\nwait 1\nclick Rows/Original");
            player.Play("click Tabs/Accessibility\nwait 1\ntap a a\nclick Invincibility\nclick InfiniteEnergy");
            ShowEffects(inPlay: true);

            // The difficulty alone waits for the screen to close.
            Assert.Equal(2, GameSettings.Difficulty);
            player.Play("tap escape\nwait 1");
            Assert.Equal(1, GameSettings.Difficulty);
            player.Play("click ToTitle\nwait 2");
            Host.Shutdown();
        });
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            var player = Slots.BootToTitle();
            // No slot is launched yet, so only the settings that don't belong to a voyage can be
            // checked here.
            ShowEffects(inPlay: false);
            Slots.Launch(0);
            ShowEffects(inPlay: true);
            Assert.Equal(1, GameSettings.Difficulty);

            // The view shows what was kept, and filling it changes nothing.
            player.Play(ToOptions);
            Assert.Equal(["Deutsch", "50", "90%"], new[] { "Language", "FPSLimit", "GameSpeed" }.Select(Shown));
            ShowEffects(inPlay: true);
        });
    }

    [Fact]
    public void The_chosen_difficulty_stays_on_when_pressed_again_and_the_game_speed_stops_short_of_zero() =>
        Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), more: file => file.Set(SaveManager.Id.Difficulty, 2));
        var player = Slots.BootToTitle();
        Slots.Launch(0);
        // Veteran is already the slot's difficulty, 2, so this click presses a chosen row again
        // and must not switch it off.
        player.Play(ToOptions + "\nclick Tabs/Difficulty\nwait 1\nclick Rows/Veteran");
        // Twenty-five presses at 0.05 each would take the speed from 1 to below zero; it stops at
        // 0.4 after twelve.
        player.Play("click Tabs/Accessibility\nwait 1\ntap a a a a a a a a a a a a a a a a a a a a a a a a a");
        Assert.Equal((2, 0.4f), (GameSettings.Difficulty, BWTime.GameSpeedScale));
        player.Play("tap escape\nwait 1");
        Assert.Equal(2, GameSettings.Difficulty);

        // Escape only led back to the pause menu, so the options open again without another
        // escape.
        player.Play("tap s space\nwait 1\nclick Tabs/Accessibility\nwait 1");
        Assert.Equal("40%", Shown("GameSpeed"));
        player.Play("tap d d d d d d d d d d d d d d d d d d d d d d d d d");
        Assert.Equal(1f, GameSettings.GameSpeed);
    });

    [Fact]
    public void Up_from_the_top_row_of_every_panel_goes_to_its_own_tab() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        var player = Slots.BootToTitle();
        Slots.Launch(0);
        player.Play(ToOptions);
        foreach (var tab in new[] { "General", "Audio", "Controls", "Difficulty", "Accessibility" })
        {
            player.Play($"click Tabs/{tab}\nwait 1\ntap w");
            Assert.Equal(tab, EventSystem.Selected?.SceneObject.Name);
        }
    });

    [Fact]
    public void Stored_levels_reach_the_mixer_within_their_range_and_a_level_that_is_no_number_is_full() => Isolated.Run(() =>
    {
        // Written before the boot, which reads it. Numbers out of range are clamped (1e30 to 1,
        // -0.5 to 0), the text "-Infinity" counts as a number and becomes 0, while "NaN", "loud"
        // and true fall back to 1.
        UserFolder.Write(Preferences.FileName, """
            { "Master Volume": 1e30, "Music Volume": "NaN", "Sounds Volume": "-Infinity",
              "Screen Shake": -0.5, "Screen Flash": "loud", "Rumble": true }
            """u8.ToArray());
        Slots.BootToTitle();
        Assert.Equal(
            (1f, 1f, 0f, 0f, 1f, 1f),
            (UserSettingsData.MasterVolume, UserSettingsData.MusicVolume, UserSettingsData.SoundsVolume,
                UserSettingsData.ScreenShake, UserSettingsData.ScreenFlash, UserSettingsData.Rumble));
        // The sound level is master times sounds, 1 × 0, while the playlist hears the master
        // alone.
        Assert.Equal((0f, 1f), (Mixer.SoundLevel, Playlist.MasterVolume));
    });

    [Fact]
    public void A_picker_greys_its_arrow_at_either_end_and_a_clicked_arrow_leaves_the_keys_on_its_row() => Isolated.Run(() =>
    {
        var player = Slots.BootToTitle();
        player.Play("tap downArrow enter\nwait 1\nexpect UIManager.Options.IsOpen");
        var picker = UIManager.Options.SceneObject.GetComponentNamed<ScrollingSelection>("Language");
        Assert.Equal((false, true), Arrows());

        // Pointing at another row first moves the attention away, so the selection found on the
        // picker afterwards must come from the arrow click.
        player.Play("point FPSLimit\nclick Language/Next");
        Assert.Equal((1, picker), (picker.Value, EventSystem.Selected));
        Assert.Equal((true, true), Arrows());
        player.Play("tap d");
        Assert.Equal(2, picker.Value);

        // Past the end the keys still tick, but the value stays put beside its greyed arrow.
        player.Play(string.Join('\n', Enumerable.Repeat("tap d", Loc.AllLanguages.Count)));
        // From value 2 the last entry is Count - 3 presses away, so Count presses overshoot by
        // three.
        Assert.Equal((Loc.AllLanguages.Count - 1, (true, false)), (picker.Value, Arrows()));
        player.Play("click Language/Next");
        Assert.Equal(Loc.AllLanguages.Count - 1, picker.Value);

        (bool, bool) Arrows() => (Usable("Previous"), Usable("Next"));
        bool Usable(string arrow) => picker.SceneObject.GetComponentNamed<BWButton>(arrow).Interactable;
    });

    [Fact]
    public void Before_any_voyage_the_rules_read_as_a_new_one_starts_and_the_rebinding_page_has_no_stale_notes() =>
        Isolated.Run(() =>
    {
        var player = Slots.BootToTitle();
        player.Play("tap downArrow enter\nwait 1\nclick Tabs/Accessibility\nwait 1");
        Assert.Equal("100%", Shown("GameSpeed"));
        player.Play("click Tabs/Difficulty\nwait 1");
        Assert.True(UIManager.Options.SceneObject.GetComponentNamed<BWToggle>("Original").IsOn);

        // The note shows on the Controls tab, must vanish on the rebinding page, and returns once
        // escape leaves that page.
        player.Play("click Tabs/Controls\nwait 1\nexpect active InfoBox\nclick Customize\nwait 1");
        Assert.False(UIManager.Options.SceneObject.GetComponentNamed<InfoBox>("InfoBox").SceneObject.ActiveSelf);
        player.Play("tap escape\nwait 1\nexpect active InfoBox");
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/privacy", true)]
    public void The_privacy_policy_is_offered_only_with_a_page_to_open(string address, bool offered) => Isolated.Run(() =>
    {
        File.WriteAllText(UserFolder.PathOf("services.json"), $$"""{ "PrivacyPolicyPage": "{{address}}" }""");
        Slots.BootToTitle().Play("tap downArrow enter\nwait 1");
        Assert.Equal(offered, UIManager.Options.SceneObject.GetComponentNamed<BWButton>("PrivacyPolicy").SceneObject.ActiveSelf);
    });

    private static string Shown(string row) =>
        UIManager.Options.SceneObject.GetComponentNamed<Selectable>(row).SceneObject.GetComponentNamed<Label>("Value").Text;

    /// <summary>
    /// Compares each stored setting with its live counterpart where there is one. The checks after
    /// the early return need a launched slot with a ship and a camera.
    /// </summary>
    private static void ShowEffects(bool inPlay)
    {
        Assert.Equal(("German", "German"), (UserSettingsData.Language, Translations.Language));
        Assert.Equal((50, 50), (UserSettingsData.FPSLimit, App.TargetFrameRate));
        Assert.Equal(0.1f, UserSettingsData.CameraViewSize, 3);
        Assert.Equal((0.95f, 0.9f), (UserSettingsData.ScreenShake, UserSettingsData.ScreenFlash));
        Assert.False(UserSettingsData.LensDistorsion);
        Assert.Equal(0.85f * 0.95f, Mixer.SoundLevel, 3);
        Assert.Equal((1, "PS4"), (UserSettingsData.ControlMode, UserSettingsData.ControllerType));
        Assert.Equal(0.95f, UserSettingsData.Rumble, 3);
        Assert.True(UserSettingsData.FiexdJoyStick && UserSettingsData.RightStickSuperShoot);
        Assert.Contains("buttonNorth", UserSettingsData.CustomControls);
        // The effective path includes a player's override, so this proves the rebinding reached
        // the live controls and not just the stored text.
        Assert.Contains("<Gamepad>/buttonNorth", PlayerInputs.Controls.FindAction("MoveSlow")!.Bindings.Select(b => b.EffectivePath));
        if (!inPlay)
            return;

        Assert.Equal((0.9f, 0.9f), (GameSettings.GameSpeed, BWTime.GameSpeedScale));
        Assert.True(GameSettings.Invincibility && Player.Instance.Destroyable.Invincible && GameSettings.InfiniteEnergy);
        Assert.NotEqual(0f, CameraManager.Instance.FreeZoomControl);
    }
}
