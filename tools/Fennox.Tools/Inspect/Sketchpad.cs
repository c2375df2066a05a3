/*
 * Projects world-space shapes to screen coordinates and adds them to the batch as quads. Circle
 * and WireSphere come down to Line, Sphere and Box to Face, and both of these ask Project for
 * their points. Project gives null for a point not beyond the near plane, and one null drops the
 * whole line or face rather than clipping it.
 */
namespace Fennox.Tools;

/// <summary>Draws lines and simple solids of the world over the picture, as seen by a camera.</summary>
readonly struct Sketchpad(QuadBatch batch, Camera camera)
{
    public void Line(Vector3 from, Vector3 to, Color color)
    {
        if (Project(from) is not { } a || Project(to) is not { } b)
            return;
        // The cross product with z lies in the screen plane, square to the line, so the width
        // stays the same at any distance.
        var across = Vector3.Cross(b - a, Vector3.UnitZ).Normalized() * 0.8f;
        batch.Add(null, Rect.Unit, (a + b) / 2, (b - a) / 2, across, color);
    }

    /// <summary>Round the y axis of a space, in steps of so many radians.</summary>
    public void Circle(Matrix4x4 space, float radius, Color color, float step = 0.2f)
    {
        // A step of zero or less would keep the loop from ever ending.
        step = MathF.Max(step, 0.0001f);
        // The default 0.2 gives 32 lines, the last cut short from 6.2 to Tau so that the ring
        // closes.
        for (var angle = 0f; angle < MathF.Tau; angle += step)
            Line(At(angle), At(MathF.Min(angle + step, MathF.Tau)), color);

        Vector3 At(float angle) => Vector3.Transform(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius, space);
    }

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        const float Quarter = MathF.PI / 2;
        Matrix4x4[] turns = [Matrix4x4.Identity, Matrix4x4.CreateRotationX(Quarter), Matrix4x4.CreateRotationZ(Quarter)];
        foreach (var turn in turns)
            Circle(turn with { Translation = center }, radius, color);
    }

    public void Sphere(Vector3 center, float radius, Color color)
    {
        var view = camera.Entity.Rotation;
        // A flat disc turned to the camera passes for a solid ball: nine faces of two 20 degree
        // wedges each, Rim(18) meeting Rim(0).
        Vector3 Rim(int i) => center + (view * Rotations.Euler(0, 0, 20 * i)).Rotate(Vector3.UnitX * radius);
        for (var i = 0; i < 18; i += 2)
            Face([center, Rim(i), Rim(i + 1), Rim(i + 2)], color);
    }

    public void Box(Vector3 center, Vector3 size, Color color)
    {
        var toEye = camera.Entity.Position - center;
        for (var axis = 0; axis < 3; axis++)
        {
            Vector3 Half(int index) => Vector3.Zero.WithElement(index % 3, size[index % 3] / 2);
            var (middle, u, v) = (center + Half(axis) * MathF.Sign(toEye[axis]), Half(axis + 1), Half(axis + 2));
            var shade = axis == 1 ? 1 : 0.6f + 0.1f * axis;
            // Between the planes of an axis's two faces the eye sees neither from outside, so at
            // most three faces are drawn.
            if (MathF.Abs(toEye[axis]) > size[axis] / 2)
                Face([middle - u - v, middle + u - v, middle + u + v, middle - u + v], color * shade);
        }
    }

    void Face(Vector3[] corners, Color color)
    {
        if (corners.Select(Project).ToArray() is [{ } a, { } b, { } c, { } d])
            batch.Add(null, new(a, default, color), new(b, default, color), new(c, default, color), new(d, default, color));
    }

    Vector3? Project(Vector3 point) =>
        camera.WorldToViewport(point) is var seen && seen.Z > camera.Near ? new Vector3(seen.AsVector2() * Screen.Size, 0) : null;
}
