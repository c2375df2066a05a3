namespace Fennox.Engine;

/// <summary>Looks along its entity's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Draws in front of all that the screen's other camera draws, as a held weapon must.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Draws into this texture, on a clear background and in studio light, instead of onto the screen.</summary>
    public Texture? Target { get; init; }

    public float Aspect => Target == null ? Screen.Aspect : (float)Target.Width / Target.Height;

    float TanHalfView => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>x and y from 0 to 1 from the bottom left of the picture, z the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Entity.Rotation).Rotate(point - Entity.Position);
        var height = 2 * TanHalfView * local.Z;
        return new(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * TanHalfView * point.Z;
        var inView = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Entity.Position + Entity.Rotation.Rotate(inView);
    }
}
