/*
 * Paints the Comet Courier sprites as vector paths and gathers them into a Campaign, with the
 * rocket as mascot and the rest as backdrop. Each sprite is drawn on a canvas of its own size with
 * y down, whereas the backdrop places its pieces in shares of the stage, from the bottom left and
 * from far to near. Rocket is read while the class initialises, so it must stay declared above
 * Campaign, or the mascot would be null.
 */
namespace Fennox.Content;

/// <summary>A parcel rocket among the planets.</summary>
static class CometCourier
{
    static readonly Sprite Rocket = new(560, 400, canvas =>
    {
        const string Hull = "M-130-52C-40-104 120-92 222 0C120 92-40 104-130 52Z";
        // Moves the origin into the ship and tilts it nose up, so that the paths below can
        // describe a level ship. The nose at (222, 0) lands at about (539, 120).
        canvas.Translate(330, 196);
        canvas.RotateDegrees(-20);
        canvas.Blur("M-140-44Q-230-50-300 0Q-230 50-140 44Z", Color.Hex(0xff5d8f, 0.8f), 12);
        canvas.Fill("M-150-36Q-215-52-270-22L-246-12Q-290-12-330 2Q-285 18-244 14L-262 28Q-205 52-150 36Z", Color.Hex(0xff8a3c));
        canvas.Fill("M-150-24Q-205-28-262 0Q-205 28-150 24Z", Color.Hex(0xffe07a));
        canvas.Fill("M-150-12Q-180-14-208 0Q-180 14-150 12Z", Color.White);
        canvas.Fill("M-160-44L-122-34V34L-160 44Z", Color.Hex(0x4a4f86));
        canvas.Fill("M-110-52Q-150-92-168-142Q-84-140-28-74ZM-110 52Q-150 92-168 142Q-84 140-28 74Z", Color.Hex(0xd93a5e));
        // The parcel reaches down to y -66, past the hull's upper edge at about -80, so the hull
        // painted later hides its foot and no gap shows.
        canvas.Fill("M-16-150H84V-66H-16Z", Color.Hex(0xdca465));
        canvas.Fill("M-22-158H90V-134H-22Z", Color.Hex(0xf0c088));
        canvas.Fill("M24-158H44V-66H24Z", Color.Hex(0x36d1dc));
        canvas.Stroke("M34-160C0-196-14-160 34-160C68-196 82-160 34-160", Color.Hex(0x36d1dc), 8);
        canvas.Fill(Hull, Pen.Downward(-80, 80, Color.White, Color.Hex(0xeceeff), Color.Hex(0xa3a6dc)));
        canvas.Fill("M140-54Q184-34 222 0Q184 34 140 54Q124 0 140-54Z",
            Pen.Downward(-54, 54, Color.Hex(0xff6f88), Color.Hex(0xd93a5e)));
        canvas.Fill("M-84-70L-62-76Q-76 0-62 76L-84 70Q-98 0-84-70Z", Color.Hex(0xff6f88));
        canvas.Fill("M-150 0Q-100-16-30 0Q-100 16-150 0Z", Color.Hex(0xb92c50));
        canvas.Fill(Pen.Circle(48, -2, 52), Color.Hex(0x4a4f86));
        canvas.Fill(Pen.Circle(48, -2, 42), Pen.Downward(-44, 40, Color.Hex(0x8ff3ff), Color.Hex(0x2b8fd6)));
        canvas.Fill("M22 28Q18 4 24-28L40-12H56L72-28Q80 4 74 28Q48 48 22 28Z", Color.Hex(0xffb627));
        canvas.Fill(Pen.Circle(38, 6, 4.5f) + Pen.Circle(62, 6, 4.5f) + "M45 16H55L50 23Z", Color.Hex(0x2a1a4a));
        canvas.Stroke("M-30-58Q40-72 104-54", Color.White, 6);
    });

    static readonly Sprite Planet = new(640, 400, canvas =>
    {
        canvas.Translate(320, 200);
        canvas.RotateDegrees(-16);
        // The far half of the ring runs over the top and goes before the globe; the near half runs
        // below and must come after it.
        canvas.Stroke("M-290 0A290 64 0 0 1 290 0", Color.Hex(0xb884d8), 22, rounded: false);
        canvas.Fill(
            Pen.Circle(0, 0, 170), Pen.Downward(-170, 170, Color.Hex(0xffc48a), Color.Hex(0xf0688e), Color.Hex(0x5b2a96)));
        canvas.Stroke("M-128-92Q0-60 128-92M-154-36Q0 2 154-36M-120 100Q0 128 120 100", Color.White with { A = 0.16f }, 18);
        canvas.Stroke("M-290 0A290 64 0 0 0 290 0", Color.Hex(0xf3d2ff), 22, rounded: false);
    });

    static readonly Sprite Moon = new(AdSet.GroundWidth, 230, canvas =>
    {
        canvas.Fill(Campaign.Hills(230, 50, 900, 0.3f), Color.Hex(0x4b2c94));
        canvas.Translate(0, 70);
        canvas.Fill(Campaign.Hills(160, 30, 1300, 1.2f), Pen.Downward(0, 160, Color.Hex(0x33206e), Color.Hex(0x190f42)));
        // Remainders scatter the craters the same way each time: i = 1 gives x 345, y 127 and
        // radii 53 and 49. Their rims stay below y 71, clear of the crest, which comes no lower
        // than 61.5.
        for (var i = 0; i < 12; i++)
        {
            // Undoes this crater's shift and squash when the pass ends; without it they would pile
            // up from crater to crater.
            using var saved = new SkiaSharp.SKAutoCanvasRestore(canvas);
            canvas.Translate(110 + i * 235, 90 + i * 37 % 50);
            canvas.Scale(1, 0.26f);
            canvas.Fill(Pen.Circle(0, 10, 40 + i * 13 % 34), Color.Hex(0x51359c));
            canvas.Fill(Pen.Circle(0, 0, 36 + i * 13 % 34), Color.Hex(0x150c38));
        }
    });

    static readonly Sprite Star = new(40, 40, canvas =>
        canvas.Fill("M20 0Q22 18 40 20Q22 22 20 40Q18 22 0 20Q18 18 20 0Z", Color.White));

    /// <summary>
    /// The blunt head is on the left, since the streaks drift to the left.
    /// </summary>
    static readonly Sprite Streak = new(200, 12, canvas => canvas.Fill("M6 1L200 6L6 11Q-4 6 6 1Z", Color.White));

    public static Campaign Campaign { get; } = new("Comet Courier", "Ad.CometCourier", Color.Hex(0x6ff0ff), Rocket, set =>
    {
        set.Sky(0x0d0a33, 0x7a2f9e);
        set.Scatter(Star, 46, (8, 30), (0.15f, 1), new(-0.05f, 0), Color.Hex(0xfff2d0, 0.9f), pulse: 0.3f);
        set.Piece(Planet, 560, new() { Start = new(0.88f, 0.26f), Sway = new(14), Period = 12 });
        set.Piece(Planet, 170, new() { Start = new(0.5f, 0.86f), Sway = new(8), Period = 9 }, Color.Hex(0x8fe0ff));
        set.Scatter(Streak, 7, (120, 300), (0.2f, 0.95f), new(-0.7f, 0), Color.White with { A = 0.22f });
        // More sway than 120 would bare the banner's sides: there the strip is 2800 * 0.25 = 700
        // wide over 640, which leaves 30 a side, just 120 * 0.25.
        set.Ground(Moon, 120);
    });
}
