/*
 * Graph samples each of a design's takes into a clip and ties the clips together with transitions.
 * For each moment Pose places the body, then the parts it carries, then the hands that hold those
 * parts, and last the arms that reach the hands. Bones, the arm meshes and the array from Pose
 * must keep one order: parts, right arm, left arm.
 */
namespace Fennox.Content;

/// <summary>
/// Turns a design into one skinned mesh and its clips. No bone has a parent: each is posed in the view's space.
/// </summary>
static class WeaponRig
{
    /// <summary>
    /// Must stay above Bones, whose initializer reads it. Pose looks parts up by enum value, so the
    /// values have to run from 0 without gaps.
    /// </summary>
    static readonly GunPart[] Parts = Enum.GetValues<GunPart>();

    /// <summary>
    /// Index of the first bone of this arm, just after the parts.
    /// </summary>
    public static int RightArm => Parts.Length;
    public static int LeftArm => RightArm + ArmSkeleton.Count;

    public static string[] Bones { get; } =
    [
        .. Parts.Select(part => part.ToString()),
        .. from side in (string[])["Right", "Left"] from bone in Enumerable.Range(0, ArmSkeleton.Count) select $"{side}Arm{bone}",
    ];

    static readonly Lazy<Mesh> Arms = new(() => Gunsmith.Build(g =>
    {
        ArmModel.Add(g, RightArm, isLeft: false);
        ArmModel.Add(g, LeftArm, isLeft: true);
    }));

    public static Mesh InHands(Mesh weapon) => new MeshBuilder().Add(weapon).Add(Arms.Value).Build();

    public static AnimationGraph Graph(WeaponDesign design)
    {
        const string Idle = "Idle";
        const string? Any = AnimationTransition.Any;
        var (draw, fire, reload) = (WeaponViews.Draw, WeaponViews.Fire, WeaponViews.Reload);
        (string, Motion?)[] states =
            [State(draw, design.Draw()), State(Idle, design.Idle()), State(fire, design.Fire()), State(reload, design.Reload())];
        // Every state but Idle goes back to Idle at its end, and a shot during a shot has its own
        // transition, with a 0 where other states have 0.03.
        return new(new AnimationLayer(states)
        {
            Transitions =
            [
                new(Any, draw, 0) { Trigger = draw },
                new(fire, fire, 0) { Trigger = fire },
                new(Any, fire, 0.03f) { Trigger = fire },
                new(Any, reload, 0.1f) { Trigger = reload },
                .. new[] { draw, fire, reload }.Select(state => new AnimationTransition(state, Idle, 0.1f) { AtEnd = true }),
            ],
        });

        (string, Motion) State(string name, Take take)
        {
            // The clip runs in seconds but a take in shares, so the time is divided by a length
            // that must not be 0.
            var clip = new AnimationClip(name, take.Seconds, loops: name == Idle)
                .Sample(Bones, time => Pose(design, take, time / take.Seconds));
            // A cue at 0.5 in a take of 2 seconds fires after 1 second.
            foreach (var (at, method) in take.Cues)
                clip.Event(at * take.Seconds, method);
            return (name, clip);
        }
    }

    static BonePose[] Pose(WeaponDesign design, Take take, float at)
    {
        const float Vanished = 1e-3f;
        var body = (design.Stance + take.NudgeOf(GunPart.Body, at)).ToPose();
        var parts = Array.ConvertAll(Parts, part => part == GunPart.Body ? body : body * take.NudgeOf(part, at).ToPose());
        // Hiding shrinks only the copy that goes to the bone. The entry in parts keeps its size,
        // so a hand can still follow a hidden part.
        BonePose[] bones =
        [
            .. Parts.Select(part => parts[(int)part] with { Scale = new(take.IsHidden(part, at) ? Vanished : 1) }),
            .. ArmSkeleton.Pose(Hand(take.RightHand, design.RightHand), design.RightElbow, isLeft: false),
            .. ArmSkeleton.Pose(Hand(take.LeftHand, design.LeftHand), design.LeftElbow, isLeft: true),
        ];
        // All the work above is in millimetres, so positions are converted once, here.
        return Array.ConvertAll(bones, bone => bone with { Position = bone.Position * Gunsmith.Millimetre });

        // Both ends of a reach follow their parts, so a hand stays on a magazine or a bolt however that moves.
        Grasp Hand((float At, Grasp Grasp)[] keys, Grasp resting)
        {
            // Keys must be in order of time. Before the first key the hand holds that one, after
            // the last (-1) it holds the last, and without keys it rests.
            var next = Array.FindIndex(keys, key => key.At > at);
            if (next <= 0)
                return Carried(keys.Length == 0 ? resting : keys[next == 0 ? 0 : ^1].Grasp);
            var (from, to) = (keys[next - 1], keys[next]);
            var share = Maths.Fraction(from.At, to.At, at);
            // With keys at 0.2 and 0.6, a time of 0.3 gives a share of 0.25. Smoothed, that is
            // 0.156, and the mix of the two comes to about 0.194, a softened start that still
            // moves at once.
            return Grasp.Lerp(Carried(from.Grasp), Carried(to.Grasp), float.Lerp(share, Maths.SmoothStep(0, 1, share), 0.6f));
        }

        Grasp Carried(Grasp grasp) => grasp with { Wrist = parts[(int)grasp.Part] * grasp.Wrist };
    }
}
