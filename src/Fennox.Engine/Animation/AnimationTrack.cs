namespace Fennox.Engine;

/// <summary>Evenly spaced samples of one entity's local pose. A channel without samples is left as it is.</summary>
sealed record AnimationTrack(string Target, Vector3[]? Positions = null, Quaternion[]? Turns = null, Vector3[]? Scales = null)
{
    public void Apply(float phase, ref BonePose pose, bool additive)
    {
        var count = Positions?.Length ?? Turns!.Length;
        var place = phase * (count - 1);
        var i = Math.Min((int)place, count - 2);
        var t = place - i;
        if (Positions != null)
            pose.Position = Vector3.Lerp(Positions[i], Positions[i + 1], t) + (additive ? pose.Position : Vector3.Zero);
        if (Turns != null)
            pose.Rotation = (additive ? pose.Rotation : Quaternion.Identity) * Quaternion.Lerp(Turns[i], Turns[i + 1], t);
        if (Scales != null)
            pose.Scale = Vector3.Lerp(Scales[i], Scales[i + 1], t) * (additive ? pose.Scale : Vector3.One);
    }
}
