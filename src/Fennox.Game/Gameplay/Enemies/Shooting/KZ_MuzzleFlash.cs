/*
 * Each shot rolls the mesh to a random angle about its Z axis, switches its renderer on and
 * schedules HideMuzzleFlash to switch it off again 0.1 seconds later.
 */
namespace Fennox.Game;

/// <summary>Shows the mesh on its entity for a moment at each shot.</summary>
public sealed class KZ_MuzzleFlash : Component
{
    const float FlashSeconds = 0.1f;

    MeshRenderer m_Renderer = null!;

    public void Shoot() => ShootInternal(showMesh: true);

    public void ShootInternal(bool showMesh)
    {
        if (!showMesh)
            return;
        Entity.Turn(0, 0, Rng.Int(0, 360));
        m_Renderer.Enabled = true;
        CallAfter(nameof(HideMuzzleFlash), FlashSeconds);
    }

    public void HideMuzzleFlash() => m_Renderer.Enabled = false;

    protected override void OnCreate()
    {
        m_Renderer = Entity.Require<MeshRenderer>();
        HideMuzzleFlash();
    }

    protected override void OnStart()
    {
        // The flash moves to the weapon layer only where an entity named WeaponCamera shares its
        // parent; elsewhere it keeps its layer.
        if (Entity.Named("WeaponCamera") is not { } camera || camera.Parent != Entity.Parent)
            return;
        Entity.Layer = Layers.Weapon;
        HideMuzzleFlash();
    }
}
