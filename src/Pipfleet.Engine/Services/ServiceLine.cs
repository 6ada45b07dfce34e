using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Services;

/// <summary>The line to the local services. Like a store's, their answers come in a later frame, and may never come.</summary>
public static class ServiceLine
{
    private static readonly List<(float Due, Action Answer)> Waiting = [];

    /// <summary>Real seconds that an answer takes. Infinity is a dead service.</summary>
    public static float Delay { get; set; }

    /// <summary>Anything but success turns every request down with that status.</summary>
    public static ServiceStatus Verdict { get; set; }

    /// <summary>Does the work when the answer is due. A failure of the disk is an internal error.</summary>
    internal static void Request(Func<ServiceStatus> work, Action<ServiceStatus> answer) =>
        Waiting.Add((Time.UnscaledNow + Delay, () => answer(Verdict == ServiceStatus.Success ? Attempt(work) : Verdict)));

    internal static void Run()
    {
        if (Waiting.Count == 0)
            return;

        foreach (var request in Waiting.FindAll(request => request.Due <= Time.UnscaledNow))
        {
            Waiting.Remove(request);
            try
            {
                request.Answer();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static ServiceStatus Attempt(Func<ServiceStatus> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The game service failed: {exception.Message}");
            return ServiceStatus.InternalError;
        }
    }
}
