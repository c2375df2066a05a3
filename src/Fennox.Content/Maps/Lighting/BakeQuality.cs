namespace Fennox.Content;

/// <param name="SkyRays">For each texel, in each pass. Every pass after the first adds a bounce.</param>
/// <param name="ShadowRays">The most toward the sun or a lamp, spent only where a shadow has its edge.</param>
/// <param name="Blurs">How often the light from the sky is smoothed.</param>
public sealed record BakeQuality(int[] SkyRays, int ShadowRays, int Blurs, bool FindsHiddenMeshes)
{
    public static BakeQuality Draft { get; } = new([3], 1, 5, FindsHiddenMeshes: false);
    public static BakeQuality Final { get; } = new([6, 96], 32, 3, FindsHiddenMeshes: true);
}
