using System.Collections.Concurrent;

namespace Fennox.Engine;

/// <summary>One run of a game: its objects, its systems and the order of a frame. One world runs at a time.</summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = new();

    public World(Host host)
    {
        if (current != null)
            throw new InvalidOperationException("A world is already running.");
        current = this;
        Statics.Reset();
        Host = host;
        Log = new Logger(host.Log);
        Time = new GameTime(host.Clock);
        Rng = new RandomSource(host.Seed);
        Prefs = new KeyValueStore(Path.Combine(host.DataFolder, "prefs.json"), host.WriteFile, Log);
        SaveFile = new KeyValueStore(Path.Combine(host.DataFolder, "save.json"), host.WriteFile, Log);
        Web = new WebAccess(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    public Logger Log { get; }

    public GameTime Time { get; }

    public RandomSource Rng { get; }

    public InputState Input { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public SceneLoader Scenes { get; } = new();

    public TimerList Timers { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public UiSystem Ui { get; } = new();

    public TweenList Tweens { get; } = new();

    /// <summary>Numbers and texts: progress, settings and counters.</summary>
    public KeyValueStore Prefs { get; }

    /// <summary>Dates and tables of flags.</summary>
    public KeyValueStore SaveFile { get; }

    public WebAccess Web { get; }

    /// <summary>Why the last write of either store failed, or <see cref="WriteFault.None"/> while both are saved.</summary>
    public WriteFault SaveFault => Prefs.Fault is not WriteFault.None and var fault ? fault : SaveFile.Fault;

    /// <summary>The interface's texts, in the language that the player chose.</summary>
    public Translator Sheets { get; } = new();

    /// <summary>The few texts that follow the system's language.</summary>
    public Translator Terms { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    internal Hierarchy Hierarchy { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    AnimationSystem Animation { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool WantsToQuit { get; private set; }

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        while (posted.TryDequeue(out var action))
            Log.Guard(action);
        Scenes.Update();
        Ui.Update();

        Hierarchy.Update();
        Scheduler.Update();
        Timers.Update();
        Tweens.Update();
        Navigation.Update();
        Animation.Update();
        Physics.Update();

        Hierarchy.LateUpdate();
        Scheduler.EndFrame();
        Hierarchy.RemoveDestroyed();

        Prefs.EndFrame();
        SaveFile.EndFrame();
        Input.EndFrame();
    }

    /// <summary>The enabled components of a kind on active entities, oldest first. The list is live.</summary>
    public Roster<T> Live<T>() where T : Component => Hierarchy.Live<T>();

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => (T)services[typeof(T)];

    public T? FindService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Without focus the game is suspended, and every component hears of the change.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Time.SetSuspended(this, !focused);
        Input.ReleaseAll();
        foreach (var component in Live<Component>().ToArray())
            component.Run(static (c, focus) => c.OnFocus(focus), focused);
    }

    public void Quit() => WantsToQuit = true;

    public void Dispose()
    {
        if (current != this)
            return;
        Hierarchy.DestroyRoots(includingPersistent: true);
        foreach (var service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        Physics.Dispose();
        Web.Dispose();
        Prefs.Flush();
        SaveFile.Flush();
        current = null;
    }
}
