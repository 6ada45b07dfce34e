using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>One ingredient of a recipe: a wave, or another recipe played as notes. Times are in seconds.</summary>
public sealed class Layer : IValidated
{
    /// <summary>In decibels. Every layer is first made equally loud.</summary>
    public float Gain;

    public float At;

    public Wave Wave;
    public Contour Pitch = new([Pitches.Hertz(Pitches.MiddleC)]);

    /// <summary>Multiplies the pitch, to make a partial.</summary>
    public float Ratio = 1f;

    /// <summary>Adds two more oscillators, this many cents above and below.</summary>
    public float Detune;

    public float Attack = 0.002f;
    public float Hold;
    public float Decay = 0.2f;

    /// <summary>For a sine: the modulator's ratio, its depth, and the time in which that depth dies away.</summary>
    public float[] Fm = [0f, 0f, 1f];

    /// <summary>Hertz, and semitones.</summary>
    public Vector2 Vibrato;

    /// <summary>Hertz, and a depth from 0 to 1.</summary>
    public Vector2 Tremolo;

    public Contour? Low;
    public Contour? High;
    public Contour? Band;
    public float Q = 0.8f;

    /// <summary>Above 0, how hard the wave is pushed into soft clipping.</summary>
    public float Drive;

    /// <summary>The recipe to play in place of a wave. Middle C plays it as it is written.</summary>
    public RecipeName? Play;

    public Phrase? Notes;
    public float Step = 0.1f;

    /// <summary>Above 0, this many notes are drawn at random and strewn over <see cref="Over"/>, or over a whole loop.</summary>
    public int Scatter;

    public float Over = 0.5f;

    /// <summary>Scattered notes stray by up to this many semitones either way.</summary>
    public int Spread;

    public IEnumerable<string> Problems()
    {
        if (At < 0f || Hold < 0f || Attack <= 0f || Decay <= 0f || Step <= 0f || Over <= 0f || Ratio <= 0f || Q <= 0f)
            yield return "times, the ratio and q must be above 0";
        if (Fm is not [_, _, > 0f])
            yield return "fm takes a ratio, a depth and a time above 0";
        if (Play is null && (Notes is not null || Scatter > 0))
            yield return "notes and scatter need a recipe to play";
    }
}
