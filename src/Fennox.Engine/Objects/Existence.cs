namespace Fennox.Engine;

/// <summary>A reference outlives what it points to; these read a destroyed thing as none.</summary>
public static class Existence
{
    public static T? OrNull<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;

    public static Entity? OrNull(this Entity? entity) => entity is { IsDestroyed: false } ? entity : null;
}
