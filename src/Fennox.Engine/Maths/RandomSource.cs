namespace Fennox.Engine;

/// <summary>A seeded random source. The world has one for the rules; content makes its own.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="end"/>.</summary>
    public int Int(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
