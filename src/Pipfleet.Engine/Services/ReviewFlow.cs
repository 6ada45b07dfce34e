namespace Pipfleet.Engine.Services;

/// <summary>One step of asking for a review. There is no store here, so launching opens the page in the setting ReviewUrl.</summary>
public sealed class ReviewFlow
{
    private ReviewFlow(Action work) => ServiceLine.Request(
        () =>
        {
            work();
            return ServiceStatus.Success;
        },
        status => (Status, IsDone) = (status, true));

    public bool IsDone { get; private set; }

    public ServiceStatus Status { get; private set; }

    public static ReviewFlow Request() => new(() => { });

    public ReviewFlow Launch() => new(() => Browser.OpenPage("ReviewUrl"));
}
