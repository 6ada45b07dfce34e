namespace Pipfleet.Game;

public static class TimeHelper
{
    /// <summary>Whole hours and minutes, as in "1h 2m".</summary>
    public static string HMFromSec(float sec) => $"{(int)(sec / 3600f)}h {(int)(sec / 60f % 60f)}m";
}
