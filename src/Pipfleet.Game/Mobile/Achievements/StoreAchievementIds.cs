namespace Pipfleet.Game;

public static class StoreAchievementIds
{
    public static string GetId(Achievements achievement) => ((AchievementGoogleIDs)achievement).ToString();
}
