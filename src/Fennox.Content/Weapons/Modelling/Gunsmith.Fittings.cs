using static Fennox.Content.GunFinish;

namespace Fennox.Content;

// The pieces that several weapons share.
sealed partial class Gunsmith
{
    /// <summary>Where the hand closes on a <see cref="PistolGrip"/> whose top is at y = 0.</summary>
    public static GripShape GripBelow(float top) => new(new(0, top - 56, -66), new(31, 120, 46), 13, Pitch: 17);

    /// <summary>A raked grip, and the trigger in its guard, under a receiver that ends at <paramref name="top"/>.</summary>
    public void PistolGrip(GunFinish finish, float top)
    {
        using (At(y: top))
        {
            Slab(finish, 31, 7, (-88, 4), (-28, 4), (-34, -30), (-42, -38), (-40, -48), (-58, -108), (-104, -100), (-80, -26));
            Slab(Polymer, 33, 2, (-55, -104), (-58, -113), (-108, -104), (-105, -96));
            Trigger();
        }
    }

    /// <summary>A trigger in its guard, hanging from y = 0.</summary>
    public void Trigger()
    {
        Slab(
            Blued, 12, 0, (-38, -26), (-26, -33), (24, -33), (34, -22), (34, 2), (30, 2), (30, -20),
            (22, -29), (-25, -29), (-36, -22));
        Slab(Steel, 6, 0, (-8, 2), (0, 2), (-1, -12), (6, -24), (2, -24), (-7, -13));
    }

    /// <summary>A toothed sight rail that stands on <paramref name="y"/>.</summary>
    public void Rail(GunFinish finish, float from, float to, float y)
    {
        const float Step = 14;
        Block(finish with { Rgb = Polymer.Rgb }, (from, to), (y, y + 5), 17);
        Row((int)((to - from + 6) / Step), Step, () => Block(finish, (from, from + 8), (y + 3, y + 9), 22));
    }

    /// <summary>Dark slots that show on both sides of a piece of this width.</summary>
    public void Vents(int count, float step, Interval z, Interval y, float width, float slant = 0) => Row(count, step, () =>
        Slab(Hollow, width + 0.6f, 0, (z.Min, y.Min), (z.Max, y.Min), (z.Max + slant, y.Max), (z.Min + slant, y.Max)));

    /// <summary>The dark of a bore that ends at <paramref name="z"/>.</summary>
    public void Bore(float z, float radius, float y = 0) => Turned(Hollow, 0, y, (z - 2, radius), (z + 0.4f, radius));

    /// <summary>A hollow ring that is looked through.</summary>
    public void Hoop(GunFinish finish, Interval z, float y, float inner, float outer, float x = 0)
    {
        Vector2[] profile = [new(inner, z.Min), new(outer, z.Min), new(outer, z.Max), new(inner, z.Max), new(inner, z.Min)];
        In(finish).Lathe(new(x, y, 0), profile, 16, Vector3.UnitZ, capped: false);
    }

    /// <summary>A row of dashes that reads as stamped lettering, on the left side.</summary>
    public void Stamp(GunFinish finish, float x, float z, float y, params float[] words)
    {
        foreach (var length in words)
        {
            In(finish).Polygon(new(x, y, z), new(x, y - 2.4f, z), new(x, y - 2.4f, z + length), new(x, y, z + length));
            z += length + 3;
        }
    }

    /// <summary>A rifle cartridge that points forward.</summary>
    public void Cartridge(float x, float y, float z, float length)
    {
        var radius = length / 11;
        Turned(Brass, x, y, (z, radius), (z + length * 0.62f, radius), (z + length * 0.7f, radius * 0.6f), (z + length, 0.5f));
    }
}
