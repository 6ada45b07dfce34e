namespace Pipfleet.Game;

// TODO
public class BWDebug : Component
{
    public static void Log(object? value) => Engine.Diagnostics.Log.Info(value.Str());

    public static void LogInConsole(string text, bool addLine = false) { }
}
