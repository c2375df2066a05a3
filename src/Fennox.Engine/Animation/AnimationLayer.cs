namespace Fennox.Engine;

/// <summary>
/// States, of which the first plays at the start, and the ways between them. What a state's clips don't move (everything, in a
/// state without a motion) shows the layers beneath, and beneath those the pose in which the entities were built.
/// </summary>
public sealed class AnimationLayer(params (string Name, Motion? Motion)[] states)
{
    public AnimationTransition[] Transitions { get; init; } = [];

    /// <summary>The clips hold offsets that are added to the layers beneath: a flinch on top of anything.</summary>
    public bool IsAdditive { get; init; }

    public IReadOnlyList<(string Name, Motion? Motion)> States => states;

    internal int IndexOf(string state)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Name == state)
                return i;
        }
        return -1;
    }
}
