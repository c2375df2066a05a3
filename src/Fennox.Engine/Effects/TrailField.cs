namespace Fennox.Engine;

/// <summary>The streaks of a scene's trails. A new one replaces the oldest.</summary>
public sealed class TrailField : EffectField
{
    /// <summary>Far away a streak keeps this width per metre of distance, so that it does not break up into dots.</summary>
    const float ThinnestShown = 0.007f;

    readonly Streak[] streaks = [.. Enumerable.Range(0, 64).Select(_ => new Streak())];
    int next;

    public override void Draw(QuadBatch batch, Camera camera)
    {
        var eye = camera.Entity.Position;
        foreach (var streak in streaks)
        {
            if (streak.Owner?.Style is not { } style)
                continue;
            var run = (float)(Time.Now - streak.Birth) * style.Speed;
            var length = Vector3.Distance(streak.Start, streak.End);

            // The tail lingers at first: seen from behind the gun, the first metres are most of the way across the screen.
            var tailRun = run * run / (run + style.Length);
            if (tailRun >= length)
                continue;

            var tail = Vector3.Lerp(streak.Start, streak.End, tailRun / length);
            var head = Vector3.Lerp(streak.Start, streak.End, MathF.Min(1, (run + style.Length / 2) / length));
            var side = Vector3.Cross(tail - eye, (head - tail).Normalized()).Normalized() / 2;
            var tailSide = side * MathF.Max(style.Width, Vector3.Distance(tail, eye) * ThinnestShown);
            var headSide = side * MathF.Max(style.Width, Vector3.Distance(head, eye) * ThinnestShown);
            var (min, max) = style.Picture;
            batch.Add(
                style.Texture,
                new(tail + tailSide, min, style.Color),
                new(head + headSide, new(max.X, min.Y), style.Color),
                new(head - headSide, max, style.Color),
                new(tail - tailSide, new(min.X, max.Y), style.Color));
        }
    }

    internal Streak Begin(Trail trail)
    {
        var streak = streaks[next = (next + 1) % streaks.Length];
        var start = trail.Entity.Position;
        (streak.Owner, streak.Birth) = (trail, Time.Now);
        streak.Start = streak.End = trail.Style.StartsInOverlay ? AsDrawnByOverlay(start) : start;
        return streak;
    }

    /// <summary>The point that the world's camera shows just where the overlay camera shows this one.</summary>
    static Vector3 AsDrawnByOverlay(Vector3 point)
    {
        Camera? world = null, overlay = null;
        foreach (var camera in World.Current.Live<Camera>())
        {
            if (camera.IsOverlay)
                overlay = camera;
            else if (camera.Target == null)
                world = camera;
        }
        return world != null && overlay?.WorldToViewport(point) is { Z: > 0 } seen ? world.ViewportToWorld(seen) : point;
    }

    internal sealed class Streak
    {
        public Trail? Owner;
        public double Birth;
        public Vector3 Start, End;
    }
}
