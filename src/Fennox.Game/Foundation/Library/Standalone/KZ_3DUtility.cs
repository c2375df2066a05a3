/*
 * Measures the signed angle from a facing to a target, either in space or, by flattening all three
 * vectors first, in the horizontal plane alone.
 */
namespace Fennox.Game;

public static class KZ_3DUtility
{
    public static Vector3 HorizontalVector(Vector3 v) => v.Flat();

    /// <summary>In degrees; positive when the target lies to the right, seen from above.</summary>
    public static float LookAtAngle(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition)
    {
        var direction = (toPosition - fromPosition).Normalized();
        var angle = Maths.DegreesBetween(fromForward, direction);
        // The cross product supplies the sign: forward (0, 0, 1) and direction (1, 0, 0) give Y =
        // 1, so the angle stays positive.
        return Vector3.Cross(fromForward, direction).Y < 0 ? -angle : angle;
    }

    public static float LookAtAngleHorizontal(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition) =>
        LookAtAngle(fromPosition.Flat(), fromForward.Flat(), toPosition.Flat());
}
