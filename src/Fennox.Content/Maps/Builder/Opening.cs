namespace Fennox.Content;

/// <summary>A doorway, window or arch whose middle lies <paramref name="At"/> metres along its wall.</summary>
/// <param name="Rise">How much of the height is the curve of an arch.</param>
public readonly record struct Opening(float At, float Width, float Bottom, float Top, float Rise = 0)
{
    public float Left => At - Width / 2;
    public float Right => At + Width / 2;

    /// <summary>The height at which the arch leaves the jambs.</summary>
    public float Spring => Top - Rise;

    public static Opening Door(float at, float width = 1.8f, float height = 2.5f) => new(at, width, 0, height);

    public static Opening Window(float at, float width = 1.4f, float sill = 1.05f, float height = 1.3f) =>
        new(at, width, sill, sill + height);

    public static Opening Arch(float at, float width, float height, float bottom = 0) =>
        new(at, width, bottom, bottom + height, width * 0.52f);

    /// <summary>The upper edge from right to left, moved outward by a margin. An arch comes to a slight point.</summary>
    public Vector2[] Head(float margin = 0)
    {
        var (middle, half) = (new Vector2(At, Spring), new Vector2(Width / 2 + margin, Rise + margin));
        if (Rise == 0)
            return [middle + half, middle + half with { X = -half.X }];
        var steps = Width > 2 ? 12 : 6;
        return [.. Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi((float)step / steps))
            .Select(turn => middle + half * new Vector2(turn.CosPi, float.Lerp(turn.SinPi, 1 - MathF.Abs(turn.CosPi), 0.2f)))];
    }

    /// <summary>From the foot of the right jamb, over the head, to the foot of the left one.</summary>
    public Vector2[] Outline(float margin = 0) => [new(Right + margin, Bottom), .. Head(margin), new(Left - margin, Bottom)];

    public bool Covers(float x, float y) => x > Left && x < Right && y > Bottom && y < Top;
}
