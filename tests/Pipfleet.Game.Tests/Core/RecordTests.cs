/*
 * Starts the game through a RoutePlayer and checks which records outlive a restart or a change of
 * slot. The first test runs the game twice over one temporary folder, so the second start reads
 * the settings that the first one saved. The second test launches two slots within one run and
 * sets the same world flag in both, so that what belongs to a slot can be told from what
 * Preferences keeps for all of them.
 */
using Pipfleet.Engine.Localisation;
using Pipfleet.Engine.Storage;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Core;

public class RecordTests
{
    [Fact]
    public void Settings_take_their_defaults_once_and_the_language_follows_the_first_edition()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Translations.SystemLocale = "fr_FR.UTF-8";
            new RoutePlayer().Play("start --edition TapTap\nuntil GameManager.State is Title");
            // The locale is French, yet the language is Chinese, because the edition named at the
            // first start decides it.
            Assert.Equal(("Chinese (Simplified)", 1, 60), (Translations.Language, UserSettingsData.KeyboardLayout, UserSettingsData.FPSLimit));
            Assert.True(UserSettingsData.ShootAutoFire && UserSettingsData.LensDistorsion);

            UserSettingsData.ControlMode = 3;
            Preferences.Set(UserSettingsData.VSyncId, 2);
            UserSettingsData.Save();
        });
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Translations.SystemLocale = "en_GB.UTF-8";
            // Another edition and another locale, but the stored language and layout win over
            // both, and ControlMode comes back as the 3 that was saved.
            new RoutePlayer().Play("start --edition Google\nuntil GameManager.State is Title");
            Assert.Equal(("Chinese (Simplified)", 1, 3), (Translations.Language, UserSettingsData.KeyboardLayout, UserSettingsData.ControlMode));
            Assert.False(UserSettingsData.ShootAimAssist || UserSettingsData.ShootAutoFire || UserSettingsData.VSync);
        });
    }

    [Fact]
    public void The_review_is_asked_for_once_on_a_phone_and_world_flags_count_and_forget() => Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0));
        Slots.Write(Slots.File(1));
        new RoutePlayer().Play("start --touch\nuntil GameManager.State is Title");
        Slots.Launch(0);
        // The tuple is evaluated from left to right: the first call sets the flag and returns
        // true, the second finds it set and returns false.
        Assert.Equal((true, false), (WorldState.TryFlag("LorePickup1"), WorldState.TryFlag("LorePickup1")));
        WorldState.Set("LorePickup3", true);
        WorldState.Set("LorePickupGiven1", true);
        Assert.Equal((3, 1), (WorldState.NextTabletIndexToGive, WorldState.TotalTabletGiven));

        WorldState.Set(WorldState.CrystalBossOf(1), true);
        Frames.RunSeconds(1f);
        Slots.BackToTitle();
        Slots.Launch(1);
        WorldState.Set(WorldState.CrystalBossOf(1), true);
        Frames.RunSeconds(1f);
        // Both slots set the same boss flag, but the single log line shows that the second one
        // asked for no review.
        Assert.Single(TestLog.Lines, line => line.Message == "InAppReview flow completed.");
        Assert.Equal(1, Preferences.GetInt(WorldState.CrystalBossOf(1)));

        WorldState.RestoreBoss();
        Assert.DoesNotContain(WorldState.State.Keys, key => key.Contains("Boss") || key.Contains("Dungeon"));
        Assert.True(WorldState.Get(nameof(NpcIds.MercantJar)));
    });
}
