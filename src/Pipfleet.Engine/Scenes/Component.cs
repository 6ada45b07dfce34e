using System.Collections;
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.SceneObject"/>.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private List<Routine>? routines;

    public SceneObject SceneObject
    {
        get;
        internal set
        {
            field = value;
            Transform = value.Transform;
        }
    } = null!;

    /// <summary>The object's transform, kept at hand: per-frame work reaches for it more than for anything else.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>A disabled component gets no steps, but is still created, and its routines go on.</summary>
    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Reconcile();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsRemoved { get; private set; }

    internal StepList.Slots Slots;

    /// <summary>Runs the routine's first step at once. It ends when the object stops being active.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!SceneObject.ActiveInHierarchy)
        {
            Log.Warning("A routine cannot start on an inactive object", this);
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(old => old.IsDone);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its object at once.</summary>
    public void RemoveComponent()
    {
        End();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{SceneObject} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active. Its whole scene or copy exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object, or one of its ancestors, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Delivers whichever callbacks are owed. Each may change the state again, so it is read afresh.</summary>
    internal void Reconcile()
    {
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        else if (!created && !IsRemoved)
        {
            created = true;
            Call(Callback.Created);
        }

        var shouldRun = enabled && !IsRemoved && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Steps.Join(this, started);
        else
            Steps.Leave(this);
        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void Start()
    {
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        Call(Callback.Started);
    }

    internal void End()
    {
        if (IsRemoved)
            return;

        IsRemoved = true;
        StopAllRoutines();
        Reconcile();
        Call(Callback.Removed);
    }

    internal void Call(Callback callback)
    {
        if (!created)
            return;

        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Removed: OnRemoved(); break;
                case Callback.LayerChanged: OnLayerChanged(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
