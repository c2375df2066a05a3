using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>Particles that move with this entity, drawn oldest first. When it is full, new ones are dropped.</summary>
public sealed class ParticleField : EffectField
{
    // Puffs that would fill the view cost more than all else in a frame, so they fade as their width nears twice their distance.
    const float WidestShown = 2, WidestSolid = 1.1f;

    readonly List<Particle> particles = [];

    public int Capacity { get; init; } = 1500;

    public int Count => particles.Count;

    /// <summary>Makes particles at a pose in world space.</summary>
    public void Emit(ParticleStyle style, int count, Vector3 position, Quaternion rotation)
    {
        count = Math.Min(count, Capacity - particles.Count);
        var light = style.IsLit && count > 0 ? LightAt(position) : Color.White;
        var origin = Entity.ToLocal(position);
        var aim = Quaternion.Conjugate(Entity.Rotation) * rotation * Rotations.Look(style.Direction);
        for (var i = 0; i < count; i++)
        {
            // One slice of the circle each, so that a few particles never all leave to one side.
            var around = Rotations.About(Vector3.UnitZ, (i + Dice.Value) / count * 360);
            var course = (aim * around * Rotations.About(Vector3.UnitX, style.Cone.Draw(Dice))).Rotate(Vector3.UnitZ);
            particles.Add(new(
                style, Dice.Pick(style.Pictures), Time.Now + style.Delay.Draw(Dice), style.Life.Draw(Dice),
                origin + course * style.Lead.Draw(Dice), course * style.Speed.Draw(Dice), style.Size.Draw(Dice),
                Dice.Range(0, MathF.Tau), float.DegreesToRadians(style.Spin.Draw(Dice)), light));
        }
    }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        var (eye, viewRight, viewUp) = (camera.Entity.Position, camera.Entity.Right, camera.Entity.Up);
        var now = Time.Now;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(now - particle.Birth);
            if (age < 0 || age >= particle.Life)
                continue;
            var (style, progress) = (particle.Style, age / particle.Life);
            var (position, velocity) = particle.At(age);
            var center = Entity.ToWorld(position);
            var size = particle.SizeAt(progress);
            var color = particle.ColorAt(progress);
            var apparent = size / Vector3.Distance(center, eye);
            color = color with { A = color.A * Maths.Fraction(WidestShown, WidestSolid, apparent) };
            if (!(color.A > 0.004f))
                continue;

            Vector3 right, up;
            if (style.Stretch > 0)
            {
                right = Entity.Rotation.Rotate(velocity) * (style.Stretch / 2);
                up = Vector3.Cross(center - eye, right).Normalized() * (size / 2);
                center += right;
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Roll + particle.Spin * age);
                (right, up) = ((viewRight * cos + viewUp * sin) * (size / 2), (viewUp * cos - viewRight * sin) * (size / 2));
            }
            var nearer = 1 - apparent * style.Bulge;
            center = Vector3.Lerp(eye, center, nearer);
            batch.Add(style.Texture, particle.Picture, center, right * nearer, up * nearer, color, style.Glows);
        }
    }

    protected internal override void OnUpdate() =>
        particles.RemoveAll(static particle => Time.Now >= particle.Birth + particle.Life);

    protected internal override void OnDisable() => particles.Clear();
}
