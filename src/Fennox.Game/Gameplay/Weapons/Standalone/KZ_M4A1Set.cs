/*
 * Keeps the rifle's animations and fire sound in step with KZ_Data.hasSliencer_b. ApplySet copies
 * the matching set into the reloader, shooter and weapon, once at the start and again after each
 * press of the silencer button, which is shown only while this component is enabled.
 */
namespace Fennox.Game;

/// <summary>
/// The older set's rifle, whose silencer changes its animations and its sound and stays on from level to level.
/// </summary>
public sealed class KZ_M4A1Set : Component
{
    public required Entity M4A1SliBtn;
    public string reload = nameof(reload), shoot = nameof(shoot), draw = nameof(draw);
    public string reload_unsil = nameof(reload_unsil), shoot_unsil = nameof(shoot_unsil), draw_unsil = nameof(draw_unsil);
    public AudioClip? m4a1_shoot, m4a1_unsil_shoot;

    Animator? M4A1Animation;

    public void OnClickM4A1SliBtn()
    {
        // The trigger is picked from the state before the flip: true plays detach_silencer, and
        // the flag then becomes false.
        M4A1Animation?.SetTrigger(KZ_Data.hasSliencer_b ? "detach_silencer" : "add_silencer");
        KZ_Data.hasSliencer_b = !KZ_Data.hasSliencer_b;
        ApplySet();
    }

    protected override void OnStart() => ApplySet();

    protected override void OnEnable()
    {
        M4A1Animation = Entity.GetInSubtree<Animator>();
        M4A1SliBtn.Show();
        KZ_Data.currentGunIsM4A1 = true;
    }

    protected override void OnDisable()
    {
        M4A1SliBtn.Hide();
        KZ_Data.currentGunIsM4A1 = false;
    }

    void ApplySet()
    {
        var (reloader, shooter) = (Entity.Require<WeaponReloader>(), Entity.Require<WeaponShooter>());
        (reloader.Animation, shooter.FireAnimation, Entity.Require<Weapon>().WieldAnimation, var sound) =
            KZ_Data.hasSliencer_b ? (reload, shoot, draw, m4a1_shoot) : (reload_unsil, shoot_unsil, draw_unsil, m4a1_unsil_shoot);
        // Without a clip the list is empty rather than holding a null.
        shooter.FireSounds = sound == null ? [] : [sound];
    }
}
