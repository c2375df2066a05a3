namespace Fennox.Engine;

public static class UiEntities
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle; a centred one is added if it has none.</summary>
        public UiRect Ui
        {
            get
            {
                if (entity.Get<UiRect>() is { } known)
                    return known;
                var rect = entity.Add(new UiRect());
                rect.Refit();
                return rect;
            }
        }

        /// <summary>A child with a rectangle, drawn over its older siblings.</summary>
        public Entity AddChild(string name, Place place)
        {
            var child = new Entity(name, entity);
            child.Ui.Place = place;
            return child;
        }
    }

    internal static Rect Transformed(this Rect rect, in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width) / 2
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height) / 2;
        return new(center - extent, center + extent);
    }
}
