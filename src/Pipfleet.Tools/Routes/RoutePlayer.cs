using System.Text.RegularExpressions;
using Pipfleet.Desktop;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Routes.Piloting;

namespace Pipfleet.Tools.Routes;

/// <summary>Plays the real game on virtual devices, from a script. A process can play one game.</summary>
public sealed partial class RoutePlayer : IDisposable
{
    private static readonly Dictionary<string, IStep> Steps = Implementations.Of<IStep>().ToDictionary(step => step.Name);

    private readonly List<string> errors = [];
    private readonly int framesPerSecond;
    private GameWindow? window;

    public RoutePlayer(int framesPerSecond = 60)
    {
        this.framesPerSecond = framesPerSecond;
        Log.Written += NoteError;
    }

    /// <summary>Without it, screenshots are passed over and OpenGL is not needed.</summary>
    public bool TakesScreenshots { get; init; }

    /// <summary>Given, it gathers the mix of every frame played, as interleaved stereo.</summary>
    public List<float>? Heard { get; init; }

    /// <summary>Errors that the game is expected to log, which do not fail the route.</summary>
    public Func<string, bool> Expects { get; init; } = _ => false;

    /// <summary>Runs one frame of the given length; a caller may time it, draw it or give it another length.</summary>
    public Action<float> Advance { get; init; } = Host.Advance;

    internal GameWindow Window => window ??= new GameWindow(Screen.Width, Screen.Height, offscreen: true);

    internal Pilot Pilot => field ??= new Pilot(this);

    /// <summary>The folder of the route being played, from which it names other routes.</summary>
    internal string Folder { get; private set; } = "";

    public void PlayFile(string path)
    {
        if (!File.Exists(path))
            throw new RouteException($"There is no route {path}");

        var outer = Folder;
        Folder = Path.GetDirectoryName(path)!;
        Play(File.ReadAllText(path), Path.GetFileName(path));
        Folder = outer;
    }

    /// <summary>May be called again to go on with the same game.</summary>
    /// <exception cref="RouteException">Names the line at which a step failed or threw, or the game logged an error.</exception>
    public void Play(string script, string name = "route")
    {
        foreach (var (index, line) in script.Split('\n').Index())
        {
            var words = Word().Matches(line).TakeWhile(word => !word.Value.StartsWith('#')).Select(word => word.Value.Trim('"'));
            try
            {
                Run([.. words]);
            }
            catch (Exception failure)
            {
                var why = failure is RouteException ? failure.Message : failure.ToString();
                throw new RouteException($"{name}:{index + 1}: {line.Trim()}\n{why}");
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= NoteError;
        window?.Dispose();
    }

    internal void Run(string[] words)
    {
        if (words is [var name, .. var rest])
            (Steps.GetValueOrDefault(name) ?? throw new RouteException($"There is no step '{name}'")).Run(this, rest);
    }

    internal void RunFrame()
    {
        Advance(1f / framesPerSecond);
        if (Heard is not null)
            Listen(Heard);
        if (errors.Count > 0)
            throw new RouteException(string.Join('\n', errors.Distinct()));
    }

    internal void RunSeconds(float seconds)
    {
        for (var left = MathF.Round(seconds * framesPerSecond); left > 0f; left--)
            RunFrame();
    }

    private void Listen(List<float> heard)
    {
        var frame = new float[2 * (int)MathF.Round((float)AudioClip.SampleRate / framesPerSecond)];
        Mixer.Open().Read(frame);
        heard.AddRange(frame);
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !Expects(message))
            errors.Add(message);
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
