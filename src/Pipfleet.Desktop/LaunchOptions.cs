/*
 * Reads the command line into an immutable record, word by word from a queue. An option that needs
 * a value takes the next word through Value, and anything unknown or malformed ends in a
 * FormatException whose message the program prints with the usage. Options not given keep the
 * record's defaults.
 */
using Pipfleet.Game;

namespace Pipfleet.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(
    string? DataDir = null, int Width = 1280, int Height = 720, int? Seed = null, TargetPlatform? Edition = null,
    bool Touch = false, bool Debug = false)
{
    /// <summary>
    /// ParseSize accepts sides from 1 up to and including this. "1280x720" passes; "1280" has one
    /// side too few, and in "0x720" or "ax720" a side counts as 0, so all three are refused.
    /// </summary>
    private const int LargestSide = 16384;

    public static string Usage => $"""
        Usage: ./play.sh [options]

          --data-dir DIR   keep saves, settings and the log in DIR
          --size WxH       the window's size, such as 1920x1080
          --seed N         make chance repeatable
          --edition NAME   one of {string.Join(", ", Enum.GetNames<TargetPlatform>())}
          --touch          play as on a phone, with the mouse as one finger
          --debug          switch the developer tools on
          --help           show this
        """;

    /// <exception cref="FormatException">An unknown option or a bad value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var option))
        {
            // Each option copies the record with its own change, so when one is given twice the
            // last wins.
            options = option switch
            {
                "--data-dir" => options with { DataDir = Path.GetFullPath(Value()) },
                "--size" when ParseSize(Value()) is var (width, height) => options with { Width = width, Height = height },
                "--seed" => options with { Seed = int.TryParse(Value(), out var seed) ? seed : throw Bad() },
                "--edition" when Value() is var name =>
                    options with { Edition = Enum.IsDefined(typeof(TargetPlatform), name) ? Enum.Parse<TargetPlatform>(name) : throw Bad() },
                "--touch" => options with { Touch = true },
                "--debug" => options with { Debug = true },
                _ => throw new FormatException($"Unknown option {option}"),
            };

            // An empty word is refused just like a missing one.
            string Value() => words.TryDequeue(out var value) && value != "" ? value : throw Bad();

            FormatException Bad() => new($"Bad or missing value for {option}");
        }

        return options;
    }

    /// <exception cref="FormatException">It is not a size.</exception>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height]
            ? (width, height)
            : throw new FormatException($"'{text}' is not a size such as 1280x720");
}
