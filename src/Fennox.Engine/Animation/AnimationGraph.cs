namespace Fennox.Engine;

/// <summary>All that an <see cref="Animator"/> can play, in layers from the bottom up. Needs no world, and is shared.</summary>
public sealed class AnimationGraph
{
    readonly Dictionary<AnimationClip, int[]> slots;

    public AnimationGraph(params AnimationLayer[] layers)
    {
        foreach (var layer in layers)
        {
            var named = layer.Transitions.SelectMany(transition => new[] { transition.From, transition.To });
            if (named.FirstOrDefault(state => state != null && layer.IndexOf(state) < 0) is { } unknown)
                throw new ArgumentException($"A transition names \"{unknown}\", which is no state of its layer.", nameof(layers));
        }
        Layers = layers;
        Clips = [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct()];
        Targets = [.. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Target).Distinct()];
        slots = Clips.ToDictionary(
            clip => clip, clip => clip.Tracks.Select(track => Array.IndexOf(Targets, track.Target)).ToArray());
    }

    /// <summary>A graph that plays one motion and nothing else.</summary>
    public AnimationGraph(AnimationClip clip) : this(new AnimationLayer((clip.Name, clip))) { }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The floats that don't start at 0.</summary>
    public (string Name, float Value)[] Defaults { get; init; } = [];

    /// <summary>Every method that an event of these clips calls.</summary>
    public IEnumerable<string> EventMethods => Clips.SelectMany(clip => clip.Events).Select(e => e.Method).Distinct();

    /// <summary>The names of the animated entities; a pose has one slot for each.</summary>
    internal string[] Targets { get; }

    public AnimationClip Clip(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));

    internal void Apply(AnimationClip clip, float phase, Span<BonePose> pose, bool additive)
    {
        var slotOf = slots[clip];
        for (var i = 0; i < slotOf.Length; i++)
            clip.Tracks[i].Apply(phase, ref pose[slotOf[i]], additive);
    }
}
