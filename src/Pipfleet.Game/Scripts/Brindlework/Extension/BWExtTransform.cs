/*
 * Setters and adders for position, rotation and scale, in world or local terms, along with a pose
 * copy and a growing shake. Position and scale are held as a planar vector plus a separate depth
 * value, and rotation as a planar angle plus a tilt, so the Z methods write to different
 * properties than the X and Y ones. Each change of one axis reads the current vector and writes it
 * back whole.
 */
namespace Pipfleet.Game;

/// <summary>Changes one axis of a pose and keeps the others.</summary>
public static class BWExtTransform
{
    public static void SetAnchoredPosX(this RectTransform r, float value) => r.AnchoredPosition = r.AnchoredPosition with { X = value };

    public static void SetAnchoredPosY(this RectTransform r, float value) => r.AnchoredPosition = r.AnchoredPosition with { Y = value };

    extension(Transform transform)
    {
        public void SetX(float x) => transform.Position = transform.Position with { X = x };

        public void SetY(float y) => transform.Position = transform.Position with { Y = y };

        public void SetZ(float z) => transform.Z = z;

        public void AddX(float x) => transform.Position += new Vector2(x, 0f);

        public void AddY(float y) => transform.Position += new Vector2(0f, y);

        public void SetLocalX(float value) => transform.LocalPosition = transform.LocalPosition with { X = value };

        // With relative set, the value is an offset: from a local Y of 2, a value of 3 gives 5
        // instead of 3.
        public void SetLocalY(float value, bool relative = false) =>
            transform.LocalPosition = transform.LocalPosition with { Y = relative ? transform.LocalPosition.Y + value : value };

        public void AddLocalX(float x) => transform.LocalPosition += new Vector2(x, 0f);

        public void AddLocalY(float y) => transform.LocalPosition += new Vector2(0f, y);

        public void SetEulerX(float x) => transform.Tilt = transform.Tilt with { X = x };

        public void SetEulerY(float y) => transform.Tilt = transform.Tilt with { Y = y };

        // Turning within the plane is the Angle; Tilt holds only the X and Y turns.
        public void SetEulerZ(float z) => transform.Angle = z;

        public void SetLocalEulerX(float x) => transform.LocalTilt = transform.LocalTilt with { X = x };

        public void SetLocalEulerY(float y) => transform.LocalTilt = transform.LocalTilt with { Y = y };

        public void SetLocalEulerZ(float z) => transform.LocalAngle = z;

        public void AddLocalEulerZ(float z) => transform.LocalAngle += z;

        public void SetScale(float scale) => transform.SetScale(scale, scale, scale);

        // The depth scale is stored apart from the other two, so both properties must be written.
        public void SetScale(float x, float y, float z) => (transform.LocalScale, transform.LocalScaleZ) = (new Vector2(x, y), z);

        // The depth scale stays as it was.
        public void SetScaleX(float scaleX) => transform.LocalScale = transform.LocalScale with { X = scaleX };

        public void SetScaleY(float scaleY) => transform.LocalScale = transform.LocalScale with { Y = scaleY };

        public void SetScaleZ(float scaleZ) => transform.LocalScaleZ = scaleZ;

        /// <summary>Takes over the source's local pose. Between two UI rectangles the size always comes along.</summary>
        public void Copy(
            Transform source, bool copyParent = true, bool copyRotation = true, bool copyPosition = true, bool copyScale = true)
        {
            // Comes first because the local values below are measured against the parent; a change
            // of parent after them could alter the pose just copied. Without copyParent the same
            // local numbers apply under the present parent, so the world pose may differ from the
            // source's.
            if (copyParent)
                transform.SetParent(source.Parent);
            if (copyScale)
                (transform.LocalScale, transform.LocalScaleZ) = (source.LocalScale, source.LocalScaleZ);
            if (copyPosition)
                (transform.LocalPosition, transform.LocalZ) = (source.LocalPosition, source.LocalZ);
            if (copyRotation)
                (transform.LocalAngle, transform.LocalTilt) = (source.LocalAngle, source.LocalTilt);
            // No flag governs this step, so the size is copied even when every flag is false.
            if (transform is RectTransform rect && source is RectTransform sourceRect)
                rect.SizeDelta = sourceRect.SizeDelta;
        }

        /// <summary>A shake that builds up in steps to its full strength.</summary>
        public Sequence DOShakePositionIn(float duration, Vector2 strength, int vibrato, int nbStep, bool unscaled = false)
        {
            var shake = Tweens.Sequence().Unscaled(unscaled);
            // Each step gets an equal share of the time and a growing share of the strength:
            // duration 1, strength 10 and vibrato 20 in 4 steps give 0.25 each, with strengths
            // 2.5, 5, 7.5, 10 and vibratos 5, 10, 15, 20. The vibrato share is a whole-number
            // division, so 10 in 4 steps runs 2, 4, 6, 8. Fading is off so that the strength does
            // not drop between steps. With no steps the sequence stays empty.
            for (var i = 1; i <= nbStep; i++)
                shake.Append(transform.ShakePosition(duration / nbStep, strength / nbStep * i, vibrato / nbStep * i, fadeOut: false));
            return shake;
        }

        // Uses the same strength on both axes.
        public Sequence DOShakePositionIn(float duration, float strength, int vibrato, int nbStep, bool unscaled = false) =>
            transform.DOShakePositionIn(duration, new Vector2(strength), vibrato, nbStep, unscaled);
    }
}
