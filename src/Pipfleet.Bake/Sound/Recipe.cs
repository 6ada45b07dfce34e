using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>How a sound or an instrument is made.</summary>
public sealed class Recipe : IValidated
{
    /// <summary>By name, so that an heir can change one, or drop it with "~".</summary>
    public Dictionary<string, Layer?> Layers = [];

    /// <summary>In place of layers: the group plays this piece of music.</summary>
    public RecipeName? Score;

    /// <summary>How loud its loudest moment is made, in decibels below full scale.</summary>
    public float Level = -23f;

    /// <summary>In semitones. Filters follow half of the way.</summary>
    public float Transpose;

    /// <summary>Multiplies every time in the layers.</summary>
    public float Stretch = 1f;

    /// <summary>Above 0, the seconds for which a room rings after it.</summary>
    public float Room;

    /// <summary>Above 0, the length of a seamless loop, through which waves sound steadily.</summary>
    public float Loop;

    /// <summary>For an instrument: the seconds in which a note dies when it is let go. At 0 it rings out.</summary>
    public float Release;

    public int Variations = 1;
    public int Voices = 3;
    public float Jitter;
    public float Range = 36f;
    /// <summary>Every sound is an effect, slowed with the game's slow motion, unless it names a bus of its own.</summary>
    public string Bus = "Sfx";

    public IEnumerable<string> Problems()
    {
        if (Layers.Values.All(layer => layer is null) == Score is null)
            yield return "a recipe needs either layers or a score";
        if (Variations < 1 || Voices < 1 || Stretch <= 0f || Range <= 0f)
            yield return "variations, voices, stretch and range must be above 0";
    }
}
