namespace Fennox.Content;

/// <summary>Lets a skin be written as coats of paint, one over the other.</summary>
static class Brushwork
{
    public static Color Coat(this Color under, Color paint, float cover) => Color.Lerp(under, paint, Maths.Clamp01(cover));

    public static Color Shadowed(this Color color, float depth) => color * (1 - depth);

    /// <summary>A laced boot with a thick sole and a toe cap.</summary>
    public static Color Boot(SkinSpot spot, Color leather) => (leather * (1.1f + 0.3f * spot.Cloud(0.04f, 3)))
        .Coat(leather * 1.6f, SkinSpot.Within(spot.Point.Z, 0.125f, 1))
        .Coat(leather * 0.6f, spot.Front * spot.Middle(0.022f) * spot.Band(0.085f, 0.24f))
        .Coat(Color.Hex(0xa39a82), spot.Front * spot.Middle(0.019f) * spot.Band(0.09f, 0.23f) * spot.Lines(0.024f))
        .Coat(leather * 1.9f, spot.Below(0.034f))
        .Coat(Color.Hex(0x1b1a1a), spot.Below(0.026f));
}
