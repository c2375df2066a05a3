namespace Fennox.Engine;

/// <summary>A label with finer choices of style and alignment than a plain one offers.</summary>
public sealed class RichLabel : Label
{
    public enum Alignments
    {
        TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight,
        MidlineLeft, Midline, MidlineRight, BaselineLeft, Baseline, BaselineRight,
    }

    [Flags]
    public enum Styles { Normal = 0, Bold = 1, Italic = 2, UpperCase = 4 }

    public Alignments Alignment
    {
        get;
        init => (field, Align) = (value, value < Alignments.MidlineLeft ? (TextAlign)value : TextAlign.Left + (int)value % 3);
    } = Alignments.Center;

    public Styles Style
    {
        get;
        init => (field, Bold, Italic, AllCaps) =
            (value, value.HasFlag(Styles.Bold), value.HasFlag(Styles.Italic), value.HasFlag(Styles.UpperCase));
    }

    protected override void Build(UiMesh mesh, Rect area)
    {
        // On the baseline alignments the letters stand on the middle of the rectangle.
        var lift = new Vector2(0, Alignment < Alignments.BaselineLeft ? 0 : Face.CapHeight / 2 * FittedSize);
        base.Build(mesh, new(area.Min + lift, area.Max + lift));
    }
}
