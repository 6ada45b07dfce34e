using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Lets a canvas be laid out in the same units on every screen.</summary>
public sealed class CanvasScaler : Component
{
    private static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    /// <summary>0 keeps the reference width and 1 its height. With none, the whole reference size always fits.</summary>
    public float? Match;

    public float PixelsPerUnit
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1f - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }
}
