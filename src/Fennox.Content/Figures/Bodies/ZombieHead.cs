using static Fennox.Content.Anatomy;

namespace Fennox.Content;

/// <summary>What has become of a zombie's face: the shape of his skull, how his jaw hangs, his teeth and his eyes.</summary>
/// <param name="Sections">Of the skull, from the neck up, with the mouth between the lips.</param>
/// <param name="Weights">Where the head takes over from the chest, below the lowest point of the jaw.</param>
/// <param name="UpperTeeth">Lengths round the mouth, from his right to his left; 0 leaves a gap.</param>
sealed record ZombieHead(
    BodySection[] Sections, BoneWeights Weights, float LowerLip, float UpperLip, float[] UpperTeeth, float[] LowerTeeth)
{
    /// <summary>How far the jaw has slipped toward his right.</summary>
    public float Askew { get; init; }

    /// <summary>How far the teeth stand out round the mouth, to the side and to the front.</summary>
    public Vector2 Bite { get; init; } = new(0.066f, 0.105f);

    /// <summary>An eye that still shines; its other is lost when <see cref="OneEyed"/>.</summary>
    public Color Eye { get; init; } = new(1, 0.95f, 0.45f);

    public float Glow { get; init; } = 1;

    public bool OneEyed { get; init; }

    /// <summary>A split scalp down to the bone.</summary>
    public bool Gashed { get; init; }

    /// <summary>A cheek torn open on his left, down to the teeth.</summary>
    public bool Torn { get; init; }

    public float Mouth => (LowerLip + UpperLip) / 2;

    static readonly BodySection Cheek = new(1.666f, 0.092f, 0.104f, 0.096f, 0.1f);
    static readonly BodySection Eyes = new(EyeY, 0.086f, 0.086f, 0.104f, 0.1f);
    static readonly BodySection Brow = new(1.724f, 0.092f, 0.112f, 0.107f, 0.15f);

    /// <summary>Slack-jawed, with a mouthful of fangs.</summary>
    public static ZombieHead Gaping { get; } = new(
        [
            new(1.44f, 0.075f, 0.07f, 0.08f), new(1.525f, 0.052f, 0.046f, 0.062f), new(1.543f, 0.054f, 0.092f, 0.058f),
            new(1.578f, 0.062f, 0.106f, 0.062f), new(1.606f, 0.063f, 0.072f, 0.07f), new(1.634f, 0.071f, 0.112f, 0.084f),
            Cheek, Eyes, Brow, .. Skull[^3..],
        ],
        new(FigureBone.Chest, (FigureBone.Head, 1.46f, 1.53f)), 1.578f, 1.634f,
        [0.024f, 0.016f, 0.026f, 0.02f, 0.027f, 0.015f, 0.022f], [0.014f, 0.022f, 0.017f, 0.02f, 0, 0.023f, 0.016f]);

    /// <summary>A tall bald dome, jaws clamped in a grimace, one eye gone and the other milky.</summary>
    public static ZombieHead Clenched { get; } = new(
        [
            new(1.44f, 0.075f, 0.07f, 0.08f), new(1.528f, 0.054f, 0.048f, 0.062f), new(1.55f, 0.058f, 0.088f, 0.06f),
            new(1.584f, 0.064f, 0.1f, 0.066f), new(1.606f, 0.066f, 0.094f, 0.072f), new(1.63f, 0.071f, 0.106f, 0.084f),
            Cheek with { Side = 0.086f }, Eyes with { Side = 0.082f }, Brow with { Side = 0.087f, Front = 0.108f },
            new(1.782f, 0.082f, 0.099f, 0.102f), new(1.826f, 0.06f, 0.068f, 0.08f), new(1.846f, 0),
        ],
        new(FigureBone.Chest, (FigureBone.Head, 1.46f, 1.53f)), 1.601f, 1.614f,
        [0.008f, 0.01f, 0.01f, 0.011f, 0.01f, 0, 0.009f], [0.007f, 0.008f, 0.009f, 0.009f, 0.008f, 0.008f, 0.006f])
    {
        Bite = new(0.066f, 0.098f),
        Eye = Color.Hex(0xd8e4e0),
        Glow = 0.45f,
        OneEyed = true,
        Gashed = true,
    };

    /// <summary>A broad skull whose jaw hangs loose and askew, a torn cheek and small red eyes.</summary>
    public static ZombieHead Unhinged { get; } = new(
        [
            new(1.44f, 0.072f, 0.066f, 0.078f), new(1.496f, 0.05f, 0.048f, 0.06f), new(1.512f, 0.054f, 0.084f, 0.056f),
            new(1.55f, 0.06f, 0.1f, 0.06f), new(1.592f, 0.064f, 0.064f, 0.07f), new(1.634f, 0.074f, 0.11f, 0.086f),
            Cheek with { Side = 0.096f }, Eyes with { Side = 0.092f }, Brow with { Side = 0.097f },
            new(1.77f, 0.091f, 0.1f, 0.102f), new(1.806f, 0.062f, 0.066f, 0.076f), new(1.82f, 0),
        ],
        new(FigureBone.Chest, (FigureBone.Head, 1.43f, 1.49f)), 1.55f, 1.634f,
        [0.02f, 0, 0.018f, 0, 0.024f, 0.012f, 0], [0, 0.013f, 0.018f, 0, 0.015f, 0.02f, 0.011f])
    {
        Askew = 0.016f,
        Eye = new(1, 0.32f, 0.18f),
        Torn = true,
    };

    /// <summary>Moves the jaw aside, the more the lower it lies.</summary>
    public Vector3 Slip(Vector3 point) =>
        point + Vector3.UnitX * (Askew * Maths.Fraction(UpperLip - 0.01f, LowerLip - 0.02f, point.Y));
}
