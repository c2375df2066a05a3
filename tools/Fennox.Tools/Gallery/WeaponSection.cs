/*
 * Pictures every weapon in hand, alone, as an icon and as a crosshair, then the effects and a
 * round of shots in each map. Most sheets are lazy sequences of frames: taking the next picture is
 * what moves the stage on, so pictures must be taken in order and one sequence finished before
 * another begins. Sheet uses this to skip the work for a sheet that isn't wanted. Yard supplies
 * the scenery for the hand and effect pictures, and Strip the frames at given times.
 */
namespace Fennox.Tools;

/// <summary>Each weapon in hand, through its clips and by itself; what it aims with; and every effect over time.</summary>
sealed class WeaponSection : IGallerySection
{
    /// <summary>
    /// Height above the sand of Yard, whose top is at 0.
    /// </summary>
    static readonly Vector3 Eye = new(0, 1.65f, 0);
    /// <summary>
    /// Offsets from the gun, scaled by 0.6 for the hands and 1.2 for the flashes. None may be zero,
    /// as Flashes takes that to mean the view from the eye.
    /// </summary>
    static readonly Vector3[] HandViews = [new(-0.7f, 0.1f, 0), new(0.7f, 0, 0.2f), new(-0.3f, -0.1f, 0.8f), new(0, 0.7f, -0.2f)];

    public string Name => "weapons";

    public void Shoot(Gallery gallery)
    {
        foreach (var row in WeaponTable.All)
            InHand(gallery, row, row.Kind.ToString().ToLowerInvariant());
        gallery.Stage();
        gallery.SaveSheet("models", WeaponTable.All.Select(row => Alone(gallery, row)), 3);
        gallery.SaveSheet("icons", WeaponTable.All.Select(WeaponIcons.Of), 4);
        gallery.SaveSheet("crosshairs", WeaponTable.All.Select(Crosshairs.Of), 8);
        gallery.Save("scope", Crosshairs.Scope);
        // Each chunk of up to three surfaces gets its own yard and four pictures, which is one row
        // of the sheet. SelectMany finishes a chunk before it sets up the next.
        Sheet(gallery, "effect-impacts", Enum.GetValues<SurfaceKind>().Chunk(3).SelectMany(kinds => Impacts(gallery, kinds)));
        Sheet(gallery, "effect-rocket", Rocket(gallery));
        foreach (var map in Maps.All)
            Sheet(gallery, $"level-{map.Name}", InLevel(gallery, map.Name));
    }

    /// <summary>The pictures are only taken if they are wanted.</summary>
    static void Sheet(Gallery gallery, string name, IEnumerable<Texture> pictures, int columns = 4)
    {
        // Works only because callers pass sequences that haven't run yet. A ready array would have
        // cost its pictures already.
        if (gallery.Wants(name))
            gallery.SaveSheet(name, pictures, columns);
    }

    /// <summary>Each weapon fired by the real player: the frame of the shot, and a moment later.</summary>
    static IEnumerable<Texture> InLevel(Gallery gallery, string map)
    {
        // Owning the whole stock lets the button at the end of the loop reach every weapon. Its
        // order has to match WeaponTable.All, or a row's times are applied to another weapon.
        var stage = gallery.Launch(new(map) { Arrange = _ => ShopStock.OwnAll() });
        stage.Run(0.5f);
        GameUI.Instance!.tapToStartBtn.Press();
        foreach (var row in WeaponTable.All)
        {
            stage.Run(1);
            // Held for exactly one step, so that the weapon gets a single press.
            Input.Set(Key.MouseLeft, true);
            stage.Step();
            Input.Set(Key.MouseLeft, false);
            // Times count from after the shot's step. A weapon with no release delay and no blast
            // is taken at 0 and 0.07 seconds; one with a blast gets 0.3 to let it grow.
            foreach (var picture in Strip(stage, row.ReleaseSeconds, row.ReleaseSeconds + (row.BlastRadius > 0 ? 0.3f : 0.07f)))
                yield return picture;
            GameUI.Instance.ClickNextWeaponBtn();
        }
    }

    static void InHand(Gallery gallery, WeaponRow row, string name)
    {
        var stage = Yard(gallery);
        var eye = gallery.Look(Eye, Eye + Vector3.UnitZ).Entity;
        var lens = eye.AddChild("WeaponCamera").Add(WeaponViews.MakeCamera());
        var view = WeaponViews.Build(row, eye);
        stage.Run(1);
        gallery.Save($"{name}-rest");
        Sheet(gallery, $"{name}-hands", HandViews.Select(From));
        Sheet(gallery, $"{name}-flash", Flashes(), 2); // At full size: a flash is small.
        // The hand and flash views have moved the lens, so it goes back to the eye before the
        // clips are filmed.
        lens.Entity.LocalPosition = default;
        lens.Entity.LocalRotation = Quaternion.Identity;
        Clip(WeaponViews.Fire, 8);
        Clip(WeaponViews.Reload, 16);

        Texture From(Vector3 offset)
        {
            var gun = view.Muzzle.Parent!.ToWorld(new(0, -0.06f, 0.05f));
            lens.Entity.Position = gun + offset * 0.6f;
            lens.Entity.LookAt(gun);
            return Gallery.Frame();
        }

        // The frame of a shot: three times from the eye, to show that no two are alike, then from each side.
        IEnumerable<Texture> Flashes()
        {
            foreach (var offset in (Vector3[])[default, default, default, .. HandViews])
            {
                view.Animator.SetTrigger(WeaponViews.Fire);
                stage.Step();
                // Aims at a point 60% of the way from the muzzle's parent to the muzzle, to keep
                // both gun and flash in view.
                var gun = Vector3.Lerp(view.Muzzle.Parent!.Position, view.Muzzle.Position, 0.6f);
                lens.Entity.Position = offset == default ? eye.Position : gun + offset * 1.2f;
                lens.Entity.LookAt(offset == default ? eye.Position + eye.Forward : gun);
                yield return Gallery.Frame();
                // Lets this shot play out before the next one is triggered.
                stage.Run(2);
            }
        }

        void Clip(string clip, int frames)
        {
            var title = $"{name}-{clip.ToLowerInvariant()}";
            // Sheet would skip only the pictures; this also saves the trigger and the two seconds
            // after it.
            if (!gallery.Wants(title))
                return;
            var isThrow = clip == WeaponViews.Fire && row.ReleaseSeconds > 0;
            // A throw is followed a little past its release. If that is at 1 second, eight frames
            // cover 1.3 seconds and the last is at 1.3 * 7 / 8 = 1.1375.
            var length = isThrow ? row.ReleaseSeconds * 1.3f : view.Animator.Graph.Clip(clip).Length;
            view.Animator.SetTrigger(clip);
            stage.Step();
            Sheet(gallery, title, Strip(stage, [.. Enumerable.Range(0, frames).Select(frame => length * frame / frames)]));
            stage.Run(2);
        }
    }

    static Texture Alone(Gallery gallery, WeaponRow row)
    {
        var stand = new Entity("Stand") { Rotation = Rotations.Euler(0, -90, 0) };
        WeaponModels.Display(row, stand);
        gallery.Look(new(-0.3f, 0.35f, -2), default, 18);
        var picture = Gallery.Frame();
        // All the models share one stage, so each must be gone before the next is pictured.
        stand.Hide();
        return picture;
    }

    static IEnumerable<Texture> Impacts(Gallery gallery, SurfaceKind[] kinds)
    {
        var stage = Yard(gallery);
        gallery.Look(new(-2, 1.6f, 10.5f), new(0, 1.3f, 14), 40);
        // Spawned side by side at x = -1.7, -0.2 and 1.3, on the wall's front face at z = 14.
        foreach (var (i, kind) in kinds.Index())
            Effects.Impact(kind).Spawn(new(1.5f * i - 1.7f, 1.4f, 14), Rotations.Look(-Vector3.UnitZ));
        stage.Step();
        return Strip(stage, 0.02f, 0.1f, 0.3f, 1.2f);
    }

    static IEnumerable<Texture> Rocket(Gallery gallery)
    {
        var stage = Yard(gallery);
        gallery.Look(Eye, new(0, 2, 14));
        var rocket = new Entity("Rocket") { Position = Eye + new Vector3(0.2f, -0.1f, 0.9f) };
        var target = new Vector3(0, 0.4f, 14);
        Effects.AddRocket(rocket);
        rocket.LookAt(target);
        Effects.AddEnemyMuzzleFlash(new Entity("Flash") { Position = new(-4, 1.4f, 10), Rotation = Rotations.Euler(0, 140, 0) });
        // Ends on exact equality, so it relies on Towards stopping at the target and not passing
        // it.
        for (var frame = 0; rocket.Position != target; frame++)
        {
            rocket.Position = Maths.Towards(rocket.Position, target, WeaponTable.W06Bazooka.ProjectileSpeed / stage.FrameRate);
            stage.Step();
            // The fourth and thirteenth steps of the flight. With the ten pictures after the
            // blast, that makes three rows of four.
            if (frame is 3 or 12)
                yield return Gallery.Frame();
        }
        rocket.Hide();
        Effects.Explosion.Spawn(target, Quaternion.Identity);
        stage.Step();
        foreach (var picture in Strip(stage, 0, 0.05f, 0.12f, 0.22f, 0.35f, 0.5f, 0.75f, 1.1f, 1.6f, 3))
            yield return picture;
    }

    static IEnumerable<Texture> Strip(Sandbox stage, params float[] times)
    {
        // Read when the first picture is asked for, not when Strip is called. The times must rise,
        // as the stage only runs forwards.
        var start = Time.Now;
        foreach (var time in times)
        {
            // The millisecond of slack keeps rounding from costing a step: 0.0999999 counts as
            // 0.1.
            stage.RunUntil(() => Time.Now - start >= time - 1e-3);
            yield return Gallery.Frame();
        }
    }

    /// <summary>Sand and a wall under the desert's sky.</summary>
    static Sandbox Yard(Gallery gallery)
    {
        var stage = gallery.Stage();
        var sky = Skies.DesertNoon;
        var yard = new Entity("Yard") { Layer = Layers.MapMod, IsStatic = true };
        yard.Add(new Atmosphere
        {
            Sky = sky.Texture,
            SunDirection = sky.SunDirection,
            SunColor = sky.SunColor,
            SkyLight = sky.SkyLight,
            GroundLight = sky.GroundLight,
            FogColor = sky.FogColor,
        });
        Block(new(0, -0.5f, 0), new(200, 1, 200), Surfaces.Sand);
        // Stands from y = 0 to 4, with its front at 14.5 - 0.5 = 14, where the impacts and the
        // rocket are aimed.
        Block(new(0, 2, 14.5f), new(16, 4, 1), Surfaces.Sandstone);
        return stage;

        void Block(Vector3 center, Vector3 size, MapSurface surface)
        {
            // Built in world coordinates, which holds as long as the yard stays at the origin.
            var mesh = new MeshBuilder { TextureSize = surface.MetresPerRepeat }.Box(center, size).Build();
            var material = new Material { Texture = surface.Texture, Color = Color.White * 0.8f };
            yard.Add(new MeshRenderer { Mesh = mesh, Material = material });
            yard.Add(new BoxCollider { Center = center, Size = size });
        }
    }
}
