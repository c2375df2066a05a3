namespace Fennox.Sdk;

/// <param name="Error">Comes with the failures.</param>
/// <param name="IsLate">The load ended only after its <see cref="AdRequest.FetchTimeout"/>.</param>
public readonly record struct AdEvent(string Placement, AdStage Stage, string? Error = null, bool IsLate = false);
