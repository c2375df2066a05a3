/*
 * Points an arc on the HUD at whoever fired the last hit. PointAt stores the shooter's position
 * and the time of vanishing, and each late update fades the arc and turns it by the viewer's
 * current pose.
 */
namespace Fennox.Content;

/// <summary>The part of a hit's flash that points at the shooter. It circles the crosshair as the player turns.</summary>
sealed class HitArc(Entity viewer, Image arc) : Component
{
    /// <summary>
    /// The arc stays at full strength for the first 0.7 of its 1.4 seconds, then fades evenly: with
    /// 0.35 seconds left its alpha is 0.5.
    /// </summary>
    const float Radius = 250, Seconds = 1.4f, FadeSeconds = 0.7f;

    static readonly Sprite Shape = new(240, 72, canvas =>
    {
        const string Crescent = "M6 62Q52 34 102 28L120 6L138 28Q188 34 234 62Q120 36 6 62Z";
        canvas.Stroke(Crescent, Color.White with { A = 0.85f }, 4);
        canvas.Fill(Crescent, Color.Hex(0xf01e14));
    });

    Vector3 origin;
    double goneAt;

    public static HitArc Build(Entity canvas, Entity viewer)
    {
        // The pivot has no size and sits on the crosshair, so turning it carries the arc round a
        // circle of Radius.
        var pivot = canvas.AddChild(nameof(HitArc), Place.Center(0, 0, 0, 0));
        var arc = pivot.Icon(Shape, Place.Center(0, Radius, Shape.Size.X, Shape.Size.Y), Color.White with { A = 0 });
        return pivot.Add(new HitArc(viewer, arc));
    }

    /// <summary>
    /// A new hit replaces the old one and starts the time again, so there is one arc at most.
    /// </summary>
    public void PointAt(Vector3 shooter) => (origin, goneAt) = (shooter, Time.Now + Seconds);

    protected override void OnLateUpdate()
    {
        arc.Alpha = Maths.Clamp01((float)(goneAt - Time.Now) / FadeSeconds);
        if (arc.Alpha == 0)
            return;
        // Brings the shooter's direction into the viewer's own axes; the conjugate undoes a
        // rotation of unit length. Height is then ignored. A shooter straight ahead gives Atan2(0,
        // z) = 0 and leaves the arc on top, while one directly to the right gives -90 degrees,
        // which swings it to the right.
        var seen = Quaternion.Conjugate(viewer.Rotation).Rotate(origin - viewer.Position);
        Entity.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-seen.X, seen.Z));
    }
}
