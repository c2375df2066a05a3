/*
 * Paints the Lanternfin sprites and gathers them into a Campaign with the fish as mascot. The
 * backdrop callback runs against whichever AdSet it is given and adds its pieces from the water's
 * light down to the near seabed, with bubbles last. Minnow, Ray and Kelp are painted in white and
 * shades of it, so that a tint can colour them. Fish is read while the class initialises and must
 * stay declared above Campaign.
 */
namespace Fennox.Content;

/// <summary>A small fish with a lamp, deep in the sea.</summary>
static class Lanternfin
{
    static readonly Sprite Fish = new(560, 420, canvas =>
    {
        // The glow goes first, to lie behind the stalk; the bulb with the same centre comes near
        // the end and covers the stalk's tip.
        canvas.Blur(Pen.Circle(456, 104, 58), Color.Hex(0xfff3a0, 0.75f), 18);
        canvas.Fill("M124 262Q70 170 14 168Q46 222 30 262Q46 302 14 356Q70 354 124 262Z", Color.Hex(0xff5f6d));
        canvas.Stroke("M104 262L48 200M104 262H52M104 262L48 324", Color.Hex(0xffa08a), 6);
        canvas.Fill("M140 190Q128 130 160 104L184 130L210 88L236 122L268 94L282 150Z", Color.Hex(0xff5f6d));
        canvas.Fill("M190 360Q176 404 204 414Q246 404 256 366Z", Color.Hex(0xe0455e));
        canvas.Stroke("M296 146C306 30 440 0 456 76", Color.Hex(0xff9a4a), 11);
        // The body begins at x 92 and the tail reaches 124, so painting the body after the tail
        // and fins hides their roots.
        canvas.Fill("M92 262C130 110 400 76 424 250C436 410 140 430 92 262Z",
            Pen.Downward(130, 380, Color.Hex(0xffc247), Color.Hex(0xff7a45)));
        canvas.Fill("M138 326Q290 366 420 292C380 396 210 404 138 326Z", Color.Hex(0xffe3b0));
        canvas.Fill(Pen.Circle(190, 204, 11) + Pen.Circle(224, 178, 8) + Pen.Circle(160, 238, 8) + Pen.Circle(226, 216, 6),
            Color.Hex(0xffe9a0));
        canvas.Fill("M254 278Q204 244 168 270Q176 322 218 326Q244 312 254 278Z", Color.Hex(0xff5f6d));
        canvas.Fill("M318 286Q374 302 422 270Q410 336 362 334Q326 326 318 286Z", Color.Hex(0x5a1b3c));
        canvas.Fill("M342 292L350 311L362 293ZM388 287L398 303L406 279Z", Color.White);
        canvas.Fill(Pen.Circle(332, 216, 46), Color.White);
        canvas.Fill(Pen.Circle(344, 210, 28), Color.Hex(0x10284a));
        canvas.Fill(Pen.Circle(354, 198, 10) + Pen.Circle(334, 222, 4), Color.White);
        canvas.Fill(Pen.Circle(456, 104, 30), Pen.Downward(74, 134, Color.White, Color.Hex(0xffe45c)));
        canvas.Fill("M436 84Q456 58 476 84Z", Color.Hex(0xff7a45));
    });

    /// <summary>
    /// The nose is at x 0, because the shoal drifts to the left.
    /// </summary>
    static readonly Sprite Minnow = new(80, 36, canvas =>
        canvas.Fill("M0 18Q26-8 58 14L80 2L72 18L80 34L58 22Q26 44 0 18Z", Color.White));

    static readonly Sprite Bubble = new(48, 48, canvas =>
    {
        canvas.Fill(Pen.Circle(24, 24, 22), Color.White with { A = 0.14f });
        // The line adds 1.25 to the radius of 22, which stays within the 24 that the sprite has on
        // each side.
        canvas.Stroke(Pen.Circle(24, 24, 22) + "M11 22Q12 12 22 11", Color.White, 2.5f);
    });

    static readonly Sprite Ray = new(200, 900, canvas =>
        canvas.Fill("M130 0H200L130 900H0Z", Pen.Downward(0, 900, Color.White with { A = 0.2f }, Color.White with { A = 0 })));

    static readonly Sprite Kelp = new(160, 520, canvas =>
    {
        canvas.Fill("M70 520C20 420 110 360 60 260S110 110 76 0C140 100 70 170 104 260S70 420 100 520Z", Color.White);
        canvas.Fill("M40 520C-10 450 50 400 10 300C80 380 30 440 70 520Z", Color.White * 0.75f);
        canvas.Fill("M100 520C150 440 100 380 152 250C170 390 130 430 128 520Z", Color.White * 0.75f);
    });

    static readonly Sprite FarReef = new(AdSet.GroundWidth, 360, canvas =>
        canvas.Fill(Campaign.Hills(360, 110, 760, 0.9f), Color.Hex(0x08527f)));

    static readonly Sprite Seabed = new(AdSet.GroundWidth, 250, canvas =>
    {
        uint[] corals = [0xff6f91, 0x9b6bff, 0x2fe0c0];
        // Corals stand 187 apart and vary by remainders: i = 1 gives 14 % 5 = 2 and so a scale of
        // 0.84. At the largest, 1.08, they reach up about 112, which still fits above a foot at
        // 123 or lower.
        for (var i = 0; i < 15; i++)
        {
            var x = 90 + i * 187f;
            using var saved = new SkiaSharp.SKAutoCanvasRestore(canvas);
            // Follows the same crest as the hill painted below, but 12 lower (122 against 110), so
            // the hill covers the coral's foot. Swing, wavelength and phase must match in both
            // places, or corals would float or sink.
            canvas.Translate(x, 122 + Campaign.Crest(x, 34, 1000, 0));
            canvas.Scale(0.6f + i * 7 % 5 * 0.12f);
            canvas.Stroke("M0 0V-96M0-26Q-36-30-38-72M0-44Q32-48 34-88M-30-42Q-56-44-60-58M26-56Q52-56 56-70",
                Color.Hex(corals[i % 3]), 15);
        }
        canvas.Translate(0, 110);
        canvas.Fill(Campaign.Hills(140, 34, 1000, 0), Pen.Downward(0, 140, Color.Hex(0x0a3560), Color.Hex(0x041a38)));
    });

    public static Campaign Campaign { get; } = new("Lanternfin", "Ad.Lanternfin", Color.Hex(0xffe45c), Fish, set =>
    {
        set.Sky(0x12a5c4, 0x062f66);
        // The periods run from 8 to 11 seconds, so the four rays keep changing their distance from
        // one another.
        for (var i = 0; i < 4; i++)
            set.Piece(Ray, 240, new() { Start = new(0.2f + i * 0.23f, 0.62f), Sway = new(50, 0), Period = 8 + i });
        set.Ground(FarReef, 40);
        set.Scatter(Minnow, 14, (36, 80), (0.3f, 0.92f), new(-0.12f, 0), Color.Hex(0x074a78, 0.6f));
        // The uneven x values also set the rocking apart: 0.03 and 0.1 differ by 7 * 0.07 = 0.49
        // half turns, about a quarter of a swing. The seabed added afterwards hides the feet.
        foreach (var (x, width) in ((float, float)[])[(0.03f, 190), (0.1f, 120), (0.52f, 110), (0.9f, 150), (0.97f, 220)])
            set.Stand(Kelp, width, new() { Start = new(x, 0), RockDegrees = 5, Period = 5 }, Color.Hex(0x14a88a));
        set.Ground(Seabed, 110);
        // Drifts upwards, and what leaves at the top comes back from below. A bubble 14 wide rises
        // at 0.2 * 14 / 52 = 0.054 of the height a second.
        set.Scatter(Bubble, 20, (14, 52), (0, 1), new(0, 0.2f), Color.White with { A = 0.55f });
    });
}
