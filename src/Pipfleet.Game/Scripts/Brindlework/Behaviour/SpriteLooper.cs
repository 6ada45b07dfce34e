/*
 * OnStarted draws one speed from the range and a random x within the camera's view; OnFrame then
 * moves the sprite and wraps it once it has passed an edge. In looping mode the wrap point is the
 * object's x from before that random placement, so it is read first.
 */
namespace Pipfleet.Game;

/// <summary>Scrolls a sprite sideways for ever, bringing it back in on the far side of the view.</summary>
public class SpriteLooper : Component
{
    public bool loopingTexture;
    public Couple speed;

    private Camera cam = null!;
    private float spd;
    private float loopOffset;
    private float spriteWidth;

    protected override void OnStarted()
    {
        cam = Camera.Main!;
        spd = speed.Rand;
        if (loopingTexture)
            loopOffset = Transform.Position.X;
        else
            spriteWidth = this.Get<SpriteRenderer>()?.Bounds?.Width / 2f ?? 0f;
        Transform.SetX(Rng.Range(cam.Left(), cam.Right()));
    }

    protected override void OnFrame()
    {
        Transform.AddX(spd * BWTime.DeltaSmooth);
        // Half the sprite's width is added on both sides: with 2 and a view from -10 to 10, x
        // below -12 goes to 12.
        var (left, right) = (cam.Left() - spriteWidth, cam.Right() + spriteWidth);
        if (spd < 0f && Transform.Position.X < left)
            Transform.SetX(loopingTexture ? loopOffset : right);
        else if (spd > 0f && Transform.Position.X > right)
            Transform.SetX(loopingTexture ? -loopOffset : left);
    }
}
