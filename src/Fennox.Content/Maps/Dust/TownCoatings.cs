namespace Fennox.Content;

/// <summary>What the desert town is built of.</summary>
static class TownCoatings
{
    public static Coating Ashlar => Surfaces.Sandstone;
    public static Coating Flags => new(Surfaces.Paving, 0xeef0fa);
    public static Coating Timber => new(Surfaces.Timber, 0x8a6240);

    /// <summary>The pale stone of sills, copings and cornices.</summary>
    public static Coating Dressing => Plaster(0xfff3da);

    /// <summary>What shows through a window.</summary>
    public static Coating Darkness => new(null, 0x2c3040);

    public static Coating Plaster(uint tint) => new(Surfaces.Plaster, tint);
}
