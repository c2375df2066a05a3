using System.Reflection;

namespace Fennox.Engine;

/// <summary>
/// Gives static state the lifetime of a <see cref="World"/>, so that each run in a process starts like the first.
/// </summary>
public static class Statics
{
    static readonly List<(FieldInfo Field, object? Initial)> Tracked = [];

    /// <summary>
    /// Call from the type's static constructor. Every new world puts its writable statics back to their values now.
    /// </summary>
    public static void ResetWithEachWorld(Type type)
    {
        var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        lock (Tracked)
            Tracked.AddRange(fields.Where(f => !f.IsLiteral && !f.IsInitOnly).Select(f => (f, f.GetValue(null))));
    }

    internal static void Reset()
    {
        lock (Tracked)
        {
            foreach (var (field, initial) in Tracked)
                field.SetValue(null, initial);
        }
    }
}
