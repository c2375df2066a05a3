namespace Fennox.Engine;

/// <summary>The quads that lie over the picture, bottom first. Reused from frame to frame.</summary>
public sealed class ScreenDrawList
{
    readonly List<Ranked<ScreenQuads>> layers = [];

    public QuadBatch Quads { get; } = new();

    /// <summary>Nothing of the world shows through.</summary>
    public bool CoversScreen { get; private set; }

    public void Collect()
    {
        World.Current.Ui.BeforeDrawing();
        layers.Clear();
        foreach (var layer in World.Current.Live<ScreenQuads>())
            layers.Add(new(layer.Order + layers.Count * 1e-6, layer));
        layers.Sort(Ranked<ScreenQuads>.ByRank);

        var cover = layers.FindLastIndex(static layer => layer.Item.CoversScreen);
        CoversScreen = cover >= 0;
        Quads.Clear();
        for (var i = Math.Max(cover, 0); i < layers.Count; i++)
        {
            layers[i].Item.Run(static (layer, quads) => ((ScreenQuads)layer).Draw(quads), Quads);
            Quads.Clip = null;
        }
    }
}
