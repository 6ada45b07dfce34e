using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>An orthographic view, centred on its object and rolled by its angle.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The running camera tagged "MainCamera".</summary>
    public static Camera? Main => Running.Find(camera => camera.SceneObject.Tag == "MainCamera");

    /// <summary>Half the view's height.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 9f;

    /// <summary>Only the first camera's background is seen.</summary>
    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>This layer and those in front of it are drawn after the post-processing, and without lights.</summary>
    [Authored]
    public SortingLayer? UngradedFrom { get; set; }

    /// <summary>The share of the screen that it draws on.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public Rect PixelRect => Rect.FromCorners(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>An upright rectangle of the world that holds all it sees.</summary>
    public Rect View => new Rect(-1f, -1f, 2f, 2f).Transformed(FromClip);

    internal Matrix3x2 ToClip => Matrix3x2.Invert(FromClip, out var inverse) ? inverse : Matrix3x2.Identity;

    private Matrix3x2 FromClip => Matrix3x2.CreateScale(OrthographicSize * Aspect, OrthographicSize)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Transform.Angle))
        * Matrix3x2.CreateTranslation(Transform.Position);

    public Vector2 ScreenToWorld(Vector2 pixel) => Vector2.Transform((pixel - PixelRect.Center) / PixelRect.Size * 2f, FromClip);

    public Vector2 WorldToScreen(Vector2 point) => PixelRect.Center + Vector2.Transform(point, ToClip) * PixelRect.Size / 2f;

    /// <summary>Cameras draw in the order in which they were enabled, each over those before it.</summary>
    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
