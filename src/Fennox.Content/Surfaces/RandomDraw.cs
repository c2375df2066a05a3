namespace Fennox.Content;

/// <summary>The random numbers of one brick or pebble: always the same, from whichever pixel they are asked for.</summary>
readonly struct RandomDraw(int x, int y)
{
    /// <summary>From 0 to 1.</summary>
    public float this[int index] => Noise.Hash(x, y, index);

    public float Range(int index, float min, float max) => min + (max - min) * this[index];
}
