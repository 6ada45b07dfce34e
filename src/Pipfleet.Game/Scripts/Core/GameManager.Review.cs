/*
 * Asks for an in-app review, except on Google Play PC, in a routine that waits for the request and
 * launches the review flow only if that request succeeded.
 */
using System.Collections;

namespace Pipfleet.Game;

public sealed partial class GameManager
{
    public static void RequestInAppReview()
    {
        if (!DeviceManager.IsGooglePlayPc)
            Instance.StartRoutine(AskForReview());
    }

    private static IEnumerator AskForReview()
    {
        var request = ReviewFlow.Request();
        yield return Wait.Until(() => request.IsDone);
        if (request.Status != ServiceStatus.Success)
        {
            Log.Warning($"InAppReview request failed: {request.Status}");
            yield break;
        }

        var flow = request.Launch();
        yield return Wait.Until(() => flow.IsDone);
        Log.Info("InAppReview flow completed.");
    }
}
