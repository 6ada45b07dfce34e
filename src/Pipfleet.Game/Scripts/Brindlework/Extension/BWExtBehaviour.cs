/*
 * Schedules and cancels a component's methods by name. Only the delegate's method name is passed
 * on, not its target, so the method must belong to the component it is called on.
 */
namespace Pipfleet.Game;

/// <summary>Delayed calls of a component's own methods, on game time.</summary>
public static class BWExtBehaviour
{
    public delegate void Task();

    public static void Invok(this Component behaviour, Task task, float time) => behaviour.CallLater(task.Method.Name, time);

    public static void InvokRepeating(this Component behaviour, Task task, float time, float repeatRate) =>
        behaviour.CallLater(task.Method.Name, time, repeatRate);

    public static void CancelInvok(this Component behaviour, Task? task)
    {
        // A null task cancels nothing.
        if (task is not null)
            behaviour.CancelCalls(task.Method.Name);
    }
}
