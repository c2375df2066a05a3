namespace Fennox.Content;

/// <summary>The plates and frames that screens are made of. All are white, to be tinted, and most can be stretched.</summary>
public static class Shapes
{
    const float PlateCut = 14, PanelCut = 28;

    /// <summary>A small plate with two corners cut off.</summary>
    public static Sprite Plate { get; } = Solid(PlateCut);

    public static Sprite PlateFrame { get; } = Frame(PlateCut, 2);
    public static Sprite PlateBoldFrame { get; } = Frame(PlateCut, 4);
    public static Sprite Panel { get; } = Solid(PanelCut);
    public static Sprite PanelFrame { get; } = Frame(PanelCut, 2);

    /// <summary>A plate with a darker lip below, which reads as something to press.</summary>
    public static Sprite Key { get; } = new(48, 48, canvas =>
    {
        canvas.Fill(Chamfered(new(0, 0, 48, 48), PlateCut), Color.White * 0.62f);
        canvas.Fill(Chamfered(new(0, 0, 48, 43), PlateCut - 3, PlateCut), Color.White);
    })
    { Border = new(20), Middle = SliceMiddle.White };

    /// <summary>A square frame, for pictures.</summary>
    public static Sprite Outline { get; } = new(16, 16, canvas => canvas.Stroke("M1 1H15V15H1Z", Color.White, 2, rounded: false))
    { Border = new(4), Middle = SliceMiddle.Empty };

    /// <summary>A strip with leaning ends.</summary>
    public static Sprite Slant { get; } =
        new(48, 48, canvas => canvas.Fill("M14 0H48L34 48H0Z", Color.White)) { Border = new(16, 0) };

    public static Sprite Rounded { get; } = new(24, 24, canvas =>
        canvas.Fill("M6 0H18Q24 0 24 6V18Q24 24 18 24H6Q0 24 0 18V6Q0 0 6 0Z", Color.White))
    { Border = new(8) };

    public static Sprite Disc { get; } = new(64, 64, canvas => canvas.Fill(Pen.Circle(32, 32, 31.5f), Color.White));
    public static Sprite Ring { get; } = new(64, 64, canvas => canvas.Stroke(Pen.Circle(32, 32, 30), Color.White, 3));

    /// <summary>Three leaning bars: the game's mark beside a heading.</summary>
    public static Sprite Slashes { get; } =
        new(56, 24, canvas => canvas.Fill("M8 0H20L12 24H0ZM26 0H38L30 24H18ZM44 0H56L48 24H36Z", Color.White));

    /// <summary>The soft edge of a shadow or of a glow, for a rectangle 40 units larger all round than what casts it.</summary>
    public static Sprite Halo { get; } = new(176, 176, canvas =>
    {
        var plate = Chamfered(new(40, 40, 96, 96), PanelCut);
        canvas.Blur(plate, Color.White, 13);
        canvas.Cut("M70 70H106V106H70Z");
    })
    { Border = new(70), Middle = SliceMiddle.Empty };

    /// <summary>A round light that fades to nothing.</summary>
    public static Sprite Glow { get; } = Texture.Generate(128, 128, (u, v) =>
        Color.White with { A = MathF.Pow(1 - Maths.SmoothStep(0, 0.49f, new Vector2(u - 0.5f, v - 0.5f).Length()), 2) })
        .PackedExactly();

    static Sprite Solid(float cut) =>
        Sliced(cut, SliceMiddle.White, (canvas, size) => canvas.Fill(Chamfered(new(0, 0, size, size), cut), Color.White));

    static Sprite Frame(float cut, float width) => Sliced(cut, SliceMiddle.Empty, (canvas, size) => canvas.Fill(
        Chamfered(new(0, 0, size, size), cut) + Chamfered(new(new(width), new(size - width)), cut - 0.6f * width), Color.White));

    static Sprite Sliced(float cut, SliceMiddle middle, Action<SkiaSharp.SKCanvas, float> paint)
    {
        var size = 2 * cut + 20;
        return new(size, size, canvas => paint(canvas, size)) { Border = new(cut + 4), Middle = middle };
    }

    static string Chamfered(Rect box, float cut) => Chamfered(box, cut, cut);

    static string Chamfered(Rect box, float lowerCut, float upperCut) => Pen.Polygon(
    [
        box.Min + new Vector2(upperCut, 0), new(box.Max.X, box.Min.Y), box.Max - new Vector2(0, lowerCut),
        box.Max - new Vector2(lowerCut, 0), new(box.Min.X, box.Max.Y), box.Min + new Vector2(0, upperCut),
    ]);
}
