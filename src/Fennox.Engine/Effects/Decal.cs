namespace Fennox.Engine;

/// <summary>Leaves a mark each time that it is enabled, on the surface whose normal is its entity's forward axis.</summary>
public sealed class Decal : Component
{
    bool isStamped;

    public required DecalStyle Style { get; init; }

    protected internal override void OnEnable() => isStamped = false;

    protected internal override void OnLateUpdate()
    {
        if (!isStamped)
            EffectField.OfScene<DecalField>().Stamp(Style, Entity.Position, Entity.Forward);
        isStamped = true;
    }
}
