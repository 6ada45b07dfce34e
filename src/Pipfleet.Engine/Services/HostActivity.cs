namespace Pipfleet.Engine.Services;

/// <summary>The part of the program that faces the system. It tells the game what kind of machine it runs on.</summary>
public sealed class HostActivity(IReadOnlyList<string> features, IReadOnlyDictionary<string, MouseBridge> bridges)
{
    public static HostActivity? Current { get; set; } = Computer(new MouseBridge());

    public static HostActivity Phone => new([], new Dictionary<string, MouseBridge>());

    public static HostActivity Computer(MouseBridge bridge) => new(
        ["com.google.android.play.feature.HPE_EXPERIENCE"],
        new Dictionary<string, MouseBridge> { ["com.brindlework.pipfleet.gpgpcinput.GpgpcMouseBridge"] = bridge });

    public bool HasSystemFeature(string feature) => features.Contains(feature);

    /// <exception cref="KeyNotFoundException">This host has no such class.</exception>
    public MouseBridge FindClass(string name) => bridges[name];

    internal void ReportMouseButton(int button, bool pressed, Vector2 position)
    {
        foreach (var bridge in bridges.Values)
            bridge.Report(button, pressed, position);
    }
}
