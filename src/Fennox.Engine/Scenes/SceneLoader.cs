namespace Fennox.Engine;

/// <summary>Knows the scenes by name and swaps one for another between frames.</summary>
public sealed class SceneLoader
{
    readonly Dictionary<string, Scene> scenes = [];
    SceneLoad? pending;

    /// <summary>Raised while the outgoing scene still stands.</summary>
    public event Action? Unloading;

    /// <summary>Raised once the incoming scene's components are created and enabled.</summary>
    public event Action? Loaded;

    public IReadOnlyCollection<string> Names => scenes.Keys;

    public string ActiveName { get; private set; } = "";

    /// <summary>Off, assets are prepared on the spot, so that a stepped run does not depend on the machine's speed.</summary>
    public bool UsesThreads { get; set; }

    public void Register(params IEnumerable<Scene> added)
    {
        foreach (var scene in added)
            scenes[scene.Name] = scene;
    }

    /// <summary>Switches at the start of the next frame.</summary>
    public void Load(string name) => pending = new SceneLoad(Find(name), Task.CompletedTask);

    /// <summary>Switches once the scene's assets are ready and its activation is allowed.</summary>
    public SceneLoad LoadInBackground(string name, bool allowActivation = true)
    {
        var scene = Find(name);
        var preparation = UsesThreads && scene.Prepare is { } prepare ? Task.Run(() => Prepared(prepare)) : Task.CompletedTask;
        return pending = new SceneLoad(scene, preparation) { AllowActivation = allowActivation };
    }

    internal void Update()
    {
        if (pending is not { AllowActivation: true, Preparation.IsCompleted: true } load)
            return;
        pending = null;
        if (load.Preparation.Exception is { } failure)
            Log.Exception(failure.GetBaseException());

        var hierarchy = World.Current.Hierarchy;
        Log.Raise(Unloading);
        hierarchy.DestroyRoots(includingPersistent: false);
        ActiveName = load.Scene.Name;
        hierarchy.Build(Log.Guard, load.Scene.Build);
        load.IsDone = true;
        Log.Raise(Loaded);
    }

    /// <summary>What a scene's preparation left behind would otherwise stay until well into the scene.</summary>
    static void Prepared(Action prepare)
    {
        prepare();
        Garbage.Collect();
    }

    Scene Find(string name) => scenes.GetValueOrDefault(name)
        ?? throw new ArgumentException($"Unknown scene \"{name}\"; the scenes are {string.Join(", ", Names)}.");
}
