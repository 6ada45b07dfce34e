/*
 * SetPoints stores the two ends, and Draw projects them through the camera on the same object and
 * adds one thin rectangle between them. Since the projection is done at each draw, the line
 * follows the camera, and its thickness stays 1 on the screen at any zoom.
 */
namespace Pipfleet.Game;

/// <summary>Sits on a camera, and draws a hairline between two world points over everything that camera shows.</summary>
public sealed class LineDrawer : Renderer
{
    [Authored] private Material? lineMaterial;

    private Camera camera = null!;
    private Vector2 pointA;
    private Vector2 pointB;

    [Authored] public Color Color { get; set; }

    [Authored] public bool Activated { get; set; }

    [Authored] public bool HideWhenGamePaused { get; set; }

    public Color ColorOrigin { get; private set; }

    public override bool IsOverlay => true;

    public void SetPoints(Vector2 a, Vector2 b) => (pointA, pointB) = (a, b);

    protected override void OnCreated()
    {
        base.OnCreated();
        camera = this.Get<Camera>()!;
        SharedMaterial = lineMaterial ?? new Material { Unlit = true };
        ColorOrigin = Color;
    }

    protected override void Draw(DrawList list)
    {
        if (!Activated || (HideWhenGamePaused && PauseManager.IsPaused))
            return;

        var from = camera.WorldToScreen(pointA);
        var span = camera.WorldToScreen(pointB) - from;
        // Rotation comes first, about the rectangle's own start; after the move, it would swing
        // that start round the screen's origin.
        var pose = Matrix3x2.CreateRotation(span.Angle() * Scalar.DegToRad) * Matrix3x2.CreateTranslation(from);
        list.Add(new Rect(0f, -0.5f, span.Length(), 1f), pose, Color);
    }
}
