namespace Pipfleet.Bake.Sound;

public enum Wave
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A plucked string. It keeps its first pitch.</summary>
    Pluck,

    Noise,

    /// <summary>Random clicks; the pitch is how many there are in a second.</summary>
    Crackle,
}
