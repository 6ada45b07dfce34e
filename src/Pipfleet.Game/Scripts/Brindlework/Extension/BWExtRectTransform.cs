namespace Pipfleet.Game;

/// <summary>Edges and sizes of UI rectangles, taken from the size delta around a central pivot.</summary>
public static class BWExtRectTransform
{
    extension(RectTransform r)
    {
        public float Width() => r.SizeDelta.X;

        public float Height() => r.SizeDelta.Y;

        public Vector2 Left() => r.LocalPosition - r.Half() * Vector2.UnitX;

        /// <summary>Call this through the class: on the rectangle itself the name means its facing.</summary>
        public Vector2 Right() => r.LocalPosition + r.Half() * Vector2.UnitX;

        public Vector2 Down() => r.LocalPosition - r.Half() * Vector2.UnitY;

        /// <inheritdoc cref="Right"/>
        public Vector2 Up() => r.LocalPosition + r.Half() * Vector2.UnitY;

        public Vector2 WorldRight() => r.Position + r.Half() * Vector2.UnitX;

        public Vector2 LimitMin() => r.Position - r.Half();

        public Vector2 LimitMax() => r.Position + r.Half();

        public Quadron Limits() => new(r.LimitMin().X, r.LimitMax().X, r.LimitMin().Y, r.LimitMax().Y);

        public void SetStretched(float left, float right, float bottom, float top) =>
            (r.OffsetMin, r.OffsetMax) = (new Vector2(left, bottom), new Vector2(right, top));

        public void SetSizeDeltaX(float x) => r.SizeDelta = r.SizeDelta with { X = x };

        public void SetSizeDeltaY(float y) => r.SizeDelta = r.SizeDelta with { Y = y };

        private Vector2 Half() => r.SizeDelta / 2f;
    }
}
