/*
 * Tells where an orthographic camera's view lies in the world, and moves or zooms that camera. The
 * side and corner methods, Include and RandomPos go through ComputeCameraBounds, which refreshes
 * four static edges when game time has advanced. OrthographicBounds, BoundsMin, BoundsMax and
 * Extents work from the camera's current position and size at each call.
 */
namespace Pipfleet.Game;

/// <summary>What the camera sees. The edges are worked out once per instant of game time, for whichever camera asks first.</summary>
public static class BWExtCameraOrtho
{
    public const string TweenCameraMove = "TweenCameraMove";
    public const string TweenCameraZoom = "TweenCameraZoom";

    /// <summary>
    /// Starts below 0 so that the first query computes the edges even at game time 0.
    /// </summary>
    private static float lastComputationTime = -1f;
    private static float left;
    private static float right;
    private static float top;
    private static float bottom;

    extension(Camera cam)
    {
        public float Left() => cam.BottomLeft().X;

        public float Right() => cam.TopRight().X;

        public float Top() => cam.TopRight().Y;

        public float Bottom() => cam.BottomLeft().Y;

        public Vector2 BottomRight() => new(cam.Right(), cam.Bottom());

        public Vector2 TopLeft() => new(cam.Left(), cam.Top());

        public Vector2 BottomLeft()
        {
            cam.ComputeCameraBounds();
            return new Vector2(left, bottom);
        }

        public Vector2 TopRight()
        {
            cam.ComputeCameraBounds();
            return new Vector2(right, top);
        }

        public void ComputeCameraBounds()
        {
            // While game time stands still, the stored edges are returned even if the camera has
            // moved since.
            if (lastComputationTime >= Time.Now)
                return;

            lastComputationTime = Time.Now;
            var bounds = cam.OrthographicBounds();
            (left, bottom, right, top) = (bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);
        }

        public Rect OrthographicBounds() => Rect.FromCorners(cam.BoundsMin(), cam.BoundsMax());

        /// <summary>Half the width and half the height of the view at that size; -1 is the current size.</summary>
        public Vector2 Extents(float forOrthoSize = -1f)
        {
            var size = forOrthoSize == -1f ? cam.OrthographicSize : forOrthoSize;
            // On a 1920 by 1080 screen, size 5 gives about 8.89 by 5. Multiplying by the float
            // size first keeps the division from being a whole-number one.
            return new Vector2(size * Screen.Width / Screen.Height, size);
        }

        public Vector2 BoundsMin() => cam.Transform.Position - cam.Extents();

        public Vector2 BoundsMax() => cam.Transform.Position + cam.Extents();

        /// <summary>Strictly inside the view grown by the margin.</summary>
        public bool Include(Transform t, float margin = 0f)
        {
            // The edges must be refreshed before the fields are read directly below. A negative
            // margin shrinks the tested area.
            cam.ComputeCameraBounds();
            var point = t.Position;
            return Maths.IsIncluded(left - margin, point.X, right + margin) && Maths.IsIncluded(bottom - margin, point.Y, top + margin);
        }

        public Vector2 RandomPos(float marginX = 0f, float marginY = 0f)
        {
            var margin = new Vector2(marginX, marginY);
            // With a half width of 8 and a marginX of 1, a draw of 0 gives left + 1 and a draw of
            // 1 gives left + 15, on a view 16 wide.
            return cam.BottomLeft() + margin + new Vector2(Maths.Rand, Maths.Rand) * 2f * (cam.Extents() - margin);
        }

        public Tween Move(Vector2 pos, float duration)
        {
            // Two moves at once would both write the position, so the earlier one is stopped where
            // it is.
            Tweens.Kill(TweenCameraMove);
            return cam.Transform.TweenPosition(pos, duration).WithId(TweenCameraMove);
        }

        public ValueTween<float> TweenSize(float size, float duration) =>
            Tweens.To(() => cam.OrthographicSize, now => cam.OrthographicSize = now, size, duration).WithTarget(cam);

        public void SetPos2D(Vector2 pos) => (cam.Transform.Position, cam.Transform.Z) = (pos, BWExtVector.CameraDepth);
    }
}
