/*
 * Keeps a list of delayed calls, each bound to a component and a parameterless method found by
 * reflection. Run makes the calls that are due and then drops those that are over, whether made,
 * cancelled or left without their component.
 */
using System.Reflection;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Scenes;

/// <summary>Delayed calls of a component's own methods, by name and on game time. They go on while it is inactive.</summary>
public static class NamedCalls
{
    private static readonly List<Call> Pending = [];

    /// <summary>With a positive <paramref name="interval"/> the call repeats until it is cancelled.</summary>
    public static void CallLater(this Component component, string method, float delay, float interval = 0f)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Reflection on a derived type does not return the private methods of its base classes, so
        // each class is searched in turn.
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMethod(method, flags, Type.EmptyTypes) is not { } found)
                continue;

            Pending.Add(new Call(component, found, interval) { Due = Time.PreciseNow + delay });
            return;
        }

        Log.Error($"There is no method {method} to call", component);
    }

    public static void CancelCalls(this Component component, string method)
    {
        // Only marks the calls, since a called method may cancel while Run is still going through
        // the list.
        foreach (var call in Pending)
            call.IsOver |= call.Target == component && call.Method.Name == method;
    }

    internal static void Run()
    {
        // The count is fixed first: a call added by a called method waits for the next Run.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            call.IsOver |= call.Target.IsRemoved;
            if (!call.IsOver && call.Due <= Time.PreciseNow)
                call.Make();
        }

        Pending.RemoveAll(call => call.IsOver);
    }

    private sealed record Call(Component Target, MethodInfo Method, float Interval)
    {
        public double Due;
        public bool IsOver;

        public void Make()
        {
            // Settled before the method runs, so that it can cancel its own repeat. Counting from
            // the due time avoids drift: due at 2.0 with an interval of 0.5, a call made at 2.1 is
            // next due at 2.5.
            IsOver = Interval <= 0f;
            Due += Interval;
            try
            {
                Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Target);
            }
        }
    }
}
