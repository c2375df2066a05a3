namespace Fennox.Content;

/// <summary>
/// The small vocabulary in which the figures' clips are written. Clips are functions of their phase, from 0 to 1.
/// </summary>
static class Posing
{
    static readonly Range UpperBones = (int)FigureBone.Spine..(int)FigureBone.LeftThigh;

    /// <summary>1 at the phase <paramref name="peak"/>, -1 half a turn later.</summary>
    public static float Wave(float phase, float peak = 0) => float.CosPi(2 * (phase - peak));

    public static AnimationClip Loop(string name, float seconds, Func<float, Stance> stanceAt) =>
        Record(name, seconds, true, .., stanceAt);

    public static AnimationClip Once(string name, float seconds, Func<float, Stance> stanceAt) =>
        Record(name, seconds, false, .., stanceAt);

    /// <summary>Leaves hips and legs to the layer beneath.</summary>
    public static AnimationClip UpperBody(string name, float seconds, Func<float, Stance> stanceAt, bool loops = false) =>
        Record(name, seconds, loops, UpperBones, stanceAt);

    /// <summary>
    /// A layer that jolts back and head on "Damage", on top of whatever the figure does. Hands keep their hold.
    /// </summary>
    public static AnimationLayer Flinch(float strength, string? sound = null)
    {
        var clip = new AnimationClip("Flinch", 0.45f)
            .Turn(
                nameof(FigureBone.Spine), (0, default), (0.06f, new Vector3(-7, 4, 2) * strength), (0.25f, new(3, 0, 0)),
                (0.45f, default))
            .Turn(
                nameof(FigureBone.Chest), (0, default), (0.08f, new Vector3(-9, 11, 4) * strength), (0.29f, new(3, -2, 0)),
                (0.45f, default))
            .Turn(
                nameof(FigureBone.Head), (0, default), (0.04f, new(12, 0, 0)), (0.15f, new Vector3(-14, 9, -7) * strength),
                (0.45f, default));
        return new(("Steady", null), ("Flinch", sound == null ? clip : clip.Event(0, sound)))
        {
            IsAdditive = true,
            Transitions =
                [
                    new(AnimationTransition.Any, "Flinch", 0.04f) { Trigger = "Damage" },
                    new("Flinch", "Steady", 0) { AtEnd = true },
                ],
        };
    }

    static AnimationClip Record(string name, float seconds, bool loops, Range bones, Func<float, Stance> stanceAt) =>
        new AnimationClip(name, seconds, loops).Sample(Skeleton.Names[bones], time => stanceAt(time / seconds).Solve()[bones]);
}
