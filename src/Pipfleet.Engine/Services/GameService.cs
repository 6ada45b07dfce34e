using System.Text;
using Pipfleet.Engine.Storage;

namespace Pipfleet.Engine.Services;

/// <summary>Sign-in and achievements for one local player. Nothing leaves the machine.</summary>
public static class GameService
{
    public const string UserName = "Pilot";
    public const string UserId = "local";

    /// <summary>The identifiers of the achievements that were completed, one to a line, in the user's folder.</summary>
    public const string AchievementsFile = "achievements.txt";

    public static bool IsActive { get; private set; }

    public static bool IsAuthenticated { get; private set; }

    public static void Activate() => IsActive = true;

    /// <summary>There is no account to ask for, so a silent sign-in and one by hand are the same.</summary>
    public static void Authenticate(Action<ServiceStatus> answer) => ServiceLine.Request(
        () =>
        {
            IsAuthenticated = true;
            return ServiceStatus.Success;
        },
        answer);

    public static void ReportProgress(string achievementId, float percent, Action<bool> answer) => RequestSignedIn(
        () =>
        {
            if (percent >= 100f)
                Record(achievementId);
        },
        status => answer(status == ServiceStatus.Success));

    internal static void RequestSignedIn(Action work, Action<ServiceStatus> answer) => ServiceLine.Request(
        () =>
        {
            if (!IsAuthenticated)
                return ServiceStatus.NotSignedIn;
            work();
            return ServiceStatus.Success;
        },
        answer);

    private static void Record(string achievementId)
    {
        var recorded = Encoding.UTF8.GetString(UserFolder.Read(AchievementsFile) ?? []);
        if (!recorded.Split('\n').Contains(achievementId))
            UserFolder.Write(AchievementsFile, Encoding.UTF8.GetBytes($"{recorded}{achievementId}\n"));
    }
}
