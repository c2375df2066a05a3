namespace Fennox.Content;

/// <summary>What is left of a zombie's hair.</summary>
/// <param name="Thinness">From 0 for a full head toward 1 for none.</param>
/// <param name="Line">How far down the back of his head it reaches; at the front it always stops at the forehead.</param>
sealed record ZombieHair(float Thinness, float Line, Color Colour)
{
    const float Forehead = 1.745f;

    public float Covers(SkinSpot spot, int seed)
    {
        if (Thinness >= 1)
            return 0;
        var line = float.Lerp(Line, Forehead, (spot.Point.Z + 0.1f) / 0.2f);
        return spot.Above(line + 0.05f * spot.Cloud(0.008f, seed, flatness: 0.1f)) * spot.Blotches(0.06f, seed + 8, Thinness);
    }
}
