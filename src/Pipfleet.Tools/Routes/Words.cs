using System.Reflection;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes;

/// <summary>What a route's words name: numbers, controls, objects, places and the game's values.</summary>
internal static class Words
{
    private const BindingFlags Members =
        BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy;

    public static RouteException Expected(string form) => new($"Expected: {form}");

    public static float Number(string word) =>
        float.TryParse(word, out var number) ? number : throw new RouteException($"'{word}' is not a number");

    /// <summary>A key, mouse/leftButton, pad/start or pad2/leftStick. Naming a pad plugs it in.</summary>
    public static InputControl Control(string word) => word.Split('/', 2) switch
    {
        [var key] => Keyboard.Current.Find(key),
        ["mouse", var name] => Mouse.Current.Find(name),
        ["pad", var name] => Pad(0).Find(name),
        ["pad2", var name] => Pad(1).Find(name),
        _ => null,
    } ?? throw new RouteException($"There is no control '{word}'");

    /// <summary>The active objects whose paths hold these names, in this order, and end in the last.</summary>
    public static IEnumerable<Transform> Objects(string path) => Named(Search.Everywhere<Transform>(), path);

    public static Transform Object(string path) =>
        Objects(path).OrderBy(pose => pose.Get<Selectable>()?.IsAvailable != true).FirstOrDefault()
        ?? throw new RouteException($"No active object is called '{path}'");

    /// <summary>An object of the location that the ship is in, even one that is switched off for being far away.</summary>
    public static Transform Landmark(string path) =>
        Named(LocationManager.Current.GetAllInChildren<Transform>(includeInactive: true), path)
            .OrderBy(pose => !pose.SceneObject.ActiveInHierarchy).ThenBy(pose => Vector2.Distance(pose.Position, Player.Position))
            .FirstOrDefault() ?? throw new RouteException($"Nothing in {LocationManager.Current.Id} is called '{path}'");

    public static Vector2 WorldPlace(string[] words) => words switch
    {
        [var x, var y] => new Vector2(Number(x), Number(y)),
        [var path] => Landmark(path).Position,
        _ => throw Expected("an object, or X Y"),
    };

    /// <summary>Two fractions of the screen from its lower left, or the middle of an object.</summary>
    public static Vector2 ScreenPlace(string[] words) => words switch
    {
        [var x, var y] => new Vector2(Number(x), Number(y)) * Screen.Size,
        [var path] when Object(path) is var pose =>
            Canvas.WorldToScreen(pose is RectTransform rect ? rect.WorldRect.Center : pose.Position),
        _ => throw Expected("an object, or X Y"),
    };

    /// <summary>
    /// Follows public members from a class of the game or the engine: Player.Position.X, PlayerState.Skills.Dash. A method
    /// may be called with one word: ProgressTracker.GetRegionProgress(Green).
    /// </summary>
    public static object? Value(string path)
    {
        var names = path.Split('.');
        var type = typeof(Player).Assembly.ExportedTypes.Concat(typeof(Camera).Assembly.ExportedTypes)
            .FirstOrDefault(type => type.Name == names[0]) ?? throw new RouteException($"There is no class '{names[0]}'");
        object? value = null;
        foreach (var name in names[1..])
        {
            value = Member(type, value, name);
            if (value is null)
                break;
            type = value.GetType();
        }

        return value;
    }

    private static object? Member(Type type, object? owner, string name) => type.GetMember(name.Split('(')[0], Members) switch
    {
        [MethodInfo method, ..] when name is [.., ')'] && method.GetParameters() is [var parameter] =>
            method.Invoke(owner, [Argument(parameter.ParameterType, name[(name.IndexOf('(') + 1)..^1])]),
        [PropertyInfo property, ..] => property.GetValue(owner),
        [FieldInfo field, ..] => field.GetValue(owner),
        _ when owner is System.Collections.IDictionary table
               && table.Keys.Cast<object>().FirstOrDefault(key => $"{key}" == name) is { } key => table[key],
        _ => throw new RouteException($"{type.Name} has no '{name}'"),
    };

    private static object Argument(Type type, string word) =>
        type.IsEnum ? Enum.TryParse(type, word, out var value) ? value! : throw new RouteException($"There is no {type.Name} '{word}'")
        : type == typeof(string) ? word
        : Convert.ChangeType(Number(word), type);

    private static IEnumerable<Transform> Named(IEnumerable<Transform> poses, string path)
    {
        var names = path.Split('/');
        return poses.Where(pose => pose.SceneObject.Name == names[^1] && IsBelow(pose, names[..^1]));
    }

    private static bool IsBelow(Transform pose, string[] names) => names.Length == 0
        || (pose.Parent is { } parent && IsBelow(parent, parent.SceneObject.Name == names[^1] ? names[..^1] : names));

    private static Gamepad Pad(int index)
    {
        while (Gamepad.All.Count <= index)
            Gamepad.Connect();
        return Gamepad.All[index];
    }
}
