/*
 * Makes a JPEG for each map and mode. Take builds the map on a stage, stands a group of posed
 * figures before one of its views, lets them animate and photographs them; Develop then shrinks
 * and tints the frame. The maps' light must be baked beforehand, and a hidden window lends its
 * renderer to the gallery.
 */
using System.CommandLine;
using SkiaSharp;
using static Fennox.Tools.BareFigures;

namespace Fennox.Tools;

/// <summary>Takes each map's first view with soldiers in it, and its second with zombies.</summary>
sealed class PicturesVerb : IVerb
{
    const float FieldOfView = 50;

    static readonly WindowSize Size = new(1920, 1080);

    /// <summary>
    /// Places are measured from the point on the ground below the view: the first soldier stands
    /// 0.9 m to the right and 3.1 m ahead.
    /// </summary>
    static readonly Extra[] Squad =
    [
        new(0.9f, 3.1f, Turn: -12, Pace: 0),
        new(-1.3f, 4.6f, Turn: -20, Pace: 0, Crouches: true),
        new(-0.3f, 7.5f, Turn: 14, Pace: 1),
    ];

    static readonly Extra[] Horde =
    [
        new(0.75f, 3, Turn: 14, Pace: 1), new(-1.15f, 4.2f, -10, 0.1f), new(-0.2f, 6.5f, 6, 1),
        new(2.7f, 7.2f, 0, 0.1f), new(-2.9f, 7.5f, -8, 1),
    ];

    public Command Describe()
    {
        var command = new Command("pictures", "Takes the pictures of the maps for cards and loading screens. Bake first.");
        command.SetAction(_ =>
        {
            using var window = new GameWindow(WindowSize.Smallest, hidden: true);
            using var gallery = new Gallery(window.Renderer, "", Size);
            foreach (var id in Enum.GetValues<GameData.MapId>())
            {
                var (map, mode) = (GameData.MapOf(id), GameData.ModeOf(id));
                // The id serves as the seed, so each picture has its own and keeps it from one run
                // to the next.
                var picture = Take(gallery, Maps.Of(map), mode == GameData.GameMode.ZombieMode, seed: (int)id);
                ContentFolder.Write(MapPictures.FileOf(map, mode), picture.Encode(SKEncodedImageFormat.Jpeg, quality: 84));
            }
        });
        return command;
    }

    static Texture Take(Gallery gallery, MapDefinition map, bool zombies, int seed)
    {
        // The stage comes first, since Build is handed no world to build in.
        var stage = gallery.Stage(() => new Sandbox(seed));
        map.Build();
        stage.Step();
        // Zombies take the second view, so a map needs at least two.
        var view = map.Views[zombies ? 1 : 0];
        // Drops from the eye by a standing height, then takes the nearest walkable place within 5
        // m as the ground.
        Navigation.Mesh!.Sample(view.Eye - Vector3.UnitY * 1.6f, 5, out var feet);
        // Flattened, so that a view that looks up or down doesn't tilt the group.
        var heading = Rotations.Look((view.Target - view.Eye).Flat());
        foreach (var extra in zombies ? Horde : Squad)
        {
            // Snapped to the walkable ground again, so a figure may stand a little off its listed
            // place rather than in a wall.
            Navigation.Mesh.Sample(feet + heading.Rotate(new(extra.Right, 0, extra.Ahead)), 5, out var spot);
            // Faces the camera's place first, and then turns by its own angle.
            var facing = Rotations.Look((feet - spot).Flat()) * Rotations.Euler(0, extra.Turn, 0);
            var animator = (zombies ? BareZombie : BareSoldier).Spawn(spot, facing).GetInSubtree<Animator>()!;
            animator.SetFloat("Forwards", extra.Pace);
            if (extra.Crouches)
                animator.SetFloat("RandomStandCrouch", 0);

            // Each starts a little later, so that they are out of step.
            stage.Run(0.23f);
        }
        // Of three soldiers, the first has now been animated for 1.19 seconds and the last for
        // 0.73.
        stage.Run(0.5f);

        // From the height of a chest, figures loom.
        var eye = feet + Vector3.UnitY * 1.25f;
        // Looks slightly upwards: 0.085 up for each 1 ahead is about 5 degrees.
        gallery.Look(eye, eye + heading.Rotate(new(0, 0.085f, 1)), FieldOfView);
        return Develop(Gallery.Frame(scale: 2), zombies);
    }

    /// <summary>Halves the frame, which smooths its edges, and darkens the corners; for zombies, in a sickly green.</summary>
    static Texture Develop(Texture frame, bool gloomy) => new Texture(Size.Width, Size.Height).Paint(canvas =>
    {
        var whole = SKRect.Create(Size.Width, Size.Height);
        using var image = frame.ToImage();
        canvas.DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear));
        // From the centre outwards, evenly spaced. They are multiplied with the picture, so white
        // leaves it as it is.
        SKColor[] shades = gloomy
            ? [Color.Hex(0xf4ffea), Color.Hex(0xc8e6c8), Color.Hex(0x4c6c74)]
            : [Color.White, Color.White, Color.Hex(0xb4b8cc)];
        // The radius is 1152 pixels and a corner lies about 1101 from the centre, so the corners
        // come close to the last shade.
        using var vignette = SKShader.CreateRadialGradient(new(whole.MidX, whole.MidY), Size.Width * 0.6f,
            shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = vignette, BlendMode = SKBlendMode.Multiply };
        canvas.DrawRect(whole, paint);
    });

    /// <summary>A figure's place from the camera, in metres, and how many degrees it turns from facing it.</summary>
    readonly record struct Extra(float Right, float Ahead, float Turn, float Pace, bool Crouches = false);
}
