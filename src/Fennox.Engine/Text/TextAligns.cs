namespace Fennox.Engine;

public static class TextAligns
{
    const int Columns = 3;

    /// <summary>With left and right exchanged.</summary>
    public static TextAlign Mirrored(this TextAlign align) => align + (Columns - 1 - (int)align % Columns * 2);
}
