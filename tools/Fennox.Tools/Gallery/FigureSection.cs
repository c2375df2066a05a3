/*
 * Photographs figures on a bare floor that Studio builds anew for each set of pictures. Shoot
 * takes portraits and a distant view first, then a strip per row of Strips, then the dance and the
 * ragdolls. LineUp places the figures, Strip films a clip from fixed views, and Photo and Crop cut
 * each picture from the middle of the screen. Many picture sequences are lazy: they are taken, and
 * the stage is run, only as SaveSheet reads them, so the order of the SaveSheet calls matters.
 */
using static Fennox.Tools.BareFigures;

namespace Fennox.Tools;

/// <summary>Soldiers, zombies and the home character: every skin near and far, every clip as a strip, and ragdolls.</summary>
sealed class FigureSection : IGallerySection
{
    /// <summary>A trigger named more than once is set that many times at once, as for a burst.</summary>
    static readonly (string Name, Template Figure, float Seconds, (string, float)[] Floats, string? Triggers)[] Strips =
    [
        ("soldier-idle", BareSoldier, 5, [], null),
        ("soldier-walk", BareSoldier, 0.92f, [("Forwards", 0.1f)], null),
        ("soldier-run", BareSoldier, 0.68f, [("Forwards", 1)], null),
        ("soldier-shoot", BareSoldier, 0.4f, [], "Shoot"),
        ("soldier-burst", BareSoldier, 0.5f, [("NextShoot", 1)], "Shoot Shoot Shoot"),
        ("soldier-crouch-shoot", BareSoldier, 0.4f, [("RandomStandCrouch", 0)], "Shoot"),
        ("soldier-reload", BareSoldier, 1.8f, [], "Reload"),
        ("soldier-flinch", BareSoldier, 0.45f, [], "Damage"),
        ("zombie-idle", BareZombie, 4, [], null),
        ("zombie-walk", BareZombie, 1.2f, [("Forwards", 0.1f)], null),
        ("zombie-run", BareZombie, 0.66f, [("Forwards", 1)], null),
        ("zombie-swipe", BareZombie, 0.95f, [], "Shoot"),
        ("zombie-flinch", BareZombie, 0.45f, [], "Damage"),
        ("home-idle", BareDancer, 3, [], null),
        ("home-run", BareDancer, 0.7f, [("IsRun", 1)], null),
    ];

    public string Name => "figures";

    public void Shoot(Gallery gallery)
    {
        Portraits(gallery, "soldier-outfits", BareSoldier, 3);
        Portraits(gallery, "zombie-skins", BareZombie, 5);
        Portraits(gallery, "home-portrait", BareDancer, 1);
        FromAfar(gallery);
        foreach (var (name, figure, seconds, floats, triggers) in Strips.Where(strip => gallery.Wants(strip.Name)))
        {
            var stage = Studio(gallery);
            var animator = figure.Spawn().GetInSubtree<Animator>()!;
            foreach (var (parameter, value) in floats)
                animator.SetFloat(parameter, value);
            // The floats get half a second to act on the pose before a trigger starts the clip
            // that is filmed.
            stage.Run(0.5f);
            // No step runs between the triggers, so "Shoot Shoot Shoot" sets the same one three
            // times in one moment; null sets none.
            foreach (var trigger in triggers?.Split(' ') ?? [])
                animator.SetTrigger(trigger);
            Strip(gallery, stage, name, seconds, 8, new(7, 1.2f, 0.2f), new(-2, 1.6f, 6.6f));
        }
        Dance(gallery);
        Ragdolls(gallery, "soldier-ragdolls", BareSoldier);
        Ragdolls(gallery, "zombie-ragdolls", BareZombie);
    }

    static Sandbox Studio(Gallery gallery, uint ground = 0xb9a684)
    {
        var stage = gallery.Stage();
        var floor = new Entity("Floor") { IsStatic = true, Layer = Layers.MapMod };
        floor.Add(new Atmosphere
        {
            SunDirection = new Vector3(0.45f, 0.7f, 0.55f).Normalized(),
            FogColor = Color.Hex(0x8fa3b8),
            SunColor = new(0.62f, 0.57f, 0.48f),
        });
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where the figures
        // are spawned. Collider and mesh share these numbers and so stay in line.
        var (center, size) = (new Vector3(0, -0.5f, 0), new Vector3(120, 1, 120));
        floor.Add(new BoxCollider { Center = center, Size = size });
        floor.Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Paint(Color.Hex(ground)).Box(center, size).Build(),
            Material = new() { Shading = Shading.Unlit },
        });
        return stage;
    }

    /// <summary>Stands figures in a row, each in its own skin.</summary>
    static Entity[] LineUp(
        Template template, int count, float firstX, float spacing) => [.. Enumerable.Range(0, count).Select(i =>
    {
        // Just one of the three outfits is shown, by the remainder of i: six soldiers wear each
        // outfit twice.
        var figure = template.Spawn(new(firstX + i * spacing, 0, 0), Quaternion.Identity);
        if (figure.GetInSubtree<KZ_RadomEnemy>() is { } outfits)
            (outfits.guerilla.IsShown, outfits.arctic.IsShown, outfits.terror.IsShown) = (i % 3 == 0, i % 3 == 1, i % 3 == 2);
        // Skins go round in the same way, starting over when there are more figures than textures.
        // Match is called only once the new texture is in place.
        if (figure.GetInSubtree<RandomEnemyTex>() is { enemyTextures: var textures } skin)
        {
            skin.Entity.Require<MeshRenderer>().Material.Texture = textures[i % textures.Length];
            skin.Entity.Require<HeadForSkin>().Match();
        }
        figure.GetInSubtree<Animator>()!.Play(template == BareDancer ? "Idle" : "Move");
        return figure;
    })];

    static void Portraits(Gallery gallery, string name, Template template, int count)
    {
        if (!gallery.Wants(name))
            return;
        var stage = Studio(gallery);
        var figures = LineUp(template, count, 0, 10);
        stage.Step();
        // Two views of each figure, so 2 * count columns put them all in one row. Nothing is
        // photographed until SaveSheet reads the sequence.
        var bodies = figures.SelectMany(figure => new Vector3[] { new(-1.2f, 0.5f, 5), new(3.5f, 0.6f, -3.7f) }
            .Select(view => Photo(gallery, figure.Position + new Vector3(0, 0.93f, 0), view, 23, aspect: 0.58f)));
        gallery.SaveSheet(name, bodies, 2 * count);
        // At most six columns: three soldiers give six faces in one row, five zombies give ten in
        // two rows.
        var faces = figures.SelectMany(figure => new Vector3[] { new(0.2f, 0, 2), new(-1.5f, 0.1f, 1.3f) }
            .Select(view => Photo(gallery, figure.Find("Head")!.Position + new Vector3(0, 0.06f, 0), view, 17, aspect: 0.8f)));
        gallery.SaveSheet($"{name}-faces", faces, Math.Min(6, 2 * count));
        // Two hands from two views make four pictures a figure, so each of the first two figures
        // fills a row.
        var hands = figures.Take(2).SelectMany(figure => new[] { "RightHand", "LeftHand" }.SelectMany(hand =>
            new Vector3[] { new(0.5f, 0.15f, 0.5f), new(-0.3f, 0.35f, 0.6f) }.Select(view =>
                Photo(gallery, figure.Find(hand)!.ToWorld(new(0, -0.06f, 0)), view, 24, aspect: 1))));
        gallery.SaveSheet($"{name}-hands", hands, 4);
    }

    static void FromAfar(Gallery gallery)
    {
        if (!gallery.Wants("at-40-metres"))
            return;
        uint[] sandSnowConcreteForest = [0xd9bc86, 0xeef3f8, 0x8b8c8e, 0x3f5a34];
        // Each ground colour gets a stage of its own, built when its picture is read. The soldiers
        // stand at x = -7, -5 and -3 and the zombies go on from -1 to 7, so the eight form one
        // evenly spaced row.
        gallery.SaveSheet("at-40-metres", sandSnowConcreteForest.Select(ground =>
        {
            var stage = Studio(gallery, ground);
            LineUp(BareSoldier, 3, -7, 2);
            LineUp(BareZombie, 5, -1, 2);
            stage.Step();
            gallery.Look(new(0, 6, 40), Vector3.UnitY);
            return Crop(Gallery.Frame(), Screen.Width / 4, Screen.Height / 10);
        }), 2);
    }

    static void Dance(Gallery gallery)
    {
        if (!gallery.Wants("home-dance"))
            return;
        var stage = Studio(gallery);
        var animator = BareDancer.Spawn().GetInSubtree<Animator>()!;
        animator.Play("Dance");
        // The whole clip is cut into 50 moments from a single view, which Strip lays out in five
        // rows of ten.
        Strip(gallery, stage, "home-dance", animator.Graph.Clip("Dance").Length, 50, new Vector3(-1.5f, 1.5f, 7));
    }

    /// <summary>Six are shot from different sides, and filmed as they fall.</summary>
    static void Ragdolls(Gallery gallery, string name, Template template)
    {
        if (!gallery.Wants(name))
            return;
        var stage = Studio(gallery);
        var figures = LineUp(template, 6, -7, 2.8f);
        // The fifth figure gets the crouch value 0 and the sixth is set running, so that the falls
        // start from different poses.
        foreach (var (i, figure) in figures.Index())
        {
            var animator = figure.GetInSubtree<Animator>()!;
            animator.SetFloat("RandomStandCrouch", i == 4 ? 0 : 1);
            animator.SetFloat("Forwards", i == 5 ? 1 : 0);
        }
        stage.Run(0.3f);
        foreach (var (i, figure) in figures.Index())
        {
            // The animator goes off and the bodies stop being kinematic before the push, because a
            // kinematic body does not answer to forces.
            figure.GetInSubtree<Animator>()!.Enabled = false;
            figure.Find("Gun")?.SetParent(figure);
            foreach (var body in figure.AllInSubtree<RigidBody>())
                body.IsKinematic = false;
            // Even figures are hit in the chest and odd ones in the head. The heading turns by 70
            // degrees a figure: 180, 250, 320, then 390, which is 30, and so on.
            var hit = figure.Find(i % 2 == 0 ? "Chest" : "Head")!;
            hit.Require<RigidBody>().AddForce(Rotations.Heading(180 + 70 * i) * 500, hit.ToWorld(new(0, 0.15f, 0)));
        }
        // The waits add up, so the rows show 0.2, 0.4, 0.6, 0.8, 1.2 and 5.2 seconds after the
        // push.
        gallery.SaveSheet(name, new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.4f, 4 }.Select(seconds =>
        {
            stage.Run(seconds);
            gallery.Look(new(0, 10, 27), new(0, 0.6f, 0), 21);
            return Crop(Gallery.Frame(), Screen.Width, Screen.Height / 3);
        }), 1);
        // This must follow the sheet above, since reading that one is what runs the stage for the
        // 5.2 seconds in which the figures come to rest.
        gallery.SaveSheet(
            $"{name}-at-rest",
            figures.Select(figure => Photo(gallery, figure.Find("Hips")!.Position, new(1, 3, 3), 24, aspect: 1.4f)),
            3);
    }

    static void Strip(Gallery gallery, Sandbox stage, string name, float seconds, int frames, params Vector3[] views)
    {
        // Finer steps let short clips be cut evenly: 0.4 seconds in 8 frames is 0.05 seconds a
        // frame, or 6 steps.
        stage.FrameRate = 120;
        // One list per view: all views are taken at the same moment, yet the sheet shows one view
        // after the other. With 8 frames each view is one row.
        var rows = Array.ConvertAll(views, _ => new List<Texture>());
        for (var frame = 0; frame < frames; frame++)
        {
            // The stage runs before the picture, so the first shows the end of the first slice and
            // the last the end of the clip.
            stage.Run(seconds / frames);
            foreach (var (i, view) in views.Index())
                rows[i].Add(Photo(gallery, new(0, 1, 0.15f), view - Vector3.UnitY, 18.5f, aspect: 0.72f));
        }
        gallery.SaveSheet(name, rows.SelectMany(row => row), Math.Min(frames, 10));
    }

    /// <summary>
    /// Keeps the full height of the screen and takes the width from the aspect, but never more than
    /// the screen has.
    /// </summary>
    static Texture Photo(Gallery gallery, Vector3 subject, Vector3 offset, float fieldOfView, float aspect)
    {
        gallery.Look(subject + offset, subject, fieldOfView);
        return Crop(Gallery.Frame(), Math.Min(Screen.Width, (int)(Screen.Height * aspect)), Screen.Height);
    }

    /// <summary>
    /// Cuts about the middle: a picture 1280 wide cropped to 320 is drawn at x = -480, and what
    /// falls outside the canvas is lost.
    /// </summary>
    static Texture Crop(Texture picture, int width, int height) => new Texture(width, height).Paint(canvas =>
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, (width - picture.Width) / 2, (height - picture.Height) / 2, SkiaSharp.SKSamplingOptions.Default);
    });
}
