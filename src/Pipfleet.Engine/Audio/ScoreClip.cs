namespace Pipfleet.Engine.Audio;

/// <summary>
/// The sequencer: plays a score's notes on instrument samples, round and round. Notes that ring past the end are heard
/// over the beginning, so the loop has no seam.
/// </summary>
/// <param name="notes">In order of their start.</param>
public sealed class ScoreClip(string name, double length, Note[] notes, IReadOnlyList<SampleClip> instruments)
    : AudioClip(name, length, loops: true)
{
    /// <param name="seconds">Counts on through the laps: in the first, nothing rings over from a lap before.</param>
    public override void AddTo(Span<float> stereo, double seconds, float pitch)
    {
        var lap = (int)(seconds / Length);
        for (var heard = Math.Max(lap - 1, 0); heard <= lap + 1; heard++)
            AddLap(stereo, seconds - heard * Length, pitch);
    }

    private void AddLap(Span<float> stereo, double from, float pitch)
    {
        var frames = stereo.Length / 2;
        var frameLength = pitch / (double)SampleRate;
        var to = from + frames * frameLength;
        foreach (ref readonly var note in notes.AsSpan())
        {
            if (note.Start >= to)
                return;
            if (note.End <= from)
                continue;

            var first = Math.Clamp((int)Math.Ceiling((note.Start - from) / frameLength), 0, frames);
            var age = Math.Max(from + first * frameLength - note.Start, 0);
            instruments[note.Sample].AddTo(
                stereo[(first * 2)..], age * note.Pitch, pitch * note.Pitch, note.GainAt(age), note.GainAt(to - note.Start));
        }
    }
}
