namespace Pipfleet.Engine.Audio;

/// <summary>One note of a score, in seconds. It is held for <c>Held</c> and then dies away over <c>Release</c>.</summary>
/// <param name="Sample">The index of the instrument sample that sounds it.</param>
/// <param name="Pitch">How fast that sample is played to reach the note.</param>
/// <param name="Gain">Left and right.</param>
public readonly record struct Note(float Start, float Held, float Release, int Sample, float Pitch, Vector2 Gain)
{
    public float End => Start + Held + Release;

    internal Vector2 GainAt(double age)
    {
        var left = Math.Clamp(1f - ((float)age - Held) / Release, 0f, 1f);
        return Gain * left * left;
    }
}
