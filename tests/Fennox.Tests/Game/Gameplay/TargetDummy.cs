namespace Fennox.Tests;

/// <summary>Notes down the damage messages that reach it.</summary>
sealed class TargetDummy : Component
{
    public List<(string Message, float Amount)> Received { get; } = [];

    /// <summary>A cube on a child of the dummy, as an enemy's limbs are.</summary>
    public static TargetDummy At(Vector3 position, float size = 3, string? tag = null, int layer = Layers.Enemy)
    {
        var root = new Entity("Dummy") { Position = position, Layer = layer };
        new Entity("Limb", root) { Tag = tag }.Add(new BoxCollider { Size = new(size) });
        return root.Add<TargetDummy>();
    }

    public void Damage(float amount) => Received.Add((nameof(Damage), amount));

    public void HeadShot(float amount) => Received.Add((nameof(HeadShot), amount));

    public void AddBodyForce(float force) => Received.Add((nameof(AddBodyForce), force));
}
