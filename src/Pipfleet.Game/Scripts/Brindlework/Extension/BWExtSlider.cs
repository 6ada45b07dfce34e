/*
 * Shows a slider's value as a whole percentage, so 0.5 reads "50%".
 */
namespace Pipfleet.Game;

public static class BWExtSlider
{
    public static void FormatTxtPercent(this Slider slider, Label txt) => txt.Text = $"{Scalar.RoundToInt(slider.Value * 100f)}%";
}
