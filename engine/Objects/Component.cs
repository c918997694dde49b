namespace Pellowick.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Hooks run in the order created, enabled, start, then the
/// frame steps; an object that is hidden gets none until it is first shown. An exception in a hook is logged
/// and does not stop the frame.
/// </summary>
public abstract class Component : IDestructible, IPlaced
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool created;
    private bool started;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component takes no frame steps and no input, and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a shown object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyAtEndOfFrame(DestroyNow);

    /// <summary>Runs the steps up to their first wait now. They end when the object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.IsShown || IsDestroyed)
        {
            Log.Warning($"{this}: a routine cannot start on a hidden object");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first shown. All of the scene's references are wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject target)
    {
        owner = target;
        CreateIfDue();
        RefreshRunning();
    }

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || !Object.IsShown)
            return;
        created = true;
        Call(Hook.Create);
    }

    internal void RefreshRunning()
    {
        var running = created && Enabled && !IsDestroyed && Object.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Lifecycle.Schedule(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(Hook.Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Call(Hook.Destroy);
        StopRoutines();
        IsDestroyed = true;
        Object.Remove(this);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Update:
                    Update();
                    break;
                case Hook.LateUpdate:
                    LateUpdate();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause:
                    OnPause(flag);
                    break;
                case Hook.Focus:
                    OnFocus(flag);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Fault(e, ToString());
        }
    }
}
