namespace Fennox.Content;

/// <summary>The red at the screen's edges: a flash at each hit, and a throb while health is low.</summary>
sealed class HudWarnings
{
    const float FlashSeconds = 0.45f;
    const int Arcs = 3;

    /// <summary>Only its rim is drawn, which spares most of the screen's pixels.</summary>
    static readonly Sprite Vignette = new(400, 400, canvas =>
    {
        const string Opening = "M200 40Q360 40 360 200Q360 360 200 360Q40 360 40 200Q40 40 200 40Z";
        canvas.Blur("M-200 -200H600V600H-200Z" + Opening, Color.White, 48);
        canvas.Cut("M196 196H204V204H196Z");
    })
    { Border = new(196), Middle = SliceMiddle.Empty };

    static readonly Color Blood = Color.Hex(0xd4140c, 0);

    public HudWarnings(Entity canvas, PlayerRig player)
    {
        var flash = canvas.Box("HitFlash", Place.Fill, Blood, Vignette);
        player.Health.Hurt += lost => flash.Alpha = MathF.Min(1, 0.6f + lost / 40);
        flash.Entity.Add(new Watch(() => flash.Alpha = MathF.Max(0, flash.Alpha - Time.Delta / FlashSeconds)));

        var (arcs, hits) = (Enumerable.Range(0, Arcs).Select(_ => HitArc.Build(canvas, player.Root)).ToArray(), 0);
        player.Health.Struck += origin => arcs[hits++ % Arcs].PointAt(origin);

        var throb = canvas.Box(nameof(LowHealth), Place.Fill, Blood, Vignette);
        LowHealth = throb.Entity;
        LowHealth.Add(new Watch(() => throb.Alpha = 0.55f + 0.25f * (float)Math.Cos(Time.Now * Math.Tau)));
        LowHealth.Hide();
    }

    public Entity LowHealth { get; }
}
