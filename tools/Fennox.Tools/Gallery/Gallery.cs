using SkiaSharp;

namespace Fennox.Tools;

/// <summary>A photographer's studio: sets up one world at a time and writes what the real renderer makes of it.</summary>
sealed class Gallery(Renderer renderer, string folder, WindowSize size) : IScreenViewer, IDisposable
{
    Sandbox? stage;
    Camera? camera;

    public string Only { get; init; } = "";
    public MyLanguage.Languages Language { get; init; }
    public int Errors { get; private set; }

    /// <summary>Whether a picture was asked for; a section tests this to skip slow set-ups.</summary>
    public bool Wants(string name) => name.Contains(Only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Ends the last world and starts an empty one.</summary>
    public Sandbox Stage() => Stage(() => new Sandbox());

    /// <summary>Ends the last world and starts another.</summary>
    public T Stage<T>(Func<T> start) where T : Sandbox
    {
        Clear();
        var started = start();
        stage = started;
        (Screen.Width, Screen.Height) = size;
        renderer.Serve(started.World);
        return started;
    }

    public Sandbox Launch(GameLaunch launch) => Stage(() => new Sandbox(launch: (launch with { Language = Language }).Start));

    /// <summary>Puts a camera of the gallery's own in place of the world's.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        camera = camera.OrNull()
            ?? new Entity("Photographer").Add(new Camera { Layers = ~LayerMask.Of(Layers.Weapon, Layers.Showroom) });
        camera.FieldOfView = fieldOfView;
        camera.Entity.Position = from;
        camera.Entity.LookAt(at);
        return camera;
    }

    /// <summary>The screen as it is now.</summary>
    public static Texture Frame(int scale = 1) => Screen.Capture!(scale);

    public void Save(string name)
    {
        if (Wants(name))
            Save(name, Frame());
    }

    public void Save(string name, Texture picture) => Save($"{name}.png", picture.Encode());

    /// <summary>Writes several pictures as one, each shrunk to fit a grid that is twice the screen wide.</summary>
    public void SaveSheet(string name, IEnumerable<Texture> pictures, int columns)
    {
        var all = pictures.ToArray();
        var width = Math.Min(all[0].Width, 2 * size.Width / columns);
        var height = width * all[0].Height / all[0].Width;
        Save(name, new Texture(width * columns, height * ((all.Length + columns - 1) / columns)).Paint(canvas =>
        {
            canvas.Clear(Atmosphere.Studio.FogColor);
            foreach (var (i, picture) in all.Index())
            {
                using var image = picture.ToImage();
                var cell = SKRect.Create(i % columns * width, i / columns * height, width, height);
                canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }));
    }

    public void Save(string fileName, byte[] contents)
    {
        if (!Wants(fileName))
            return;
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, fileName);
        File.WriteAllBytes(path, contents);
        Console.WriteLine(path);
    }

    /// <summary>Ends the last world and reports what it complained of.</summary>
    public void Clear()
    {
        if (stage == null)
            return;
        stage.Dispose();
        foreach (var entry in stage.Logged.Where(entry => entry.Level != LogLevel.Info).DistinctBy(entry => entry.Message))
            Console.Error.WriteLine(entry);
        Errors += stage.Errors.Count();
        stage = null;
    }

    public void Dispose() => Clear();
}
