namespace Fennox.Kit;

/// <summary>A round window on a picture of the map, turned so that the viewer looks up. Far items keep to its rim.</summary>
public sealed class Minimap : Graphic
{
    const int Wedges = 24;
    const float RimShare = 0.9f;

    static readonly Place MarkerPlace = Place.Center(0, 0, 22, 22);

    readonly List<Image> markers = [];

    public required Entity Viewer { get; init; }

    /// <summary>The map from above, with +z at the top, for a viewer at some height.</summary>
    public required Func<float, Texture> PictureAt { get; init; }

    /// <summary>What the picture covers, in the world's x and z.</summary>
    public required Rect Covers { get; init; }

    public required Sprite ItemMark { get; init; }
    public required Sprite DeathMark { get; init; }

    /// <summary>In metres, from the middle to the rim.</summary>
    public float Range { get; init; } = 28;

    protected override void OnLateUpdate()
    {
        MarkChanged();
        var (items, radius) = (World.Current.Live<MinimapItem>(), Entity.Ui.Area.Width / 2);
        while (markers.Count < items.Count)
            markers.Add(Entity.AddChild("Marker", MarkerPlace).Add(new Image { BlocksPointer = false }));
        for (var i = 0; i < markers.Count; i++)
        {
            markers[i].Alpha = i < items.Count ? items[i].Opacity : 0;
            if (markers[i].Alpha == 0)
                continue;
            var seen = Quaternion.Conjugate(Viewer.Rotation).Rotate(items[i].Entity.Position - Viewer.Position);
            var share = new Vector2(seen.X, seen.Z) / Range;
            markers[i].Sprite = items[i].IsFading ? DeathMark : ItemMark;
            markers[i].Entity.Ui.Offset = share / MathF.Max(1, share.Length() / RimShare) * radius;
        }
    }

    protected override void Build(UiMesh mesh, Rect area)
    {
        var picture = PictureAt(Viewer.Position.Y);
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            var quad = new UiQuad { Texture = picture };
            quad[0] = Corner(area, Vector2.Zero);
            for (var i = 0; i < 3; i++)
            {
                var (sin, cos) = MathF.SinCos((wedge + i / 2f) * MathF.Tau / Wedges);
                quad[i + 1] = Corner(area, new(sin, cos));
            }
            mesh.Add(quad);
        }
    }

    QuadVertex Corner(Rect area, Vector2 share)
    {
        var point = Viewer.Position + Viewer.Rotation.Rotate(new(share.X, 0, share.Y)) * Range;
        var uv = new Vector2(point.X - Covers.Min.X, Covers.Max.Y - point.Z) / Covers.Size;
        return new(new(area.Center + share * area.Size / 2, 0), uv, Color);
    }
}
