/*
 * Works out an entity's world matrix and rotation from its local pose, and only when they are
 * read. Setting a local value calls MarkMoved, which flags the entity and its descendants; the
 * next read of Matrix or Rotation calls Settle, which settles the parents first and keeps the
 * result. The setters for world values convert through the parent and store local values only.
 */
namespace Fennox.Engine;

// Space has +x to the right, +y up and +z forward, in metres.
public sealed partial class Entity
{
    Matrix4x4 matrix;
    Quaternion rotation;
    bool isStale = true;

    public Vector3 LocalPosition { get; set { field = value; MarkMoved(); } }
    public Quaternion LocalRotation { get; set { field = value; MarkMoved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; MarkMoved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        // World rotation is parent times local, so the parent's conjugate, which is its inverse at
        // unit length, gives back the local part.
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref matrix;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A matrix with a zero scale has no inverse. The answer is then the origin, also for a
    /// Position set under such a parent.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position, up);
    }

    /// <summary>Turns about the entity's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    void MarkMoved()
    {
        // Settling a child settles its parents, so a stale entity has only stale descendants and
        // the walk can stop here.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void Settle()
    {
        if (!isStale)
            return;
        isStale = false;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent != null)
        {
            matrix *= Parent.Matrix;
            // Reading Parent.Matrix has just settled the parent, so its rotation field is current.
            rotation = Parent.rotation * rotation;
        }
    }
}
