using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>A piece of music: sections of chords, in the order of its form, and the parts that play over them.</summary>
public sealed class Score : IValidated
{
    /// <summary>Beats in a minute.</summary>
    public float Tempo = 100f;

    /// <summary>Beats in a bar.</summary>
    public int Beats = 4;

    /// <summary>In semitones. Drums stay as they are.</summary>
    public int Transpose;

    /// <summary>From 0 to 1: how late the off-beats come, where 1 is a triplet feel.</summary>
    public float Swing;

    /// <summary>Its mean loudness, in decibels below full scale.</summary>
    public float Level = -22f;

    /// <summary>The sections' names, in the order they are played.</summary>
    public Phrase? Form;

    public Dictionary<string, Phrase> Chords = [];

    /// <summary>An heir drops one with "~".</summary>
    public Dictionary<string, ScorePart?> Parts = [];

    public float BarSeconds => Beats * 60f / Tempo;

    public IEnumerable<string> Problems()
    {
        if (Tempo <= 0f || Beats <= 0)
            yield return "tempo and beats must be above 0";
        if (Form is null || Parts.Values.All(part => part is null))
            yield return "a score needs a form and parts";
    }
}
