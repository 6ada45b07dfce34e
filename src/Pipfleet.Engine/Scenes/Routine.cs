/*
 * Steps through an enumerator across frames, with a stack for the enumerators it yields in turn.
 * Resume runs until something is yielded to wait for, and IsDue tells when that wait is over.
 */
using System.Collections;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Scenes;

/// <summary>Work that spans frames. See <see cref="Wait"/> for what its steps may yield.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private int yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal bool IsDue(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != (awaited == Wait.EndOfFrame))
            return false;

        // An end-of-frame wait may resume in the frame that yielded it; other waits need a later
        // frame, and a plain null needs nothing more.
        return atEndOfFrame || yieldedInFrame != Time.Frame && awaited switch
        {
            Wait wait => wait.IsOver(),
            Routine other => other.IsDone,
            SceneLoad load => load.IsDone,
            _ => true,
        };
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && calls.TryPeek(out var steps))
            {
                // A finished enumerator hands back to its caller, and a nested one begins, without
                // waiting a frame.
                if (!steps.MoveNext())
                    calls.Pop();
                else if (steps.Current is IEnumerator nested)
                    calls.Push(nested);
                else
                {
                    awaited = steps.Current;
                    yieldedInFrame = Time.Frame;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }

        // Reached when the steps run out, after a stop, or after an exception, which ends the
        // callers on the stack too.
        IsDone = true;
    }
}
