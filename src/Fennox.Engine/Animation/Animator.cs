namespace Fennox.Engine;

/// <summary>
/// Plays a graph on the entities below its own, which it finds by name when it is created, and sends the clips' events to its
/// own entity. Disabled, it leaves the entities alone and forgets its states and parameters, so it comes back as new.
/// </summary>
public sealed class Animator : Component
{
    readonly AnimationParameters parameters = new();
    readonly LayerPlayback[] layers;
    readonly List<string> dueEvents = [];
    Entity[] targets = [];
    BonePose[] restPose = [];

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        layers = [.. graph.Layers.Select(layer => new LayerPlayback(graph, layer, parameters))];
        Reset();
    }

    public AnimationGraph Graph { get; }

    public float GetFloat(string name) => parameters[name];

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// Moves the float toward the target, closing about two thirds of the gap in every <paramref name="dampTime"/>.
    /// </summary>
    public void SetFloat(string name, float target, float dampTime, float seconds) =>
        parameters[name] = dampTime > 0 ? float.Lerp(parameters[name], target, Maths.Damping(1 / dampTime, seconds)) : target;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>A trigger stays pending until a transition uses it up.</summary>
    public void SetTrigger(string name) => parameters[name]++;

    /// <summary>Whether a layer is in that state, or fading into it.</summary>
    public bool IsIn(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.State == state)
                return true;
        }
        return false;
    }

    /// <summary>Starts a state on the layer that has it, at a <paramref name="phase"/> from 0 to 1.</summary>
    public void Play(string state, float fade = 0, float phase = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.TryPlay(state, fade, phase))
                return;
        }
        throw new ArgumentException($"{this} has no state \"{state}\".", nameof(state));
    }

    protected internal override void OnCreate()
    {
        targets = [.. Graph.Targets.Select(Target)];
        restPose = [.. targets.Select(target => new BonePose(target.LocalPosition, target.LocalRotation, target.LocalScale))];

        Entity Target(string name) => Entity.Find(name) ?? throw new InvalidOperationException($"{this} finds no \"{name}\".");
    }

    protected internal override void OnEnable() => Pose();

    protected internal override void OnDisable() => Reset();

    /// <summary>Events go out after the pose is set, so that a shot leaves the muzzle where it is drawn.</summary>
    internal void Step(float seconds)
    {
        foreach (var layer in layers)
            layer.Advance(seconds, dueEvents);
        Pose();
        for (var i = 0; i < dueEvents.Count; i++)
            Entity.Send(dueEvents[i]);
        dueEvents.Clear();
    }

    void Reset()
    {
        parameters.Reset(Graph.Defaults);
        dueEvents.Clear();
        foreach (var layer in layers)
            layer.Reset();
    }

    void Pose()
    {
        if (targets.Length == 0)
            return;
        Span<BonePose> pose = stackalloc BonePose[targets.Length];
        restPose.CopyTo(pose);
        foreach (var layer in layers)
            layer.Apply(pose);
        for (var i = 0; i < targets.Length; i++)
            (targets[i].LocalPosition, targets[i].LocalRotation, targets[i].LocalScale) = pose[i];
    }
}
