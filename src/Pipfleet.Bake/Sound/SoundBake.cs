/*
 * Bakes the recipes and scores into the output folder, unless the stamp there already matches the
 * synthesiser's sources and the content. Run reads the scores, has the orchestra arrange them, and
 * then has MakeGroups order the samples of the sound groups. The orchestra and MakeGroups share
 * one SampleStore, which must be finished only after both have asked for their samples. The stamp
 * is written last, as the sign of a complete bake.
 */
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>Turns the recipes in "sounds" and the scores in "music" into a bank of samples and notes.</summary>
public static class SoundBake
{
    /// <summary>Changes with the synthesiser's source, which is embedded for the purpose, and with no other code.</summary>
    internal static string Version { get; } = HashSources();

    /// <summary>Does nothing if nothing has changed since the last time.</summary>
    /// <exception cref="ContentException">A recipe or a score is broken.</exception>
    public static void Run(string contentFolder, string outputFolder)
    {
        var soundsFolder = Path.Combine(contentFolder, "sounds");
        var musicFolder = Path.Combine(contentFolder, "music");
        var stampPath = Path.Combine(outputFolder, "stamp.txt");
        var stamp = Version + Hash(new[] { soundsFolder, musicFolder }.SelectMany(ContentLibrary.FilesIn).Select(File.OpenRead));
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp)
            return;

        var book = new RecipeBook(soundsFolder);
        // ToList builds the readings here, so a score that ScoreReading rejects stops the bake
        // before the old output is touched.
        var scores = Definitions.Read<Score>(musicFolder, "score")
            .Select(pair => (Name: pair.Key, Score: pair.Value, Reading: new ScoreReading(pair.Value)))
            .ToList();

        Directory.CreateDirectory(outputFolder);
        // The output changes from here on. If the bake is cut short, the missing stamp makes the
        // next run start again.
        File.Delete(stampPath);
        var store = new SampleStore(book, outputFolder);
        var orchestra = new Orchestra(book, store, scores.Select(piece => piece.Reading));
        var music = InParallel(scores.Count, i => orchestra.Arrange(scores[i].Name, scores[i].Score, scores[i].Reading));
        BankFile.Write(outputFolder, orchestra.Instruments, music, MakeGroups(book, store, music));
        // Finish deletes each .wav file that was not asked for, so a Make after it would lose its
        // place in the ledger.
        store.Finish();
        File.WriteAllText(stampPath, stamp);
    }

    /// <summary>Throws the first failure as it is, not wrapped.</summary>
    internal static T[] InParallel<T>(int count, Func<int, T> make)
    {
        // Results go in by index, so their order is that of the input, whichever thread ends
        // first.
        var results = new T[count];
        try
        {
            Parallel.For(0, count, i => results[i] = make(i));
        }
        catch (AggregateException failures)
        {
            // Callers can then catch a ContentException as if the loop were a plain one. Further
            // failures are dropped.
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        return results;
    }

    private static List<GroupEntry> MakeGroups(RecipeBook book, SampleStore store, ScoreEntry[] music)
    {
        // Names count from 1 but variations from 0: a group "Hit" with two variations orders
        // "Hit.1" and "Hit.2" with variations 0 and 1.
        var orders =
            from sound in book.Groups
            where sound.Recipe.Score is null
            from variation in Enumerable.Range(0, sound.Recipe.Variations)
            select new SampleOrder($"{sound.Name}.{variation + 1}", sound.Recipe, sound.Recipe.Level, 0f, variation);
        // Taking off the "extension" turns "Hit.2" back into "Hit", the group's name. A group that
        // plays a score has no entry, and the lookup gives it an empty list.
        var samples = store.Make([.. orders]).ToLookup(sample => Path.GetFileNameWithoutExtension(sample.Name));

        var groups = new List<GroupEntry>();
        foreach (var (name, recipe) in book.Groups)
        {
            if (recipe.Score is { } score && !Array.Exists(music, piece => piece.Name == score.Text))
                throw score.Error($"unknown score '{score.Text}'");

            var settings = new GroupSettings(recipe.Voices, recipe.Jitter, recipe.Range, recipe.Bus);
            groups.Add(new GroupEntry(name, settings, [.. samples[name]], recipe.Score?.Text ?? ""));
        }

        return groups;
    }

    private static string HashSources()
    {
        var assembly = typeof(SoundBake).Assembly;
        // Sorted, because the hash depends on the order of the streams.
        var sources = assembly.GetManifestResourceNames().Where(name => name.StartsWith("Sound/")).Order();
        return Hash(sources.Select(name => assembly.GetManifestResourceStream(name)!));
    }

    private static string Hash(IEnumerable<Stream> streams)
    {
        var hashes = new List<byte>();
        foreach (var stream in streams)
        {
            using (stream)
                hashes.AddRange(SHA1.HashData(stream));
        }

        // Hashing the digests, each of a fixed size, keeps the borders between streams: bytes
        // moved from one file to the next change the result.
        return Convert.ToHexString(SHA1.HashData([.. hashes]));
    }
}
