/*
 * Evaluates the words of a condition against the running game, and words the complaint when one
 * does not hold. Words looks up the objects and values.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes;

/// <summary>Something about the game that is true or not, in a route's words.</summary>
internal static class Condition
{
    /// <summary>
    /// The first matching arm wins, so a leading "not" is peeled off before anything else is read.
    /// A bare value fails only on null or false: the number 0 holds.
    /// </summary>
    public static bool Holds(string[] words) => words switch
    {
        ["not", .. var rest] => !Holds(rest),
        ["flag", var name] => WorldState.Get(name),
        ["active", var path] => Words.Objects(path).Any(),
        ["usable", var path] => Words.Objects(path).Any(pose => pose.Get<Selectable>() is { IsAvailable: true }),
        [var value] => Words.Value(value) is not (null or false),
        [var value, "is", var text] => $"{Words.Value(value)}" == text,
        [var value, "<", var limit] => Words.Number($"{Words.Value(value)}") < Words.Number(limit),
        [var value, ">", var limit] => Words.Number($"{Words.Value(value)}") > Words.Number(limit),
        _ => throw Words.Expected("[not] flag NAME | active OBJECT | usable WIDGET | VALUE | VALUE is TEXT | VALUE < N | VALUE > N"),
    };

    /// <summary>
    /// Reads the value again to show it; a negated comparison has four words and gets the bare
    /// complaint.
    /// </summary>
    public static RouteException Failure(string[] words, string complaint) =>
        new(words is [var value, "is" or "<" or ">", _] ? $"{complaint}: {value} is {Words.Value(value)}" : complaint);
}
