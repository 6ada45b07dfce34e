/*
 * Gives static access to logging and to the overlay found through Instance, which OnCreated sets.
 * Log works without an instance, while LogInConsole and AddPoint do nothing without one or outside
 * debug builds.
 */
namespace Pipfleet.Game;

/// <summary>Logs any value and, in debug builds, writes on the overlay's console and marks points in the world.</summary>
public class BWDebug : Component
{
    public const string MissingWord = "_MissingWord";

    private Label? console;
    private SceneObject? pointContainer;

    public static BWDebug? Instance { get; private set; }

    public SceneObject? Fps { get; private set; }

    /// <summary>
    /// The full name is needed because Log alone would mean this method.
    /// </summary>
    public static void Log(object? value) => Engine.Diagnostics.Log.Info(value.Str());

    public static void LogInConsole(string text, bool addLine = false)
    {
        if (Instance?.console is not { } console || !GameManager.BuildSettings.DebugMode)
            return;

        console.Text = addLine ? $"{console.Text}\n{text}" : text;
        console.SceneObject.SetActive(true);
    }

    /// <summary>Red, unless a colour is given.</summary>
    public static void AddPoint(Vector2 position, Color color = default)
    {
        if (Instance is null || !GameManager.BuildSettings.DebugMode)
            return;

        // The container is made with the first point, and later points join it.
        Instance.pointContainer ??= new SceneObject("DebugPoints");
        var point = Resources.Load<SpriteRenderer>("DebugPoint")!.Copy(Instance.pointContainer.Transform, position);
        // The default value stands for no colour given, so it can't itself be drawn.
        point.Color = color == default ? new Color(1f, 0f, 0f) : color;
    }

    protected override void OnCreated()
    {
        Instance = this;
        console = SceneObject.GetComponentNamed<Label>("Console");
        Fps = SceneObject.GetComponentNamed<Transform>("FPS Panel")?.SceneObject;
        // Hidden until LogInConsole has something to show.
        console?.SceneObject.SetActive(false);
    }
}
