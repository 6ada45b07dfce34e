/*
 * Holds the routines between frames, resumes those that are due and drops the finished ones after
 * each pass.
 */
namespace Pipfleet.Engine.Scenes;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume();
    }

    public static void Run(bool atEndOfFrame)
    {
        // A resumed routine may start others, which join the end and wait for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(atEndOfFrame))
                Running[i].Resume();
        }

        Running.RemoveAll(routine => routine.IsDone);
    }
}
