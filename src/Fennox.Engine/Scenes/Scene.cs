namespace Fennox.Engine;

/// <summary>A recipe for a scene.</summary>
/// <param name="Build">Makes its entities, on the main thread. Their callbacks run once all of them stand.</param>
/// <param name="Prepare">Warms the assets that it needs. May run on any thread, so it must not touch the world.</param>
public sealed record Scene(string Name, Action Build, Action? Prepare = null);
