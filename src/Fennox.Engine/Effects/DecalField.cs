/*
 * Keeps marks in a fixed ring that Stamp fills and Draw reads, with oldest naming the slot to
 * overwrite next. An expired mark is not removed: it stays in its slot, and Draw skips it by its
 * time of death.
 */
namespace Fennox.Engine;

/// <summary>The marks on a scene's surfaces. A new one replaces the oldest.</summary>
public sealed class DecalField : EffectField
{
    const float FadeSeconds = 3, Lift = 0.012f;

    readonly Mark[] marks = new Mark[128];
    int oldest;

    public DecalField() => Order = -2;

    public void Stamp(DecalStyle style, Vector3 point, Vector3 normal)
    {
        var turn = Rotations.Look(normal) * Rotations.About(Vector3.UnitZ, Dice.Range(0, 360));
        var half = style.Size.Draw(Dice) / 2;
        // Light is sampled once, here, so a mark keeps it when the scene's light changes.
        marks[oldest] = new(
            style.Texture, Dice.Pick(style.Pictures), point + normal * Lift, turn.Rotate(new(half, 0, 0)),
            turn.Rotate(new(0, half, 0)), style.Color * LightAt(point + normal * 0.3f), Time.Now + style.Life);
        oldest = (oldest + 1) % marks.Length;
    }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        for (var i = 0; i < marks.Length; i++)
        {
            // Starting at oldest adds marks in the order they were stamped, newest last.
            ref readonly var mark = ref marks[(oldest + i) % marks.Length];
            // With 1.5 seconds left, alpha is halved; above 3 it is untouched.
            var left = Maths.Clamp01((float)(mark.Death - Time.Now) / FadeSeconds);
            if (left > 0)
                batch.Add(mark.Texture, mark.Picture, mark.Center, mark.Right, mark.Up, mark.Color * new Color(1, 1, 1, left));
        }
    }

    readonly record struct Mark(
        Texture Texture, Rect Picture, Vector3 Center, Vector3 Right, Vector3 Up, Color Color, double Death);
}
