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
    private const string ToOptions = "tap escape\nwait 1\ntap s space\nwait 1\nexpect UIManager.Options.IsOpen";

    [Fact]
    public void Every_option_acts_at_once_and_again_after_a_restart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Slots.Write(Slots.File(0), more: file => file.Set(SaveManager.Id.Difficulty, 2));
            var player = Slots.BootToTitle();
            Slots.Launch(0);
            player.Play(ToOptions);
            // Each row is left by a keyboard step down, so every one of them is also reached by the keyboard.
            player.Play("tap d d s a a s d s a s a a s space");
            player.Play("click Tabs/Audio\nwait 1\ntap a s a a s a a a");
            player.Play("click Tabs/Controls\nwait 1\ntap a s a\nclick FixedJoystick\nclick RightStickSuperShoot\nclick PS4");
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
        player.Play(ToOptions + "\nclick Tabs/Difficulty\nwait 1\nclick Rows/Veteran");
        player.Play("click Tabs/Accessibility\nwait 1\ntap a a a a a a a a a a a a a a a a a a a a a a a a a");
        Assert.Equal((2, 0.4f), (GameSettings.Difficulty, BWTime.GameSpeedScale));
        player.Play("tap escape\nwait 1");
        Assert.Equal(2, GameSettings.Difficulty);

        player.Play("tap s space\nwait 1\nclick Tabs/Accessibility\nwait 1");
        Assert.Equal("40%", Shown("GameSpeed"));
        player.Play("tap d d d d d d d d d d d d d d d d d d d d d d d d d");
        Assert.Equal(1f, GameSettings.GameSpeed);
    });

    [Fact]
    public void Stored_levels_reach_the_mixer_within_their_range_and_a_level_that_is_no_number_is_full() => Isolated.Run(() =>
    {
        UserFolder.Write(Preferences.FileName, """
            { "Master Volume": 1e30, "Music Volume": "NaN", "Sounds Volume": "-Infinity",
              "Screen Shake": -0.5, "Screen Flash": "loud", "Rumble": true }
            """u8.ToArray());
        Slots.BootToTitle();
        Assert.Equal(
            (1f, 1f, 0f, 0f, 1f, 1f),
            (UserSettingsData.MasterVolume, UserSettingsData.MusicVolume, UserSettingsData.SoundsVolume,
                UserSettingsData.ScreenShake, UserSettingsData.ScreenFlash, UserSettingsData.Rumble));
        Assert.Equal((0f, 1f), (Mixer.SoundLevel, Playlist.MasterVolume));
    });

    private static string Shown(string row) =>
        UIManager.Options.SceneObject.GetComponentNamed<Selectable>(row).SceneObject.GetComponentNamed<Label>("Value").Text;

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
        Assert.Contains("<Gamepad>/buttonNorth", PlayerInputs.Controls.FindAction("MoveSlow")!.Bindings.Select(b => b.EffectivePath));
        if (!inPlay)
            return;

        Assert.Equal((0.9f, 0.9f), (GameSettings.GameSpeed, BWTime.GameSpeedScale));
        Assert.True(GameSettings.Invincibility && Player.Instance.Destroyable.Invincible && GameSettings.InfiniteEnergy);
        Assert.NotEqual(0f, CameraManager.Instance.FreeZoomControl);
    }
}
