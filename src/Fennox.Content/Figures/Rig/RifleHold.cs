namespace Fennox.Content;

/// <summary>A rifle in both hands, which the arms follow.</summary>
/// <param name="Butt">Where the stock ends, in the chest's space.</param>
/// <param name="Turn">Pitch, yaw and roll in the figure's space, so that an aim holds whatever the body does.</param>
readonly record struct RifleHold(Vector3 Butt, Vector3 Turn)
{
    /// <summary>The middle of a right fist, from its wrist.</summary>
    static readonly Vector3 Fist = new(-0.026f, -0.078f, 0);

    static readonly BonePose OnGrip = Hand(1, Vector3.Zero, fingers: new(-0.15f, 0.05f, 1), thumb: new(0, 1, 0.2f));

    /// <summary>The rifle in the right hand.</summary>
    public static BonePose Mount => BonePose.Identity.RelativeTo(OnGrip);

    /// <summary>What the left hand holds, in the rifle's space.</summary>
    public Vector3 Support { get; init; } = SoldierRifle.Handguard;

    /// <summary>A hand's pose in the space that the chest stands in.</summary>
    public BonePose Hand(int side, BonePose chest)
    {
        var rotation = Rotations.Euler(Turn);
        var rifle = new BonePose(chest.Apply(Butt) - rotation.Rotate(SoldierRifle.Butt), rotation);
        return rifle * (side > 0
            ? OnGrip
            : Hand(-1, Support, fingers: new(0.62f, 0.55f, 0.55f), thumb: new(-0.45f, -0.1f, 0.9f)));
    }

    static BonePose Hand(int side, Vector3 grip, Vector3 fingers, Vector3 thumb)
    {
        var rotation = Rotations.Look(fingers, thumb) * Rotations.Euler(-90, 0, 0);
        return new(grip - rotation.Rotate(Fist with { X = Fist.X * side }), rotation);
    }
}
