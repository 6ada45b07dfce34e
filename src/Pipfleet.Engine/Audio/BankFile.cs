/*
 * Stores the bank as a plain run of binary values: the instruments, then the scores, then the
 * groups. Nothing in the file marks a field, so Write and Read must agree on each type and its
 * order, and a change to one needs the same change in the other and a new bake. Read resolves
 * names as it goes, which is why instruments come before the scores that use them, and scores
 * before the groups that play them.
 */
using System.Runtime.InteropServices;

namespace Pipfleet.Engine.Audio;

/// <summary>The index that the bake writes beside its samples: all that is needed to run without hearing anything.</summary>
public sealed class BankFile
{
    public const string FileName = "bank.bin";

    internal Dictionary<string, SoundGroup> Groups { get; } = [];

    internal Dictionary<string, AudioClip> Music { get; } = [];

    /// <param name="instruments">The samples that the scores' notes point at.</param>
    public static void Write(
        string folder, IReadOnlyList<SampleEntry> instruments, IReadOnlyList<ScoreEntry> scores, IReadOnlyList<GroupEntry> groups)
    {
        using var writer = new BinaryWriter(File.Create(Path.Combine(folder, FileName)));
        WriteSamples(writer, instruments);

        writer.Write(scores.Count);
        foreach (var score in scores)
        {
            // The notes are written as they lie in memory, so the layout of Note is part of the
            // file format. Reordering or resizing its fields makes existing files unreadable.
            var notes = MemoryMarshal.AsBytes(score.Notes.AsSpan());
            writer.Write(score.Name);
            writer.Write(score.Length);
            // This counts bytes, not notes, and Read passes it straight to ReadBytes.
            writer.Write(notes.Length);
            writer.Write(notes);
        }

        writer.Write(groups.Count);
        foreach (var group in groups)
        {
            writer.Write(group.Name);
            writer.Write(group.Settings.Voices);
            writer.Write(group.Settings.Jitter);
            writer.Write(group.Settings.Range);
            writer.Write(group.Settings.Bus);
            writer.Write(group.Score);
            WriteSamples(writer, group.Samples);
        }
    }

    /// <summary>A folder with no index gives an empty bank.</summary>
    internal static BankFile Read(string folder)
    {
        var bank = new BankFile();
        var path = Path.Combine(folder, FileName);
        // The empty bank has no groups and no music, so callers get a usable object instead of an
        // exception.
        if (!File.Exists(path))
            return bank;

        using var reader = new BinaryReader(File.OpenRead(path));
        var instruments = ReadSamples(reader, folder);

        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var name = reader.ReadString();
            var length = reader.ReadDouble();
            var notes = MemoryMarshal.Cast<byte, Note>(reader.ReadBytes(reader.ReadInt32()).AsSpan()).ToArray();
            // All scores share one instrument array, and a note's Sample is an index into it, so
            // the order that was written must be kept.
            bank.Music[name] = new ScoreClip(name, length, notes, instruments);
        }

        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var name = reader.ReadString();
            // C# evaluates arguments from left to right, so the constructor's parameter order is
            // also the order in the file.
            var settings = new GroupSettings(reader.ReadInt32(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadString());
            var score = reader.ReadString();
            // Read even when the group plays a score, as the reader would otherwise stand at the
            // wrong place for the next group.
            AudioClip[] samples = [.. ReadSamples(reader, folder)];
            // A group with a score gets that piece as its only variation. A name that is not among
            // the scores throws here.
            bank.Groups[name] = new SoundGroup(name, settings, score == "" ? samples : [bank.Music[score]]);
        }

        return bank;
    }

    private static void WriteSamples(BinaryWriter writer, IReadOnlyList<SampleEntry> samples)
    {
        writer.Write(samples.Count);
        foreach (var sample in samples)
        {
            writer.Write(sample.Name);
            writer.Write(sample.Frames);
            writer.Write(sample.Loops);
        }
    }

    private static SampleClip[] ReadSamples(BinaryReader reader, string folder)
    {
        var samples = new SampleClip[reader.ReadInt32()];
        // The three reads follow the order in WriteSamples: name, frames, loops.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = new SampleEntry(reader.ReadString(), reader.ReadInt32(), reader.ReadBoolean()).ClipIn(folder);
        return samples;
    }
}
