namespace Pipfleet.Game;

/// <summary>A screen of 16:9 or wider keeps the interface's height, and a narrower one its width.</summary>
public sealed class CanvasScalerSetting : Component
{
    private const int WIDTH = 1920;
    private const int HEIGHT = 1080;

    protected override void OnCreated() => this.Get<CanvasScaler>()?.Match = Screen.Width * HEIGHT >= Screen.Height * WIDTH ? 1f : 0f;
}
