using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>
/// Evenly spaced samples of one entity's local pose. A channel without samples is left as it is; one that never changes keeps
/// a single sample.
/// </summary>
sealed class AnimationTrack
{
    readonly int count;

    public AnimationTrack(string target, Vector3[]? positions = null, Quaternion[]? turns = null, Vector3[]? scales = null)
    {
        count = positions?.Length ?? turns!.Length;
        (Target, Positions, Turns, Scales) = (target, Squeezed(positions), Squeezed(turns), Squeezed(scales));
    }

    public string Target { get; }
    public Vector3[]? Positions { get; }
    public Quaternion[]? Turns { get; }
    public Vector3[]? Scales { get; }

    public void Apply(float phase, ref BonePose pose, bool additive)
    {
        var place = phase * (count - 1);
        var i = Math.Min((int)place, count - 2);
        var t = place - i;
        if (Positions is { } positions)
            pose.Position = Vector3.Lerp(At(positions, i), At(positions, i + 1), t) + (additive ? pose.Position : Vector3.Zero);
        if (Turns is { } turns)
            pose.Rotation = (additive ? pose.Rotation : Quaternion.Identity) * Quaternion.Lerp(At(turns, i), At(turns, i + 1), t);
        if (Scales is { } scales)
            pose.Scale = Vector3.Lerp(At(scales, i), At(scales, i + 1), t) * (additive ? pose.Scale : Vector3.One);
    }

    /// <summary>
    /// Most bones only turn, and nothing is scaled: such channels would repeat one value at every sample. Compared bit for
    /// bit, so that the pose is the very one that the samples gave.
    /// </summary>
    static T[]? Squeezed<T>(T[]? samples) where T : unmanaged
    {
        if (samples is not [var first, _, ..])
            return samples;
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        var size = bytes.Length / samples.Length;
        for (var at = size; at < bytes.Length; at += size)
        {
            if (!bytes.Slice(at, size).SequenceEqual(bytes[..size]))
                return samples;
        }
        return [first];
    }

    static T At<T>(T[] samples, int i) => samples[samples.Length == 1 ? 0 : i];
}
