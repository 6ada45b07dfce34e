/*
 * Turns a line of content into a method call that a widget can make. Read resolves the class,
 * method and any written value once, so mistakes in these are reported against the content node.
 * Make looks for the target at every call, so a widget that has moved in the hierarchy reaches
 * whatever is above it then.
 */
using System.Globalization;
using System.Reflection;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>
/// What content binds to a widget, written "Options.SetTabIndex 2": a public method of the nearest component of that class
/// on or above the widget. A method that takes a value, and is given none here, gets the widget's.
/// </summary>
public sealed class BoundCall(Type owner, MethodInfo method, object? argument) : IContentValue<BoundCall>
{
    public static BoundCall Read(ContentNode node)
    {
        // The limit of 3 keeps later dots and spaces in the value: "Options.SetVolume 0.5" yields
        // "0.5".
        if (node.Text.Split(['.', ' '], 3) is not [var className, var name, .. var given])
            throw node.Error("expected Class.Method, or Class.Method value");

        var owner = ContentLibrary.TypeNamed(className, typeof(Component), node.Place);
        // The first match wins among overloads. A value written in content rules out methods
        // without a parameter.
        var method = owner.GetMethods().FirstOrDefault(each => each.Name == name && each.GetParameters().Length is var count
                                                               && count <= 1 && count >= given.Length)
            ?? throw node.Error($"{className} has no public method {name} that a widget can call");
        try
        {
            return new BoundCall(owner, method, given is [var text] ? Fit(text, method) : null);
        }
        catch (FormatException)
        {
            throw node.Error($"{name} cannot take '{given[0]}'");
        }
    }

    internal static void Make(BoundCall[] calls, Component widget, object? value = null)
    {
        foreach (var call in calls)
            call.Make(widget, value);
    }

    /// <summary>
    /// Invariant culture reads "0.5" alike on every machine. The method must have a parameter.
    /// </summary>
    private static object? Fit(object? value, MethodInfo method) =>
        Convert.ChangeType(value, method.GetParameters()[0].ParameterType, CultureInfo.InvariantCulture);

    private void Make(Component widget, object? value)
    {
        Component? target = null;
        // Starts at the widget's own object and stops at the nearest match; subclasses of the
        // owner count too.
        for (var at = widget.Transform; target is null && at is not null; at = at.Parent)
            target = at.SceneObject.Components.FirstOrDefault(owner.IsInstanceOfType);

        // A value from content takes precedence over the widget's.
        object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument ?? Fit(value, method)];
        // Static methods need no target.
        if (target is null && !method.IsStatic)
            Log.Error($"There is no {owner.Name} above this widget to call", widget);
        else
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
