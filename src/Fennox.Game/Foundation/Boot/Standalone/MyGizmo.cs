namespace Fennox.Game;

/// <summary>A marker that only the scene inspector draws.</summary>
public sealed class MyGizmo : Component
{
    public enum GizmoType { Sphere, Cube }

    public Color _color = new(1, 0.92156863f, 0.015686275f);
    public GizmoType gizmoType = GizmoType.Cube;
    public float Sphere_radius = 0.5f;
    public float Cube_x = 1, Cube_y = 1, Cube_z = 1;

    public bool showForward;
    public float length = 3;

    /// <summary>Keeps the marker <see cref="height"/> above the ground.</summary>
    public bool setHeight;

    public float height = 2;
    public LayerMask groundLayer;
}
