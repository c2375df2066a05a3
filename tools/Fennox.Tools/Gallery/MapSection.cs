/*
 * Shoots each map's views, minimap and patrol nodes, building the map only if a view or the nodes
 * are wanted. The views come from the map's start points, its own list and one from above; all go
 * through Take.
 */
namespace Fennox.Tools;

/// <summary>Each map from its start points, from its best views, from above, and as its minimap.</summary>
sealed class MapSection : IGallerySection
{
    const float EyeHeight = 1.65f;

    public string Name => "maps";

    public void Shoot(Gallery gallery)
    {
        foreach (var map in Maps.All)
        {
            var reach = MathF.Max(map.Area.Width, map.Area.Height);
            // The view from above scales with the longer side: a reach of 100 puts the eye at (20,
            // 85, -60), looking at (0, 0, -8).
            MapView[] views =
            [
                .. map.Starts.Select((start, i) => ViewFrom(start, $"start-{i + 1}")),
                .. map.Views,
                new("above", new Vector3(0.2f, 0.85f, -0.6f) * reach, new(0, 0, -0.08f * reach)),
            ];
            var (minimap, patrols) = ($"{map.Name}-minimap", $"{map.Name}-patrol-nodes");
            var wanted = views.Where(view => gallery.Wants($"{map.Name}-{view.Name}")).ToArray();
            // A map without an upper storey gives 0 twice, which Distinct makes one picture.
            if (gallery.Wants(minimap))
                gallery.SaveSheet(minimap, new[] { 0, map.UpperStorey ?? 0 }.Distinct().Select(map.MinimapAt), columns: 1);
            if (wanted is [] && !gallery.Wants(patrols))
                continue;

            var stage = gallery.Stage();
            map.Build();
            stage.Step();
            foreach (var view in wanted)
                gallery.Save($"{map.Name}-{view.Name}", Take(gallery, view));
            if (gallery.Wants(patrols))
                gallery.SaveSheet(patrols,
                    map.PatrolNodes.Select(node => Take(gallery, ViewFrom(new(node, LongestView(node)), ""))), columns: 5);
        }
    }

    static Texture Take(Gallery gallery, MapView view)
    {
        gallery.Look(view.Eye, view.Target);
        return Gallery.Frame();
    }

    static MapView ViewFrom(MapSpot spot, string name)
    {
        var eye = spot.Position + Vector3.UnitY * EyeHeight;
        return new(name, eye, eye + Rotations.Heading(spot.Yaw));
    }

    /// <summary>
    /// Tries every 15 degrees from 0 to 345. A ray that hits nothing within 200 counts as 0, so a
    /// view that ends on something wins over an open one; if none hits, the yaw is 0.
    /// </summary>
    static float LongestView(Vector3 feet) => Enumerable.Range(0, 24).Select(step => step * 15f).MaxBy(yaw =>
        Physics.Raycast(feet + Vector3.UnitY * EyeHeight, Rotations.Heading(yaw), 200, Layers.Solid, out var hit)
            ? hit.Distance
            : 0);
}
