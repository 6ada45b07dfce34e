/*
 * Adds up unscaled time and, once it exceeds the interval, shows the next sprite at its native
 * size, wrapping round after the last.
 */
namespace Pipfleet.Game;

/// <summary>Flips an image through its sprites, also while the game is paused.</summary>
public sealed class AnimatedImage : Component
{
    [Authored] private Sprite[] sprite = [];
    [Authored] private float interval;
    private int index;
    private float currentInterval;

    protected override void OnFrame()
    {
        currentInterval += Time.UnscaledDelta;
        if (currentInterval <= interval || sprite.Length == 0 || this.Get<Image>() is not { } image)
            return;

        // Starts again from zero, so one frame advances one sprite at most, however long it took.
        currentInterval = 0f;
        image.Sprite = sprite[index];
        image.SetNativeSize();
        index = (index + 1) % sprite.Length;
    }
}
