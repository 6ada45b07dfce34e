namespace Pipfleet.Engine.Audio;

/// <summary>The audible side of a voice. It runs on the sound card's clock and glides every change of gain.</summary>
internal sealed class Playhead(AudioClip clip, double start, bool isMusic)
{
    private const float GainStepPerFrame = 1f / (0.012f * AudioClip.SampleRate);

    private Vector2 wanted;
    private float pitch = 1f;
    private volatile bool released;

    // A clip played from its start keeps its attack; one entered midway comes in from silence.
    private Vector2? gain = start > 0 ? Vector2.Zero : null;

    public double Position { get; private set; } = start;

    public bool IsMusic => isMusic;

    public bool IsDone => (released && (gain ?? Vector2.Zero) == Vector2.Zero) || (!clip.Loops && Position >= clip.Length);

    public void Steer(Vector2 newGain, float newPitch)
    {
        wanted = newGain;
        pitch = newPitch;
    }

    public void Release() => released = true;

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        var target = released ? Vector2.Zero : wanted;
        var now = gain ?? target;
        if (now != Vector2.Zero || target != Vector2.Zero)
        {
            scratch.Clear();
            clip.AddTo(scratch, Position, pitch);
            var step = new Vector2(GainStepPerFrame);
            for (var i = 0; i < mix.Length; i += 2)
            {
                now = Vector2.Clamp(target, now - step, now + step);
                mix[i] += scratch[i] * now.X;
                mix[i + 1] += scratch[i + 1] * now.Y;
            }
        }

        gain = now;
        Position += mix.Length / 2 * (double)pitch / AudioClip.SampleRate;
    }
}
