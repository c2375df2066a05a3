namespace Fennox.Engine;

/// <summary>Particles that move with this entity, drawn oldest first. When it is full, new ones are dropped.</summary>
public sealed class ParticleField : EffectField
{
    // Filling pixels is the dearest part of a frame. So a puff fades as its width nears twice its distance, and older ones
    // fade as the newer ones in front of them come to cover the screen several times over.
    const float WidestSolid = 1.1f, WidestShown = 2, ScreensSolid = 2, ScreensShown = 3;

    const int UsualCapacity = 1000;

    readonly List<Particle> particles;
    readonly List<Billboard> billboards;

    public ParticleField()
        : this(UsualCapacity) { }

    /// <summary>Room for so many is made here, once, and never grows.</summary>
    public ParticleField(int capacity) => (particles, billboards) = (new(capacity), new(capacity));

    public int Capacity => particles.Capacity;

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
        var view = new Viewpoint(camera.Entity.Position, camera.Entity.Right, camera.Entity.Up);
        var screens = 0f;
        for (var i = particles.Count - 1; i >= 0 && screens < ScreensShown; i--)
        {
            if (Face(particles[i], view, Maths.Fraction(ScreensShown, ScreensSolid, screens)) is not { } billboard)
                continue;
            billboards.Add(billboard);
            screens += ShareOfScreen(billboard, camera);
        }
        for (var i = billboards.Count - 1; i >= 0; i--)
        {
            var (style, picture, center, right, up, color) = billboards[i];
            batch.Add(style.Texture, picture, center, right, up, color, style.Glows);
        }
        billboards.Clear();
    }

    protected internal override void OnUpdate() =>
        particles.RemoveAll(static particle => Time.Now >= particle.Birth + particle.Life);

    protected internal override void OnDisable() => particles.Clear();

    static float ShareOfScreen(in Billboard billboard, Camera camera)
    {
        var corner = camera.WorldToViewport(billboard.Center + billboard.Right + billboard.Up);
        var center = camera.WorldToViewport(billboard.Center);
        if (billboard.Style.Stretch > 0 || center.Z <= 0)
            return 0;
        var shape = new Vector2(camera.Aspect, 1);
        var half = new Vector2(((corner - center).AsVector2() * shape).Length() / MathF.Sqrt(2)) / shape;
        var seen = Vector2.Max(new Rect(center.AsVector2() - half, center.AsVector2() + half).Intersect(Rect.Unit).Size, default);
        return seen.X * seen.Y;
    }

    /// <summary>The particle as the viewer sees it now; none if it is unborn, dead or too faint.</summary>
    Billboard? Face(in Particle particle, in Viewpoint view, float opacity)
    {
        var age = (float)(Time.Now - particle.Birth);
        if (age < 0 || age >= particle.Life)
            return null;
        var (style, progress) = (particle.Style, age / particle.Life);
        var (position, velocity) = particle.At(age);
        var (center, size, color) = (Entity.ToWorld(position), particle.SizeAt(progress), particle.ColorAt(progress));
        var apparent = size / Vector3.Distance(center, view.Eye);
        color = color with { A = color.A * opacity * Maths.Fraction(WidestShown, WidestSolid, apparent) };
        if (color.A < 0.004f)
            return null;

        if (style.Stretch > 0)
        {
            var along = Entity.Rotation.Rotate(velocity) * (style.Stretch / 2);
            var across = Vector3.Cross(center - view.Eye, along).Normalized() * (size / 2);
            return new(style, particle.Picture, center + along, along, across, color);
        }
        var nearer = 1 - apparent * style.Bulge;
        var (sin, cos) = MathF.SinCos(particle.Roll + particle.Spin * age);
        var (right, up) = (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
        var half = size * nearer / 2;
        return new(style, particle.Picture, Vector3.Lerp(view.Eye, center, nearer), right * half, up * half, color);
    }

    readonly record struct Viewpoint(Vector3 Eye, Vector3 Right, Vector3 Up);

    readonly record struct Billboard(ParticleStyle Style, Rect Picture, Vector3 Center, Vector3 Right, Vector3 Up, Color Color);
}
