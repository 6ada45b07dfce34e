namespace Pipfleet.Tools.Bench;

/// <summary>
/// The moth's fight drawn at 1920×1080, for its first thirty seconds: the drawing's cost on a larger screen, beside the bare
/// frame at that size.
/// </summary>
internal sealed class BossWidePart : BossPart
{
    public override string Name => "boss-1080";

    public override string[] Figures => ["boss_frame_1080_ms", "bare_frame_1080_ms"];

    protected override (int Width, int Height) Size => (1920, 1080);

    protected override int? Stretch => 60 * 30;

    protected override void Report(FrameMeter meter, double bareFrame, Action<string, double> report)
    {
        report("boss_frame_1080_ms", meter.Whole.Median);
        report("bare_frame_1080_ms", bareFrame);
    }
}
