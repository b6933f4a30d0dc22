namespace Tiptoe.Engine.Scenes;

/// <summary>
/// A behaviour of a scene object. Members marked <see cref="AuthoredAttribute"/> are set by assets and copied by cloning.
/// </summary>
public abstract class Component : Entity
{
    private bool isCreated;
    private bool isStarted;
    private bool isRetired;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame hooks, but its routines and listeners go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The world position of the component's object.</summary>
    public Vector3 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>The world rotation of the component's object.</summary>
    public Quaternion Rotation
    {
        get => SceneObject.Rotation;
        set => SceneObject.Rotation = value;
    }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a timed routine at once to its first wait. It dies when the object is switched off, and does nothing on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls an action after some game time, also if the object has been switched off by then.</summary>
    public ScheduledCall CallAfterGameSeconds(float seconds, Action action) =>
        World.Current.Scheduler.Schedule(this, action, seconds, null);

    public ScheduledCall CallRepeating(float firstAfter, float interval, Action action) =>
        World.Current.Scheduler.Schedule(this, action, firstAfter, interval);

    /// <summary>Cancels this component's scheduled calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Current.Scheduler.Cancel(this, action);

    public sealed override void DestroyNow()
    {
        Retire();
        MarkDestroyed();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Brings the component in line with its object's activity, running the hooks that the change calls for.</summary>
    internal void Refresh()
    {
        if (isRetired)
            return;

        if (!SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Run(Hook.Create);
        }

        SetRunning(isCreated && Enabled && !isRetired && SceneObject.ActiveInHierarchy);
    }

    internal void StartOnce()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Run(Hook.Start);
    }

    internal void RunFrameHook(Hook hook)
    {
        if (isStarted)
            Run(hook);
    }

    /// <summary>Runs the last hooks, once. Nothing that they do can bring the component back.</summary>
    internal void Retire()
    {
        if (isRetired)
            return;

        isRetired = true;
        SetRunning(false);
        if (isCreated)
            Run(Hook.Destroy);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            World.Current.Lifecycle.Add(this, needsStart: !isStarted);
        else
            World.Current.Lifecycle.Remove(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    private void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}
