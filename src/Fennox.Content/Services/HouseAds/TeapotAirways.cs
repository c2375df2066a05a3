/*
 * Paints the Teapot Airways sprites and gathers them into a Campaign whose mascot, the teapot
 * balloon, also flies small and tinted in the backdrop. The backdrop callback builds depth by the
 * order of its calls: sky, sun, thin clouds, small balloons, far hills, low clouds, and the tea
 * fields in front. Balloon is read while the class initialises, so it must stay declared above
 * Campaign.
 */
namespace Fennox.Content;

/// <summary>A flying teapot at sunset.</summary>
static class TeapotAirways
{
    static readonly Sprite Balloon = new(560, 480, canvas =>
    {
        var (china, glaze, gold) = (Color.Hex(0xfff6e8), Color.Hex(0x1f9e9a), Color.Hex(0xffc247));
        // The ropes run from y 296 to 402, a little under the pot's base at 304 and down to the
        // cup's rim, so both are painted later to cover the ends.
        canvas.Stroke("M206 296L240 402M280 310V402M354 296L320 402", Color.Hex(0x5a2d3c), 4);
        canvas.Stroke("M146 124C30 84 30 270 160 250", china * 0.92f, 26);
        canvas.Fill("M410 168Q456 176 466 112Q472 88 516 92L522 104Q498 116 496 160Q490 256 396 264Z", china * 0.95f);
        canvas.Stroke("M514 72Q498 54 518 40T520 8M540 80Q530 66 544 54", Color.White with { A = 0.75f }, 7);
        canvas.Fill("M206 72H354C470 130 452 270 354 304H206C108 270 90 130 206 72Z",
            Pen.Downward(72, 304, Color.White, china, Color.Hex(0xf0bfae)));
        canvas.Fill("M128 164Q280 196 432 164Q436 200 426 228Q280 262 134 228Q124 200 128 164Z", glaze);
        // The flowers follow the sagging band: at x 280 it runs from y 180 to 245, with its middle
        // at 212.5, hence 213 there and 204 near the sides.
        foreach (var (x, y) in ((float, float)[])[(166, 204), (222, 211), (280, 213), (338, 211), (394, 204)])
        {
            canvas.Fill(Pen.Radial(new(x, y), 16, 19, 11), china);
            canvas.Fill(Pen.Circle(x, y, 6), gold);
        }
        canvas.Stroke("M131 162Q280 194 429 162M137 231Q280 264 423 231M204 304H356", gold, 7);
        canvas.Stroke("M166 136Q180 110 208 96", Color.White, 9);
        canvas.Fill("M206 70Q280 4 354 70Z", glaze);
        canvas.Stroke("M200 72H360", gold, 10);
        canvas.Fill(Pen.Circle(280, 24, 16), gold);
        canvas.Fill("M256 404Q250 380 254 350L272 368H288L306 350Q310 380 304 404Z", Color.Hex(0xf59b1b));
        canvas.Fill(Pen.Circle(270, 384, 3.5f) + Pen.Circle(290, 384, 3.5f) + "M276 391H284L280 396Z", Color.Hex(0x3a2110));
        canvas.Stroke("M326 416C372 406 364 452 314 448", china, 10);
        // Painted after the passenger, whose body ends at y 404, so that it seems to sit inside
        // the cup.
        canvas.Fill("M226 402H334Q334 460 300 466H260Q226 460 226 402Z", Pen.Downward(402, 466, china, Color.Hex(0xf0bfae)));
        canvas.Fill("M227 416H333L329 432H231Z", glaze);
        canvas.Stroke("M226 402H334M222 466Q280 480 338 466", gold, 7);
    });

    static readonly Sprite Cloud = new(300, 110, canvas => canvas.Fill(
        "M30 110A30 30 0 0 1 44 52A44 44 0 0 1 108 28A54 54 0 0 1 200 44A36 36 0 0 1 252 64A24 24 0 1 1 272 110Z",
        Pen.Downward(0, 110, Color.White, Color.Hex(0xffc9b8))));

    static readonly Sprite Sun = new(200, 200, canvas =>
    {
        // The see-through discs add up towards the middle: the outer covers 16 percent, and with
        // the second on top it is 1 - 0.84 * 0.76, about 36 percent.
        canvas.Fill(Pen.Circle(100, 100, 99), Color.Hex(0xfff0b8, 0.16f));
        canvas.Fill(Pen.Circle(100, 100, 78), Color.Hex(0xfff0b8, 0.24f));
        canvas.Fill(Pen.Circle(100, 100, 58), Color.Hex(0xfff4cc));
    });

    static readonly Sprite FarHills = new(AdSet.GroundWidth, 330, canvas =>
        canvas.Fill(Campaign.Hills(330, 80, 880, 0.2f), Pen.Downward(0, 330, Color.Hex(0xd9688a), Color.Hex(0xf59a7e))));

    static readonly Sprite TeaFields = new(AdSet.GroundWidth, 260, canvas =>
    {
        // The remainder breaks up the even spacing: i = 1 stands at 60 + 127 + 53 = 240, and the
        // last tree at 2790, just inside the strip.
        for (var i = 0; i < 22; i++)
        {
            var x = 60 + i * 127f + i * 53 % 70;
            using var saved = new SkiaSharp.SKAutoCanvasRestore(canvas);
            // Uses the crest of the first field, 6 lower (76 against 70), so that the field
            // painted afterwards covers the trunk's foot. Change the crest values here and in the
            // fill together.
            canvas.Translate(x, 76 + Campaign.Crest(x, 44, 1150, 1.4f));
            canvas.Scale(0.6f + i * 3 % 4 * 0.13f);
            canvas.Fill("M-12 0Q-22-36 0-76Q22-36 12 0Z", Color.Hex(0x6c2f68));
        }
        canvas.Translate(0, 70);
        // Each pass paints the same outline 36 lower and in a darker colour, which leaves a
        // terrace of the one before in view. The shifts add up on purpose, so nothing is restored
        // here.
        foreach (var color in (uint[])[0x8a3f78, 0x6c2f68, 0x4e2257, 0x351743])
        {
            canvas.Fill(Campaign.Hills(190, 44, 1150, 1.4f), Color.Hex(color));
            canvas.Translate(0, 36);
        }
    });

    public static Campaign Campaign { get; } = new("Teapot Airways", "Ad.TeapotAirways", Color.Hex(0xffe9a8), Balloon, set =>
    {
        set.Sky(0x52308f, 0xffa45c);
        // Pulses three times a period, so once in 4 seconds, between 0.985 and 1.015 of its size.
        set.Piece(Sun, 640, new() { Start = new(0.92f, 0.28f), Pulse = 0.015f, Period = 12 });
        set.Scatter(Cloud, 7, (160, 380), (0.6f, 0.98f), new(-0.05f, 0), Color.White with { A = 0.3f });
        set.Piece(Balloon, 130, new() { Start = new(0.52f, 0.8f), Sway = new(10), RockDegrees = 4, Period = 6 },
            Color.Hex(0xe8b4d0));
        set.Piece(Balloon, 90, new() { Start = new(0.57f, 0.4f), Sway = new(8), RockDegrees = 4, Period = 7 },
            Color.Hex(0xf0b0b8));
        set.Ground(FarHills, 40);
        // Added between the two strips of land, these clouds lie in front of the far hills and
        // behind the fields. They drift faster than the high ones, as nearer things do.
        set.Scatter(Cloud, 4, (260, 420), (0.17f, 0.26f), new(-0.09f, 0), Color.White with { A = 0.8f });
        set.Ground(TeaFields, 120);
    });
}
