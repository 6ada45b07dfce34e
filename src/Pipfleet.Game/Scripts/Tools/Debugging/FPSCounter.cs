namespace Pipfleet.Game;

/// <summary>The frame rate over the last frames. Those that have not happened yet count as 0.</summary>
public sealed class FPSCounter : Component
{
    [Authored] private int frameRange = 60;

    private int[] frameBuffer = [];
    private int bufferIndex;

    public int AverageFPS { get; private set; }
    public int HighestFPS { get; private set; }
    public int LowestFPS { get; private set; }

    protected override void OnCreated() => frameBuffer = new int[Math.Max(frameRange, 1)];

    protected override void OnFrame()
    {
        frameBuffer[bufferIndex] = Time.UnscaledDelta > 0f ? (int)(1f / Time.UnscaledDelta) : 0;
        bufferIndex = (bufferIndex + 1) % frameBuffer.Length;
        (AverageFPS, HighestFPS, LowestFPS) = ((int)frameBuffer.Average(), frameBuffer.Max(), frameBuffer.Min());
    }
}
