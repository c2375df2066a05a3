namespace Fennox.Engine;

/// <summary>A value that is drawn afresh each time: <c>(1, 2)</c>, or a plain number for always the same.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
