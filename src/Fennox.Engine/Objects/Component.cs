namespace Fennox.Engine;

/// <summary>One behaviour or piece of data on an <see cref="Entity"/>.</summary>
public abstract class Component
{
    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity != null)
                World.Current.Hierarchy.Refresh(this);
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, and on an active entity.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal int JobCount { get; set; }

    /// <summary>Runs the routine's first step at once. It ends, at the latest, when the entity is deactivated.</summary>
    public void StartRoutine(IEnumerable<Wait> steps, string? name = null)
    {
        if (Entity.IsActive && !IsDestroyed)
            World.Current.Scheduler.Start(this, steps, name);
    }

    /// <summary>Stops every routine that this component started under the name.</summary>
    public void StopRoutine(string name) => World.Current.Scheduler.Stop(this, name, routines: true);

    public void StopAllRoutines() => World.Current.Scheduler.Stop(this, null, routines: true);

    /// <summary>Calls one of this component's methods after a delay of game time, even if it is inactive by then.</summary>
    public void CallAfter(string method, float seconds) => World.Current.Scheduler.Call(this, method, seconds);

    /// <summary>Cancels all that <see cref="CallAfter"/> has yet to call.</summary>
    public void CancelCalls() => World.Current.Scheduler.Stop(this, null, routines: false);

    /// <summary>Takes this component off its entity at once.</summary>
    public void Remove() => Entity.Remove(this);

    public override string ToString() => $"{GetType().Name} on {Entity?.Path}";

    /// <summary>Once, when the entity is first active. All that appear together are created before any is enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame, after animation and physics.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    internal void Run(Action<Component> callback) => Log.Guard(callback, this);

    internal void Run<T>(Action<Component, T> callback, T argument) =>
        Log.Guard(static call => call.callback(call.target, call.argument), (callback, target: this, argument));
}
