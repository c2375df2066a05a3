namespace Fennox.Engine;

/// <summary>One animator's way through a layer: the current state, on top of those that it is still fading in over.</summary>
sealed class LayerPlayback(AnimationGraph graph, AnimationLayer layer, AnimationParameters parameters)
{
    const int MostStatesAtOnce = 4;

    /// <summary>Stops transitions that lead round in a circle without taking time.</summary>
    const int MostChangesPerFrame = 8;

    // Newest first; those beyond the count are spares.
    readonly StatePlayback[] stack = [.. Enumerable.Range(0, MostStatesAtOnce).Select(_ => new StatePlayback())];
    int count;

    public string State => stack[0].Name;

    public void Reset() => Enter(0, 0, 0);

    public bool TryPlay(string state, float fade, float phase)
    {
        var index = layer.IndexOf(state);
        if (index >= 0)
            Enter(index, fade, phase);
        return index >= 0;
    }

    /// <summary>
    /// Time left over at the end of a clip goes to the next, so a chain of clips keeps its rhythm at any frame rate.
    /// </summary>
    public void Advance(float seconds, List<string> events)
    {
        for (var turn = 0; turn < MostChangesPerFrame && seconds > 0; turn++)
        {
            TakeTransition();
            var left = stack[0].Advance(seconds, parameters, events);
            for (var i = 1; i < count; i++)
                stack[i].Advance(seconds - left, parameters, null);
            seconds = left;
        }
        for (var i = 0; i < count; i++)
        {
            if (stack[i].Weight >= 1)
                count = i + 1;
        }
    }

    /// <summary>Lays this layer over the pose.</summary>
    public void Apply(Span<BonePose> pose)
    {
        Span<BonePose> beneath = stackalloc BonePose[pose.Length], newer = stackalloc BonePose[count > 1 ? pose.Length : 0];
        pose.CopyTo(beneath);
        stack[count - 1].Sample(graph, parameters, layer.IsAdditive, beneath, pose);
        for (var i = count - 2; i >= 0; i--)
        {
            stack[i].Sample(graph, parameters, layer.IsAdditive, beneath, newer);
            StatePlayback.Blend(pose, newer, stack[i].Weight);
        }
    }

    void TakeTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            if (transition.TryTake(State, stack[0].HasEnded, parameters))
            {
                Enter(layer.IndexOf(transition.To), transition.Fade, 0);
                return;
            }
        }
    }

    void Enter(int state, float fade, float phase)
    {
        var spare = stack[^1];
        Array.Copy(stack, 0, stack, 1, stack.Length - 1);
        stack[0] = spare;
        spare.Begin(layer.States[state], fade, phase);
        count = fade > 0 ? Math.Min(count + 1, stack.Length) : 1;
    }
}
