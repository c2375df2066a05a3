using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>
/// One weapon's model, how it is held, and how it moves. Lengths are in the millimetres of <see cref="Gunsmith"/>.
/// </summary>
abstract class WeaponDesign
{
    protected const string Flash = nameof(WeaponDischarge.Flash), Eject = nameof(WeaponDischarge.Eject);
    protected const string Rearm = nameof(WeaponAniEvent.SetAttackActiveAfterReload);

    /// <summary>In the order of <see cref="WeaponKind"/>.</summary>
    static readonly WeaponDesign[] All =
    [
        new PistolDesign(), new RifleDesign(), new CarbineDesign(), new ShotgunDesign(),
        new MinigunDesign(), new LauncherDesign(), new SniperDesign(), new GrenadeDesign(),
    ];

    readonly Lazy<Mesh> alone, inHands;
    readonly Lazy<AnimationGraph> graph;

    protected WeaponDesign(WeaponRow row)
    {
        Row = row;
        alone = new(() => Gunsmith.Build(Model));
        inHands = new(() => WeaponRig.InHands(Alone));
        graph = new(() => WeaponRig.Graph(this));
    }

    public Mesh Alone => alone.Value;
    public Mesh InHands => inHands.Value;
    public AnimationGraph Graph => graph.Value;

    /// <summary>Where the weapon rests, from the eye.</summary>
    public abstract Nudge Stance { get; }

    public abstract Vector3 Muzzle { get; }

    /// <summary>Where spent cases leave.</summary>
    public virtual Vector3 Port => new(18, 8, 50);

    /// <summary>The open back of a weapon that blasts out behind it; none for most.</summary>
    public virtual Vector3? Breech => null;

    public abstract Grasp RightHand { get; }
    public abstract Grasp LeftHand { get; }

    /// <summary>The points, from the eye, that the sleeves run toward.</summary>
    public virtual Vector3 RightElbow => new(380, -420, -40);

    /// <inheritdoc cref="RightElbow"/>
    public virtual Vector3 LeftElbow => new(-170, -460, 200);

    protected WeaponRow Row { get; }

    public static WeaponDesign Of(WeaponRow row) => All[(int)row.Kind];

    public virtual Take Draw() => new Take(Row.DrawSeconds).Move(
        Body, (0, new(40, -230, -90, 38, -22, 25)), (0.6f, new(-3, 6, 6, -2.5f, 0.5f, -4)),
        (0.82f, new(Y: -2, Pitch: 0.6f, Roll: 1)), (1, Rest));

    public Take Idle() => new Take(3.6f).Move(
        Body, (0, Rest), (0.3f, new(0.6f, 1.4f, 0, -0.2f)), (0.5f, new(0.2f, 1.9f, -1, -0.3f, 0, 0.3f)),
        (0.8f, new(-0.5f, 0.5f)), (1, Rest));

    public abstract Take Fire();

    public abstract Take Reload();

    protected abstract void Model(Gunsmith g);

    /// <summary>A shot that throws the weapon back at once and lets it settle.</summary>
    protected static Take Recoil(float seconds, Nudge kick) => new Take(seconds)
        .Move(Body, (0, kick * 0.35f), (0.025f / seconds, kick), (0.5f, kick * 0.12f), (0.75f, kick * -0.05f), (1, Rest))
        .Cue(0, Flash);

    /// <summary>Tips the weapon over, swaps the magazine below the screen, slaps it home, and works the action.</summary>
    /// <param name="tilt">Shows the magazine.</param>
    /// <param name="pull">The way out of the well.</param>
    /// <param name="stroke">How far back the action goes.</param>
    protected Take ChangeMagazine(Nudge tilt, Grasp onMagazine, Nudge pull, Grasp onAction, float stroke)
    {
        var pouch = pull + new Nudge(-10, -300, -150, 10, 0, -12);
        var cocking = tilt * 0.55f + new Nudge(Z: 20, Pitch: 3, Roll: -tilt.Roll * 0.35f);
        return new Take(Row.ReloadSeconds)
            .Move(
                Body, (0, Rest), (0.13f, tilt), (0.19f, tilt + new Nudge(Y: 4)),
                (0.24f, tilt + new Nudge(Y: -12, Pitch: 3, Roll: 4)),
                (0.34f, tilt + new Nudge(Y: 5, Pitch: -2)), (0.55f, tilt + new Nudge(Y: -4, Roll: -3)),
                (0.585f, tilt + new Nudge(6, 18, 0, -5, 0, -6)), (0.65f, tilt * 0.95f), (0.73f, cocking),
                (0.8f, cocking + new Nudge(Z: -18, Pitch: -2)), (0.845f, cocking + new Nudge(Z: 12, Pitch: 2)),
                (0.95f, tilt * -0.04f), (1, Rest))
            .Move(
                Magazine, (0.18f, Rest), (0.24f, pull), (0.35f, pouch), (0.39f, pouch), (0.51f, pull),
                (0.545f, pull * 0.7f), (0.575f, Rest))
            .Move(GunPart.Action, (0.74f, Rest), (0.8f, new(Z: -stroke)), (0.82f, new(Z: -stroke)), (0.84f, Rest))
            .Left(
                (0.02f, LeftHand), (0.1f, onMagazine.Off(-30, -10, 50)), (0.16f, onMagazine), (0.61f, onMagazine),
                (0.68f, onAction.Off(-35, -25, 10)), (0.73f, onAction), (0.815f, onAction),
                (0.85f, onAction.Off(-40, -20, -stroke)),
                (0.92f, LeftHand.Off(-20, -35, -30)), (0.98f, LeftHand))
            .Cue(0.97f, Rearm);
    }
}
