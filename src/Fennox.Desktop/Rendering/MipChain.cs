namespace Fennox.Desktop;

/// <summary>
/// Makes a picture's smaller copies. A software renderer would compile shaders to do it, and take ten times as long.
/// </summary>
static class MipChain
{
    public static int Levels(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    public static int Length(int width, int height) =>
        Enumerable.Range(0, Levels(width, height)).Sum(level => Math.Max(1, width >> level) * Math.Max(1, height >> level));

    /// <summary>
    /// Follows the picture at the start of the chain with copies that are each half as wide and high as the last.
    /// </summary>
    public static void Fill(Span<uint> chain, int width, int height)
    {
        while (width > 1 || height > 1)
        {
            var (next, narrower, lower) = (width * height, Math.Max(1, width / 2), Math.Max(1, height / 2));
            var (right, down) = (Math.Min(1, width - 1), height > 1 ? width : 0);
            for (var y = 0; y < lower; y++)
            {
                for (var x = 0; x < narrower; x++)
                {
                    var at = 2 * (y * width + x);
                    chain[next + y * narrower + x] =
                        Mean(chain[at], chain[at + right], chain[at + down], chain[at + down + right]);
                }
            }
            chain = chain[next..];
            (width, height) = (narrower, lower);
        }
    }

    /// <summary>Two channels at a time, with a byte between them to take the carry.</summary>
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint channels = 0x00ff00ff, rounding = 0x00020002;
        var even = (a & channels) + (b & channels) + (c & channels) + (d & channels) + rounding;
        var odd = (a >> 8 & channels) + (b >> 8 & channels) + (c >> 8 & channels) + (d >> 8 & channels) + rounding;
        return even >> 2 & channels | (odd >> 2 & channels) << 8;
    }
}
