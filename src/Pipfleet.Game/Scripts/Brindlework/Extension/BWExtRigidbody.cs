/*
 * Changes a body's velocity by axis, writing the whole vector back each time. RestrictVelocity
 * leaves negative speeds alone: with a limit of 5, (8, -9) becomes (5, -9).
 */
namespace Pipfleet.Game;

public static class BWExtRigidbody
{
    extension(Rigidbody rigid)
    {
        public void AddVelocityX(float x) => rigid.Velocity += new Vector2(x, 0f);

        public void AddVelocityY(float y) => rigid.Velocity += new Vector2(0f, y);

        public void SetVelocityX(float x) => rigid.Velocity = rigid.Velocity with { X = x };

        public void SetVelocityY(float y) => rigid.Velocity = rigid.Velocity with { Y = y };

        /// <summary>Caps each axis from above only.</summary>
        public void RestrictVelocity(float velocityMax) => rigid.Velocity = Vector2.Min(rigid.Velocity, new Vector2(velocityMax));
    }
}
