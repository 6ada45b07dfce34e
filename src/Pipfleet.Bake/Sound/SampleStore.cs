using Pipfleet.Engine.Audio;

namespace Pipfleet.Bake.Sound;

/// <summary>The folder of baked samples. A sample is rendered again only if what it is made from has changed.</summary>
internal sealed class SampleStore
{
    /// <summary>A sound that cannot reach its level without passing this peak stays quieter.</summary>
    private const float HighestPeak = -1.5f;

    private readonly RecipeBook book;
    private readonly Synthesiser synthesiser;
    private readonly string ledgerPath;
    private readonly Dictionary<string, int> framesBefore = [];
    private readonly List<(string Fingerprint, SampleEntry Sample)> made = [];

    public SampleStore(RecipeBook book, string folder)
    {
        this.book = book;
        Folder = folder;
        synthesiser = new Synthesiser(book);
        ledgerPath = Path.Combine(folder, "samples.txt");
        if (!File.Exists(ledgerPath))
            return;

        foreach (var fields in File.ReadLines(ledgerPath).Select(line => line.Split('\t')))
            framesBefore[fields[0]] = int.Parse(fields[1]);

        // From here on files change, and a bake that is cut short must not leave a ledger that vouches for them.
        File.Delete(ledgerPath);
    }

    public string Folder { get; }

    public SampleEntry[] Make(IReadOnlyList<SampleOrder> orders)
    {
        var fingerprints = orders
            .Select(order => $"{order.Name} {book.Fingerprint(order.Recipe)} {order.Level} {SoundBake.Version}")
            .ToList();
        var samples = SoundBake.InParallel(orders.Count, i => Make(orders[i], fingerprints[i]));
        made.AddRange(fingerprints.Zip(samples));
        return samples;
    }

    /// <summary>Deletes the samples that nobody asked for, and writes down what the others were made from.</summary>
    public void Finish()
    {
        foreach (var stale in Directory.GetFiles(Folder, "*.wav").Except(made.Select(entry => entry.Sample.PathIn(Folder))))
            File.Delete(stale);

        File.WriteAllLines(ledgerPath + ".new", made.Select(entry => $"{entry.Fingerprint}\t{entry.Sample.Frames}"));
        File.Move(ledgerPath + ".new", ledgerPath, overwrite: true);
    }

    private SampleEntry Make(SampleOrder order, string fingerprint)
    {
        var sample = new SampleEntry(order.Name, framesBefore.GetValueOrDefault(fingerprint), order.Recipe.Loop > 0f);
        if (sample.Frames > 0 && File.Exists(sample.PathIn(Folder)))
            return sample;

        var samples = synthesiser.Render(order.Recipe, order.Semitones, order.Variation);
        var gain = Loudness.ToGain(MathF.Min(order.Level, HighestPeak - Loudness.Peak(samples)));
        SampleClip.Write(sample.PathIn(Folder), Samples.Scaled(samples, gain));
        return sample with { Frames = samples.Length };
    }
}
