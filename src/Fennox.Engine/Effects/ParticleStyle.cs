namespace Fennox.Engine;

/// <summary>One kind of particle: how many are made, how they move and how they look. Directions are the emitter's own.</summary>
public sealed record ParticleStyle
{
    public required Texture Texture { get; init; }

    /// <summary>Each particle takes one of these at random. A stretched picture points to its right.</summary>
    public required Rect[] Pictures { get; init; }

    /// <summary>How many each <see cref="ParticleEmitter.Burst"/> makes.</summary>
    public int Count { get; init; } = 1;

    /// <summary>How many an emitter leaves along each metre that it moves.</summary>
    public float PerMetre { get; init; }

    public Interval Delay { get; init; }
    public Interval Life { get; init; } = 1;

    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>The least and the most degrees between a particle's course and <see cref="Direction"/>.</summary>
    public Interval Cone { get; init; }

    /// <summary>How far along its course a particle starts.</summary>
    public Interval Lead { get; init; }

    public Interval Speed { get; init; }

    /// <summary>Downward, in m/s². Negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public Interval Size { get; init; } = 0.1f;

    /// <summary>The width at death, as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Above 0, the picture lies along its course, as long as the way that it travels in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>
    /// Is drawn nearer the eye by this share of its width, as a ball would be, so that walls and floors don't slice it.
    /// </summary>
    public float Bulge { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle disappears.</summary>
    public float FadeOut { get; init; } = 0.6f;

    /// <summary>Adds its light to the picture, instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>Takes the light of the place where it is made.</summary>
    public bool IsLit { get; init; }
}
