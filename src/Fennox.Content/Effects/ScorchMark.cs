namespace Fennox.Content;

/// <summary>Each time that it is enabled, blackens the floor and the walls round it, never past their edges.</summary>
sealed class ScorchMark : Component
{
    const float Reach = 1, Widest = 3.6f, Narrowest = 0.8f, Probe = 0.15f;

    static readonly Vector3[] Directions = [-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
    static readonly LayerMask Surfaces = LayerMask.Of(Layers.MapMod);

    bool isDone;

    public required DecalStyle Style { get; init; }

    protected override void OnEnable() => isDone = false;

    protected override void OnLateUpdate()
    {
        if (isDone)
            return;
        isDone = true;
        foreach (var direction in Directions)
        {
            // A rocket bursts right on a surface, so the ray starts a little before it.
            if (!Physics.Raycast(new(Entity.Position - direction * Probe, direction), Reach, Surfaces, out var hit))
                continue;
            var size = Widest;
            while (size >= Narrowest && !Fits(hit.Point, hit.Normal, size))
                size *= 0.7f;
            if (size >= Narrowest)
                EffectField.OfScene<DecalField>().Stamp(Style with { Size = size }, hit.Point, hit.Normal);
        }
    }

    static bool Fits(Vector3 point, Vector3 normal, float size)
    {
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            var rim = (Rotations.Look(normal) * Rotations.Euler(0, 0, degrees)).Rotate(new(size * 0.35f, 0, Probe));
            var isCovered = Physics.Linecast(point + normal * Probe, point + rim, Surfaces, out _);
            if (!isCovered && !Physics.Raycast(new(point + rim, -normal), 2 * Probe, Surfaces, out _))
                return false;
        }
        return true;
    }
}
