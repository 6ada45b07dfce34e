/*
 * Writes a slider's value into the label named Value, whenever the slider changes or UpdateText is
 * called.
 */
namespace Pipfleet.Game;

/// <summary>The number beside a slider.</summary>
public sealed class SliderText : Component
{
    [Authored] private int displayFactor = 100;
    [Authored] private bool computeAsRatio = true;
    [Authored] private bool isPercent = true;
    [Authored] private string suffix = "";

    private Slider Slider => field ??= this.Get<Slider>()!;

    private Label Text => field ??= SceneObject.GetComponentNamed<Label>("Value");

    public void UpdateText()
    {
        // As a ratio with factor 100, a value of 3 out of 4 shows as 75%; otherwise the raw value
        // is multiplied by the factor.
        var value = computeAsRatio ? Slider.Value / Slider.MaxValue : Slider.Value;
        Text.Text = $"{Scalar.RoundToInt(value * displayFactor)}{(isPercent ? "%" : "")}{suffix}";
    }

    protected override void OnCreated() => Slider.OnValueChanged += _ => UpdateText();
}
