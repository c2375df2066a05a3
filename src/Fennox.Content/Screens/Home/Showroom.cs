namespace Fennox.Content;

/// <summary>The shop's own camera, and a stand in front of it for each weapon.</summary>
sealed class Showroom
{
    public const float Aspect = 2.1f;

    const float Distance = 3.4f, FieldOfView = 11;

    readonly Entity rail;

    /// <param name="page">The camera runs only while this is shown.</param>
    public Showroom(Entity page)
    {
        // About twice as fine as it is shown, which smooths the models' edges.
        var height = Math.Clamp(Screen.Height, 540, 1200);
        Picture = new Texture((int)(height * Aspect), height) { Mipmaps = false };

        var room = new Entity("Showroom") { Layer = Layers.Showroom };
        var camera = room.AddChild("Camera", new(0, 0, -Distance));
        camera.Add(new Camera { Target = Picture, FieldOfView = FieldOfView, Far = 10, Layers = LayerMask.Of(Layers.Showroom) });
        rail = room.AddChild("Rail");
        rail.LocalScale = new(Width / HomeUI.SlideDistance);
        room.Add(new ShownWhile(camera, () => page.IsActive));
        camera.Hide();
    }

    public Texture Picture { get; }

    /// <summary>What the camera sees from side to side, which is how far a model slides.</summary>
    static float Width => 2 * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Aspect;

    /// <summary>An icon is drawn from its model, so this makes both.</summary>
    public static void Prepare() => Parallel.ForEach(WeaponTable.Guns, row => WeaponIcons.Of(row));

    /// <summary>Answers the hidden entity that the shop shows and slides.</summary>
    public Entity AddStand(WeaponRow row)
    {
        var stand = rail.AddChild($"Shop{row.Kind}");
        var turntable = stand.AddChild("Turntable");
        WeaponModels.Display(row, turntable);
        turntable.LocalScale = new(1 / rail.LocalScale.X);
        turntable.LocalRotation = Rotations.Euler(-8, 0, 0) * Rotations.Euler(-5, 90, 0);
        turntable.Add(new Sway(28, 9));
        stand.Hide();
        return stand;
    }
}
