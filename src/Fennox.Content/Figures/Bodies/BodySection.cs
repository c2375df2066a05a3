namespace Fennox.Content;

/// <summary>A level slice through an upright part: half its width, and how far it reaches to the front and to the back.</summary>
/// <param name="Squareness">From 0 for an oval toward 1 for a rectangle.</param>
readonly record struct BodySection(float Y, float Side, float Front, float Back, float Squareness = 0)
{
    public BodySection(float y, float radius) : this(y, radius, radius, radius) { }

    /// <param name="around">From -1 at the back, by the left, to 0 at the front and on to 1.</param>
    public Vector3 PointAt(float around)
    {
        var (sin, cos) = float.SinCosPi(around);
        return new(Swell(sin) * Side, Y, Swell(cos) * (cos > 0 ? Front : Back));
    }

    float Swell(float value) => Maths.Squarish(value, Squareness);
}
