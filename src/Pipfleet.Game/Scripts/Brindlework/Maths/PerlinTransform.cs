/*
 * Samples smooth noise each frame and writes the result to the object's local position, scale and
 * angle. OnCreated records the starting pose that OnFrame measures from, so the object must be in
 * place by then. Each part is written only while its noise in the data is not 0, and otherwise
 * stays free for other code to set.
 */
namespace Pipfleet.Game;

/// <summary>Wobbles its object smoothly around the pose it was created with.</summary>
public class PerlinTransform : Component
{
    public PerlinMoveData data = new();

    private Vector2 posOrigin;
    private float randomSeed;
    private float scaleOrigin;
    private float rotationOrigin;

    public PerlinMoveData Data { get => data; set => data = value; }

    protected override void OnCreated()
    {
        posOrigin = Transform.LocalPosition;
        // Only the X scale is kept, and it serves as the base for both axes.
        scaleOrigin = Transform.LocalScale.X;
        rotationOrigin = Transform.LocalAngle;
        // Gives each object its own stretch of the noise, so that objects sharing the same data
        // don't move in step.
        randomSeed = Rng.Range(0f, 1000f);
    }

    protected override void OnFrame()
    {
        var t = (randomSeed + Time.Now) * data.speed;
        if (data.positionNoise != 0f)
        {
            // In the additive mode each frame starts from where the last one ended, so the swings
            // add up and the object can drift.
            var centre = data.mode == PerlinMoveMode.Additive ? Transform.LocalPosition : posOrigin;
            // Sampling 100 apart keeps the axes from moving as one. Doubling and taking 1 away
            // centres the noise: 0.5 becomes 0, and 0.75 becomes 0.5.
            var swing = 2f * new Vector2(Sample(t), Sample(t + 100f)) - Vector2.One;
            Transform.LocalPosition = centre + data.ratioXY * data.positionNoise * swing;
        }

        if (data.scaleNoise != 0f)
        {
            // Unlike the position, this noise is not centred, so it is added on top of the
            // starting scale.
            var swell = new Vector2(Sample(t), Sample(t + data.offsetScaleY));
            Transform.LocalScale = new Vector2(scaleOrigin) + data.ratioXY * swell * data.scaleNoise;
        }

        if (data.angleNoise != 0f)
            Transform.LocalAngle = rotationOrigin + Sample(t + data.offsetAngle) * data.angleNoise;
    }

    private static float Sample(float t) => Noise.Perlin(t, t);
}
