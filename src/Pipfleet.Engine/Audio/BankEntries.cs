namespace Pipfleet.Engine.Audio;

/// <summary>A baked WAV file, named without its extension.</summary>
public sealed record SampleEntry(string Name, int Frames, bool Loops)
{
    public string PathIn(string folder) => Path.Combine(folder, Name + ".wav");

    public SampleClip ClipIn(string folder) => new(PathIn(folder), Frames, Loops);
}

/// <summary>A sound group: its samples or, where <c>Score</c> is not empty, the piece of music that it plays.</summary>
public sealed record GroupEntry(string Name, GroupSettings Settings, IReadOnlyList<SampleEntry> Samples, string Score);

public sealed record ScoreEntry(string Name, double Length, Note[] Notes);
