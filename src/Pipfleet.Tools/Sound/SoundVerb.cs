/*
 * Renders clips through Recording and prints their measurements. A name with a path also saves the
 * rendering, while "all" only measures. Any other number of arguments ends in a UsageException.
 */
using Pipfleet.Engine.Audio;

namespace Pipfleet.Tools.Sound;

internal sealed class SoundVerb : IVerb
{
    public string Name => "sound";

    public string Arguments => "NAME OUT.wav | all";

    public string Summary => "Writes a sound or a piece of music, printing its length, peak and loudness; or measures them all.";

    public int Run(string[] arguments)
    {
        switch (arguments)
        {
            case ["all"]:
                // The clips are rendered in parallel, but the query is ordered, so the lines come
                // out in the sound bank's order.
                foreach (var recording in Recording.OfEverything())
                    Console.WriteLine(recording);
                return 0;
            case [var name, var path]:
                // Find tries the sound groups first and takes a group's first variation; other
                // variations are measured only by "all".
                var chosen = new Recording(Find(name));
                chosen.Save(path);
                Console.WriteLine(chosen);
                return 0;
            default:
                throw new UsageException("Name a sound and a file.");
        }
    }

    // One name can be both a sound and a piece; "music/" asks for the piece.
    private static AudioClip Find(string name) =>
        SoundBank.Groups.GetValueOrDefault(name)?.Variations[0]
        ?? SoundBank.Music.GetValueOrDefault(name.Replace("music/", ""))
        ?? throw new UsageException($"There is no sound or music named {name}.");
}
