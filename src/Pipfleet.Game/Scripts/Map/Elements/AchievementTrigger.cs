/*
 * Unlocks, on entry, the achievement whose name was authored as text.
 */
namespace Pipfleet.Game;

/// <summary>An area that earns an achievement.</summary>
public sealed class AchievementTrigger : ContactListener
{
    [Authored] private string achievement = "";

    public string Achievement => achievement;

    protected override void OnTriggerEnter(Collider other)
    {
        // The name must match an enum member exactly, case included; otherwise it is logged and
        // never converted.
        if (Enum.IsDefined(typeof(Achievements), achievement))
            SteamIntegration.UnlockAchievement(achievement.ToEnum<Achievements>());
        else
            Log.Error($"'{achievement}' is not an achievement", this);
    }
}
