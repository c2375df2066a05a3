namespace Fennox.Engine;

/// <summary>
/// The local poses of named entities over time, and the events on the way. Author it in one chain of calls, with times in
/// seconds; it needs no world and is shared by every animator that plays it. Keys are joined by a <see cref="KeyCurve"/>.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false) : Motion
{
    const float SamplesPerSecond = 90;

    readonly List<(float Time, string Method)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    /// <summary>The methods called on the components of the animator's entity, in order of time.</summary>
    public IReadOnlyList<(float Time, string Method)> Events => events;

    public override IEnumerable<AnimationClip> Clips => [this];

    internal List<AnimationTrack> Tracks { get; } = [];

    /// <summary>Keys are pitch, yaw and roll in degrees, and may go round more than once.</summary>
    public AnimationClip Turn(string target, params (float Time, Vector3 Degrees)[] keys) =>
        With(new(target, turns: Bake(time => Rotations.Euler(KeyCurve.At(time, keys)))));

    /// <summary>Records a function that answers, for a time, one local pose for each target.</summary>
    public AnimationClip Sample(IReadOnlyList<string> targets, Func<float, BonePose[]> posesAt)
    {
        var frames = Bake(posesAt);
        for (var i = 0; i < targets.Count; i++)
            With(new(targets[i], Channel(i, at => at.Position), Channel(i, at => at.Rotation), Channel(i, at => at.Scale)));
        return this;

        T[] Channel<T>(int target, Func<BonePose, T> pick) => Array.ConvertAll(frames, frame => pick(frame[target]));
    }

    public AnimationClip Event(float time, string method)
    {
        if (time < 0 || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), $"{method} lies outside the {length} s of {name}.");
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, method));
        return this;
    }

    public override string ToString() => name;

    internal override void Weigh(AnimationParameters parameters, float weight, List<(AnimationClip, float)> into) =>
        into.Add((this, weight));

    AnimationClip With(AnimationTrack track)
    {
        Tracks.Add(track);
        return this;
    }

    T[] Bake<T>(Func<float, T> valueAt)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(length * SamplesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => valueAt(length * step / steps))];
    }
}
