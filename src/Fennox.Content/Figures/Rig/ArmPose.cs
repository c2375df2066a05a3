namespace Fennox.Content;

/// <summary>A free arm in the chest's space, written as a right arm: x counts outward.</summary>
/// <param name="Reach">From the shoulder to the wrist; the arm is 0.56 long.</param>
/// <param name="Elbow">The direction in which the elbow sticks out.</param>
/// <param name="Wrist">The hand's pitch, yaw and roll on the forearm.</param>
readonly record struct ArmPose(Vector3 Reach, Vector3 Elbow, Vector3 Wrist = default)
{
    public static ArmPose Hanging => new(new(0.08f, -0.52f, 0.07f), new(0.4f, 0, -1));

    /// <summary>The hand travels in an arc before the body, since a straight way could pass through the shoulder.</summary>
    public static ArmPose Lerp(ArmPose a, ArmPose b, float t)
    {
        var straight = Vector3.Lerp(a.Reach, b.Reach, t);
        var bow = float.Lerp(a.Reach.Length(), b.Reach.Length(), t) - straight.Length();
        return new(straight + Vector3.UnitZ * bow, Vector3.Lerp(a.Elbow, b.Elbow, t), Vector3.Lerp(a.Wrist, b.Wrist, t));
    }
}
