using Pipfleet.Desktop;
using Pipfleet.Engine.Hosting;

namespace Pipfleet.Tools.Bench;

/// <summary>Runs frames, drawn or not, and while it measures notes the time, the allocation and the full collections of each.</summary>
internal sealed class FrameMeter(int capacity = 20_000)
{
    private long allocated;
    private long frames;
    private int fullCollectionsBefore;
    private int? fullCollectionsMeasured;

    /// <summary>Given, every frame is drawn into it, and the drawing waited for.</summary>
    public GameWindow? Window { get; set; }

    /// <summary>Draws one frame in so many, for a long stretch of play where only what drawing holds on to matters.</summary>
    public int DrawEvery { get; init; } = 1;

    public bool IsMeasuring { get; private set; }

    /// <summary>Host.Advance alone.</summary>
    public Samples Logic { get; } = new(capacity);

    /// <summary>The logic and the drawing.</summary>
    public Samples Whole { get; } = new(capacity);

    public double BytesPerFrame => Logic.Count == 0 ? 0.0 : (double)allocated / Logic.Count;

    /// <summary>The collections of the whole heap since measuring began, until it ended.</summary>
    public int FullCollections => fullCollectionsMeasured ?? GC.CollectionCount(2) - fullCollectionsBefore;

    /// <summary>Forgets what was measured and measures afresh. It allocates nothing, so it may be called inside a frame.</summary>
    public void Begin()
    {
        Logic.Clear();
        Whole.Clear();
        allocated = 0L;
        (fullCollectionsBefore, fullCollectionsMeasured) = (GC.CollectionCount(2), null);
        IsMeasuring = true;
    }

    public void End()
    {
        fullCollectionsMeasured = FullCollections;
        IsMeasuring = false;
    }

    public void Advance(float seconds)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = BenchClock.Now;
        Host.Advance(seconds);
        var thought = BenchClock.Now;
        if (Window is { } window && ++frames % DrawEvery == 0)
        {
            window.ShowFrame();
            window.Renderer.Finish();
        }

        var end = BenchClock.Now;
        if (!IsMeasuring)
            return;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        Logic.Add(BenchClock.Milliseconds(start, thought));
        Whole.Add(BenchClock.Milliseconds(start, end));
    }
}
