namespace Fennox.Engine;

/// <summary>The values from one to another, written <c>(1, 2)</c>, or as a plain number where they are the same.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
