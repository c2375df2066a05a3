namespace Fennox.Game;

/// <summary>A label whose best fit tries every whole size, and which tells how many lines it shows.</summary>
public sealed class MyText : Label
{
    public int VisibleLines { get; private set; }

    bool HasNoSize => BestFit && Size < MinSize;

    /// <summary>The largest size at which the whole text shows, or else the smallest allowed.</summary>
    public float _UseFitSettings()
    {
        var size = Size;
        while (BestFit && size > MinSize && !Fits(size))
            size = MathF.Max(MinSize, size - 1);
        return size;
    }

    protected override float ChooseSize() => _UseFitSettings();

    protected override void Build(UiMesh mesh, Rect area)
    {
        if (!HasNoSize)
            base.Build(mesh, area);
        // A text that draws nothing shows no lines, rather than those of the text before it.
        VisibleLines = mesh.Quads.IsEmpty ? 0 : LineCount;
    }
}
