namespace Fennox.Engine;

/// <summary>The root of a screen, whose world space is pixels. Its parents, if any, must rest at the origin.</summary>
public sealed class Canvas : ScreenQuads
{
    /// <summary>The canvas is at least this large in its own units, and wider or taller as the window is.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                FitScreen();
        }
    } = new(1920, 1080);

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Set on a screen that fills the window, so that nothing under it is drawn.</summary>
    public bool IsOpaque { get; set; }

    public override bool CoversScreen => IsOpaque;

    public override void Draw(QuadBatch batch)
    {
        FitScreen();
        new UiPainter(batch, Scale, onScreen: true).Paint(Entity);
    }

    internal void FitScreen()
    {
        var ratio = Vector2.Max(Screen.Size, Vector2.One) / ReferenceResolution;
        var scale = MathF.Min(ratio.X, ratio.Y);
        var size = Screen.Size / scale;
        if (scale == Scale && size == Entity.Ui.Size)
            return;
        Scale = scale;
        Entity.Ui.Size = size;
        Entity.LocalScale = new(scale);
        Entity.Position = new(Screen.Size / 2, 0);
    }

    protected internal override void OnCreate() => FitScreen();

    protected internal override void OnEnable() => FitScreen();
}
