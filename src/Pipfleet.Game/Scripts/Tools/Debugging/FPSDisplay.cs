/*
 * Writes the three rates of its object's FPSCounter into labels each frame, using texts made in
 * advance.
 */
namespace Pipfleet.Game;

public sealed class FPSDisplay : Component
{
    // Made once, so that measuring does not itself make garbage.
    private static readonly string[] stringsFrom00To99 = [.. Enumerable.Range(0, 200).Select(value => $"{value:00}")];

    [Authored] private Label averageFPSText = null!;
    [Authored] private Label highestFPSText = null!;
    [Authored] private Label lowestFPSText = null!;

    private FPSCounter fpsCounter = null!;

    protected override void OnCreated() => fpsCounter = SceneObject.GetComponentCheck<FPSCounter>();

    protected override void OnFrame()
    {
        Show(averageFPSText, fpsCounter.AverageFPS);
        Show(highestFPSText, fpsCounter.HighestFPS);
        Show(lowestFPSText, fpsCounter.LowestFPS);
    }

    /// <summary>
    /// The table runs from 00 to 199, so 7 shows as 07 and 250 as 199; clamping keeps the index
    /// inside it.
    /// </summary>
    private static void Show(Label label, int fps) => label.Text = stringsFrom00To99[Math.Clamp(fps, 0, stringsFrom00To99.Length - 1)];
}
