/*
 * Paints depth first: each entity's graphic goes into the batch before its children's, so that
 * they lie over it. Tint and squeeze are passed down by value, so a change reaches the entity's
 * own graphic and its descendants but not its siblings. The clip is state shared through the
 * batch, so each visit has to put back what it found.
 */
namespace Fennox.Engine;

/// <summary>Walks a canvas, parents first, and adds the quads of its graphics to a batch.</summary>
readonly struct UiPainter(QuadBatch batch, float pixelsPerUnit, bool onScreen)
{
    public void Paint(Entity root)
    {
        Paint(root, root.Parent?.Get<UiRect>()?.Area ?? default, Color.White, Matrix4x4.Identity);
        batch.Clip = null;
    }

    /// <param name="squeeze">Applied in world space to all that lies in a pressed button.</param>
    void Paint(Entity entity, Rect area, Color tint, Matrix4x4 squeeze)
    {
        var (rect, outerClip) = (entity.Get<UiRect>(), batch.Clip);
        // Comes before the loop, since refitting moves the entity, and the screen area and matrix
        // read below depend on its position.
        rect?.Follow(area);

        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case CanvasGroup { IsLive: true } group:
                    tint = tint with { A = tint.A * group.Alpha };
                    break;
                case Button { IsLive: true } button:
                    tint *= button.Brightness;
                    // Scaled about the button's middle on screen: at 0.9 with the middle at x 200,
                    // a point at 300 goes to 290.
                    if (button.Squeeze < 1)
                        squeeze *= Matrix4x4.CreateScale(button.Squeeze, new Vector3(entity.Ui.ScreenArea.Center, 0));
                    break;
                case UiClip { IsLive: true } when onScreen:
                    batch.Clip = outerClip?.Intersect(entity.Ui.ScreenArea) ?? entity.Ui.ScreenArea;
                    break;
            }
        }

        // Having no clip passes this test; an empty clip, or no alpha left, skips the whole
        // subtree.
        if (tint.A > 0 && batch.Clip is not ({ Width: <= 0 } or { Height: <= 0 }))
        {
            if (entity.Get<Graphic>() is { IsLive: true, Color.A: > 0 } graphic)
                Paint(graphic, tint, entity.Matrix * squeeze);
            for (var i = 0; i < entity.Children.Count; i++)
            {
                if (entity.Children[i] is { IsActive: true } child && child.Get<Canvas>() == null)
                    Paint(child, rect?.Area ?? default, tint, squeeze);
            }
        }
        batch.Clip = outerClip;
    }

    void Paint(Graphic graphic, Color tint, Matrix4x4 matrix)
    {
        // Meshes are built on the pixel grid round their own origin; on it too, glyphs and edges stay sharp.
        if (onScreen && matrix.M12 == 0)
            matrix.Translation = Vector3.Round(matrix.Translation);
        // A graphic whose own area is empty skips this test and is drawn, as it has no box to
        // compare.
        if (onScreen && graphic.Entity.Ui.Area is { Width: > 0, Height: > 0 } area
            && !area.Transformed(matrix).Overlaps(batch.Clip ?? new Rect(Vector2.Zero, Screen.Size)))
            return;

        foreach (ref var quad in graphic.MeshAt(pixelsPerUnit).Quads)
            batch.Add(quad.Texture, Placed(quad[0]), Placed(quad[1]), Placed(quad[2]), Placed(quad[3]));

        QuadVertex Placed(QuadVertex corner) => new(Vector3.Transform(corner.Position, matrix), corner.Uv, corner.Color * tint);
    }
}
