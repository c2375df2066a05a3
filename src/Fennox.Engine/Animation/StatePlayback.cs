namespace Fennox.Engine;

/// <summary>One visit to a state: where its cycle stands, and how far it has faded in.</summary>
sealed class StatePlayback
{
    /// <summary>Absorbs the rounding of summed frames, so that a clip of six frames ends on the sixth.</summary>
    const float Tolerance = 1e-4f;

    readonly List<(AnimationClip Clip, float Weight)> mix = new(capacity: 4);
    Motion? motion;
    float phase, age, fade;

    // One clip of a blend speaks for a whole cycle, so that no event is doubled or lost when the weights shift.
    AnimationClip? speaker;
    int nextEvent;

    public string Name { get; private set; } = "";

    public bool HasEnded => phase >= 1;

    public float Weight => age >= fade ? 1 : Maths.SmoothStep(0, fade, age);

    public void Begin((string Name, Motion? Motion) state, float fadeSeconds, float startPhase)
    {
        (Name, motion) = state;
        (phase, age, fade, speaker) = (startPhase, 0, fadeSeconds, null);
    }

    /// <summary>Plays on, but no further than the end of the cycle. Answers the seconds that are left over.</summary>
    /// <param name="events">Takes the events passed; none for a state that is fading out.</param>
    public float Advance(float seconds, AnimationParameters parameters, List<string>? events)
    {
        Mix(parameters);
        if (HasEnded && speaker is { Loops: true })
            (phase, speaker) = (0, null);
        if (speaker == null && mix.Count > 0)
            ChooseSpeaker();
        if (speaker == null || HasEnded)
        {
            age += seconds;
            return 0;
        }

        var cyclesPerSecond = 0f;
        foreach (var (clip, weight) in mix)
            cyclesPerSecond += weight / clip.Length;
        var toEnd = (1 - phase) / cyclesPerSecond;
        phase = seconds + Tolerance >= toEnd ? 1 : phase + seconds * cyclesPerSecond;
        age += MathF.Min(seconds, toEnd);
        for (; nextEvent < speaker.Events.Count && speaker.Events[nextEvent].Time <= phase * speaker.Length; nextEvent++)
            events?.Add(speaker.Events[nextEvent].Method);
        return seconds - toEnd > Tolerance ? seconds - toEnd : 0;
    }

    /// <summary>Writes this state's pose, over the one <paramref name="beneath"/>, to <paramref name="pose"/>.</summary>
    public void Sample(
        AnimationGraph graph, AnimationParameters parameters, bool additive, ReadOnlySpan<BonePose> beneath, Span<BonePose> pose)
    {
        Mix(parameters);
        beneath.CopyTo(pose);
        if (mix.Count == 0)
            return;
        graph.Apply(mix[0].Clip, phase, pose, additive);

        Span<BonePose> other = stackalloc BonePose[mix.Count > 1 ? pose.Length : 0];
        var total = mix[0].Weight;
        for (var i = 1; i < mix.Count; i++)
        {
            beneath.CopyTo(other);
            graph.Apply(mix[i].Clip, phase, other, additive);
            total += mix[i].Weight;
            Blend(pose, other, mix[i].Weight / total);
        }
    }

    public static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> toward, float share)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Lerp(pose[i], toward[i], share);
    }

    void Mix(AnimationParameters parameters)
    {
        mix.Clear();
        motion?.Weigh(parameters, 1, mix);
    }

    void ChooseSpeaker()
    {
        var heaviest = mix[0];
        foreach (var part in mix)
        {
            if (part.Weight > heaviest.Weight)
                heaviest = part;
        }
        (speaker, nextEvent) = (heaviest.Clip, 0);
        while (nextEvent < speaker.Events.Count && speaker.Events[nextEvent].Time < phase * speaker.Length)
            nextEvent++;
    }
}
