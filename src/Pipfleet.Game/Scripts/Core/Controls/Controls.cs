/*
 * Parses the embedded input definitions into one ActionSet and offers its three maps as typed
 * views. The views wrap maps of that same set, so enabling a view acts on the actions that
 * FindAction and enumeration return. Dispose releases the set.
 */
namespace Pipfleet.Game;

/// <summary>Every input that the game reads, as Controls.json defines it.</summary>
public sealed class Controls : IEnumerable<InputAction>, IDisposable
{
    public Controls()
    {
        // Asset is ready here because property initializers run before the constructor body. Each
        // property's name is also the map's name in the definitions, so renaming one alone makes
        // First throw.
        Gameplay = new GameplayActions(MapNamed(nameof(Gameplay)));
        Menu = new MenuActions(MapNamed(nameof(Menu)));
        Debug = new DebugActions(MapNamed(nameof(Debug)));
    }

    public ActionSet Asset { get; } = BuildSet();

    public GameplayActions Gameplay { get; }
    public MenuActions Menu { get; }
    public DebugActions Debug { get; }

    public ControlScheme GamepadScheme => SchemeNamed("Gamepad");
    public ControlScheme KeyboardScheme => SchemeNamed("Keyboard");
    public ControlScheme TouchScheme => SchemeNamed("Touch");

    public static ActionSet BuildSet()
    {
        // The resource is looked up by the class name, so its logical name in the assembly must be
        // exactly Controls.
        using var definitions = new StreamReader(typeof(Controls).Assembly.GetManifestResourceStream(nameof(Controls))!);
        return ActionSet.Parse(definitions.ReadToEnd());
    }

    public void Enable()
    {
        Gameplay.Enable();
        Menu.Enable();
        Debug.Enable();
    }

    public void Disable()
    {
        Gameplay.Disable();
        Menu.Disable();
        Debug.Disable();
    }

    public InputAction? FindAction(string nameOrId) => Asset.FindAction(nameOrId);

    public void Dispose() => Asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private ActionMap MapNamed(string name) => Asset.Maps.First(map => map.Name == name);

    private ControlScheme SchemeNamed(string name) => Asset.ControlSchemes.First(scheme => scheme.Name == name);
}
