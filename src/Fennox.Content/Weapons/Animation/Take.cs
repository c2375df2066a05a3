namespace Fennox.Content;

/// <summary>The choreography of one clip: where the weapon, its parts and the hands go. Times are shares of its length.</summary>
sealed class Take(float seconds)
{
    readonly Dictionary<GunPart, ((float, Vector3)[] Moves, (float, Vector3)[] Turns)> paths = [];
    readonly List<(GunPart Part, float From, float To)> absences = [];

    public float Seconds => seconds;
    public List<(float At, string Method)> Cues { get; } = [];
    public (float At, Grasp Grasp)[] LeftHand { get; private set; } = [];
    public (float At, Grasp Grasp)[] RightHand { get; private set; } = [];

    /// <summary>The body moves in the view, and carries the other parts, which move in its space.</summary>
    public Take Move(GunPart part, params (float At, Nudge Nudge)[] keys)
    {
        paths[part] = ([.. keys.Select(key => (key.At, key.Nudge.Move))], [.. keys.Select(key => (key.At, key.Nudge.Turn))]);
        return this;
    }

    public Take Hide(GunPart part, float from, float to)
    {
        absences.Add((part, from, to));
        return this;
    }

    public Take Left(params (float At, Grasp Grasp)[] keys)
    {
        LeftHand = keys;
        return this;
    }

    public Take Right(params (float At, Grasp Grasp)[] keys)
    {
        RightHand = keys;
        return this;
    }

    public Take Cue(float at, params string[] methods)
    {
        Cues.AddRange(methods.Select(method => (at, method)));
        return this;
    }

    public Nudge NudgeOf(GunPart part, float at) =>
        paths.TryGetValue(part, out var path) ? Nudge.Of(KeyCurve.At(at, path.Moves), KeyCurve.At(at, path.Turns)) : Nudge.Rest;

    public bool IsHidden(GunPart part, float at) => absences.Any(gone => gone.Part == part && at >= gone.From && at < gone.To);
}
