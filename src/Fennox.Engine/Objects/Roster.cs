namespace Fennox.Engine;

/// <summary>The live components of one kind.</summary>
public sealed class Roster<T> : List<T>, IRoster where T : Component
{
    void IRoster.Join(Component component) => Add((T)component);

    // The newest are the likeliest to leave: shots, effects and sounds.
    void IRoster.Leave(Component component) => RemoveAt(LastIndexOf((T)component));
}
