/*
 * Builds a set of sprites, each from a callback that paints SVG path strings on a canvas. The
 * one-colour ones go through Icon, which fills a shape, strokes a line and then erases from both.
 * Coin paints itself in colours, and Heap sets it in front of stacks of simpler coins. Path
 * strings can be joined with + because each piece begins with an absolute M. Within one filled or
 * cut string, overlapping shapes cancel out, as Pen draws by the even-odd rule.
 */
using static Fennox.Content.Pen;

namespace Fennox.Content;

/// <summary>Every icon, drawn on a 48 × 48 grid: white, to be tinted, but for the coins.</summary>
public static class Icons
{
    /// <summary>
    /// Has to stand above Settings and Burst: static initialisers run from top to bottom, so
    /// further down it would still be (0, 0) when Radial reads it, and both shapes would centre on
    /// the grid's corner.
    /// </summary>
    static readonly Vector2 Middle = new(24);

    public static Sprite Play { get; } = Icon("M12 5L42 24L12 43Z");
    public static Sprite Pause { get; } = Icon("M11 7H20V41H11ZM28 7H37V41H28Z");
    public static Sprite Next { get; } = Icon(line: "M17 8L33 24L17 40", width: 7);
    public static Sprite Previous { get; } = Icon(line: "M31 8L15 24L31 40", width: 7);
    public static Sprite Forward { get; } = Icon("M4 9L24 24L4 39ZM24 9L44 24L24 39Z");
    public static Sprite Close { get; } = Icon(line: "M11 11L37 37M37 11L11 37", width: 6);
    public static Sprite Check { get; } = Icon(line: "M8 25L19 36L40 13", width: 7);
    public static Sprite Plus { get; } = Icon(line: "M24 9V39M9 24H39", width: 7);
    public static Sprite Minus { get; } = Icon(line: "M9 24H39", width: 7);
    public static Sprite Home { get; } = Icon("M24 4L46 24H40V43H29V30H19V43H8V24H2Z");
    public static Sprite Replay { get; } = Icon("M4 5L6 22L22 17Z", "M12 15A16 16 0 1 1 9 30", 5.5f);
    public static Sprite Power { get; } = Icon(line: "M24 5V23M14 12A16.5 16.5 0 1 0 34 12", width: 5);
    /// <summary>
    /// Six radii repeat over 48 points, which makes 48 / 6 = 8 teeth. The circle lies inside that
    /// outline in the same string, so it becomes a hole.
    /// </summary>
    public static Sprite Settings { get; } = Icon(Radial(Middle, 48, 22, 22, 16.5f, 16, 16.5f, 22) + Circle(24, 24, 7.5f));
    /// <summary>
    /// Ten points by turns 23 and 10 from the centre make five tips. The centre is 2 below the
    /// grid's middle because such a star reaches less far down than up: it spans 3 to about 44.6.
    /// </summary>
    public static Sprite Star { get; } = Icon(Radial(new(24, 26), 10, 23, 10));
    public static Sprite Share { get; } =
        Icon(Circle(11, 24, 7) + Circle(36, 10, 7) + Circle(36, 38, 7), "M36 10L11 24L36 38", 3.5f);
    public static Sprite Download { get; } = Icon("M19 4H29V19H38L24 34L10 19H19Z", "M7 34V42H41V34");
    public static Sprite Info { get; } = Icon(Circle(24, 24, 21), cut: Circle(24, 14, 3.2f) + "M21 20H27V37H21Z");
    public static Sprite Warning { get; } = Icon("M24 3L47 43H1Z", cut: "M21 17H27L26 31H22Z" + Circle(24, 36.5f, 2.8f));
    public static Sprite Lock { get; } =
        Icon("M9 21H39V44H9Z", "M16 21V14A8 8 0 0 1 32 14V21", cut: Circle(24, 30, 3.5f) + "M22.5 33.2H25.5V39H22.5Z");
    public static Sprite Shield { get; } = Icon("M24 3L42 9V23Q42 38 24 46Q6 38 6 23V9Z", cutLine: "M16 24L22 30L33 18");
    public static Sprite Page { get; } = Icon("M9 3H29L40 14V45H9Z", cutLine: "M16 21H33M16 29H33M16 37H27", cutWidth: 3);
    public static Sprite Globe { get; } =
        Icon(line: Circle(24, 24, 19) + "M24 5Q8 24 24 43Q40 24 24 5M7 17.5H41M7 30.5H41", width: 3.2f);
    public static Sprite Sound { get; } = Icon("M4 17H13L25 6V42L13 31H4Z", "M31 17Q36 24 31 31M37 10Q48 24 37 38", 4);
    public static Sprite Mouse { get; } =
        Icon("M10 17A14 14 0 0 1 38 17V31A14 14 0 0 1 10 31Z", cutLine: "M24 2V21M9 21H39", cutWidth: 2.5f);
    public static Sprite Shake { get; } =
        Icon("M15 5H33V43H15ZM19 10V35H29V10Z", "M9 14L4 19L9 24L4 29L9 34M39 14L44 19L39 24L44 29L39 34", 3);
    /// <summary>
    /// The erased line runs parallel to the slash, about 4.3 units away. Their half widths, 1.5 and
    /// 2.25, add up to less than that, so the cut parts the arcs from the slash without thinning
    /// it.
    /// </summary>
    public static Sprite Offline { get; } =
        Icon(Circle(24, 38, 4), "M4 18Q24 1 44 18M12 27Q24 16 36 27M8 6L41 42", cutLine: "M12 4L45 40", cutWidth: 3);
    /// <summary>
    /// Two circles in one cut erase only the ring between them, so the lens keeps a white centre.
    /// </summary>
    public static Sprite Photo { get; } =
        Icon("M3 13H13L17 7H31L35 13H45V41H3Z", cut: Circle(24, 26, 10.5f) + Circle(24, 26, 6.5f));
    public static Sprite Video { get; } =
        Icon("M4 7H44V42H4Z", cut: "M19 22L32 29.5L19 37ZM3 16H45V18H3ZM13 6H18L13 16H8ZM25 6H30L25 16H20ZM37 6H42L37 16H32Z");
    public static Sprite Clock { get; } =
        Icon(line: Circle(24, 27, 16.5f) + "M24 18V27L30 31M19 4H29M24 4V10M37 11L40 14", width: 4.2f);
    public static Sprite Heart { get; } = Icon("M24 43C8 31 3 24 3 17C3 5 19 2 24 14C29 2 45 5 45 17C45 24 40 31 24 43Z");
    public static Sprite Health { get; } = Icon("M17 5H31V17H43V31H31V43H17V31H5V17H17Z");
    public static Sprite Map { get; } = Icon("M3 10L15 5V38L3 43ZM18 5L30 10V43L18 38ZM33 10L45 5V38L33 43Z");
    public static Sprite Zoom { get; } = Icon(line: Circle(20, 20, 14) + "M31 31L43 43M20 14V26M14 20H26", width: 4.2f);
    public static Sprite Target { get; } =
        Icon(Circle(24, 24, 3.5f), Circle(24, 24, 15.5f) + "M24 3V14M24 34V45M3 24H14M34 24H45", 4);
    public static Sprite Bolt { get; } = Icon("M29 2L8 28H21L18 46L40 19H26Z");
    public static Sprite Burst { get; } = Icon(Radial(Middle, 16, 23, 9.5f, 17, 9.5f));
    public static Sprite Switch { get; } = Icon("M32 4L45 15L32 26ZM16 22L3 33L16 44Z", "M7 15H33M15 33H41", 5.5f);
    public static Sprite Reload { get; } =
        Icon("M45 5L44 21L29 17ZM3 43L4 27L19 31Z", "M8 19A17 17 0 0 1 38 15M40 29A17 17 0 0 1 10 33", 5);

    /// <summary>
    /// The star lies wholly inside the erased rectangle, so the even-odd rule spares it and it
    /// stays white. In Soldier, where nothing surrounds the star, it is erased instead.
    /// </summary>
    public static Sprite Calendar { get; } = Icon("M5 8H43V44H5Z", "M15 4V11M33 4V11", 4,
        cut: "M9 18H39V40H9Z" + Radial(new(24, 30), 10, 9.5f, 4.2f));

    public static Sprite Gift { get; } =
        Icon("M4 15H44V24H4ZM7 26.5H41V44H7Z", "M24 14C14 15 10 10 13 6C17 2 23 7 24 14C25 7 31 2 35 6C38 10 34 15 24 14",
        3.2f, cut: "M22 16H26V45H22Z");

    public static Sprite Trophy { get; } =
        Icon("M12 4H36V18Q36 29 27 31V37H34V44H14V37H21V31Q12 29 12 18Z", "M12 9H5Q4 22 15 23M36 9H43Q44 22 33 23", 3.2f);

    /// <summary>
    /// Rounds 10 wide start at x = 5, 19 and 33. Z takes the pen back to its subpath's start, so
    /// each small m counts from there: the tip starts at y = 17, the case at 17 + 2 = 19, the rim
    /// at 19 + 22 = 41.
    /// </summary>
    public static Sprite Ammo { get; } =
        Icon(string.Concat(Enumerable.Range(0, 3)
            .Select(i => $"M{5 + 14 * i} 17q0-8 5-14q5 6 5 14Zm0 2h10v20h-10Zm0 22h10v4h-10Z")));

    public static Sprite Pistol { get; } =
        Icon("M3 11H7V9H10V11H40V9H43V11H46V20H29L28 28H19L16 41H4L8 23Q8 20 3 20Z", cut: "M21 21H26L25.5 25.5H20Z");

    public static Sprite Grenade { get; } =
        Icon("M21 14C38 14 39 45 21 45C3 45 4 14 21 14ZM16 5H27V12H16Z", "M26 7Q39 9 40 31" + Circle(10, 8, 4), 3,
        cutLine: "M9 24H33M9 34H33M17 16Q14 30 17 44M25 16Q28 30 25 44", cutWidth: 1.8f);

    public static Sprite Skull { get; } = Icon("M24 3C46 3 47 29 36 33V43H12V33C1 29 2 3 24 3Z",
        cut: Circle(16, 22, 5.2f) + Circle(32, 22, 5.2f) + "M24 27L27.5 33H20.5ZM18 37H20.5V44H18ZM27.5 37H30V44H27.5Z");

    public static Sprite Headshot { get; } = Icon("M24 12C37 12 38 27 31 30V36H17V30C10 27 11 12 24 12Z",
        Circle(24, 24, 18.5f) + "M24 2V7M24 41V46M2 24H7M41 24H46", 3, cut: Circle(19.5f, 23, 3) + Circle(28.5f, 23, 3));

    public static Sprite Soldier { get; } = Icon("M7 22C7-2 41-2 41 22L44 25H4ZM11 27.5H37Q37 41 24 46Q11 41 11 27.5Z",
        cut: "M14 29.5H22.5L21 35H15ZM25.5 29.5H34L33 35H27Z" + Radial(new(24, 15), 10, 6, 2.6f));

    /// <summary>A hand that claws its way out of the ground.</summary>
    public static Sprite Zombie { get; } = Icon("M14 21L33 20L31 31L28 35L30 43H17L19 35L15 31Z",
        "M16 23L11 15L12 9M21 22L19 11L22 4M27 22L28 11L32 6M31 24L36 17L40 15M17 31L9 28L6 23M7 44H41", 4.4f);

    public static Sprite Stand { get; } = Icon(Circle(24, 7, 5), "M24 16V28M22 28L19 44M26 28L29 44M14 29L17 17H31L34 29", 5);
    public static Sprite Crouch { get; } = Icon(Circle(27, 13, 5), "M23 22L17 33L30 33L28 44M17 33L17 43H8M24 23L31 27L39 23", 5);
    public static Sprite Jump { get; } =
        Icon(Circle(26, 7, 5), "M25 16L22 27L32 28L31 36M22 27L17 34L9 33M25 16L34 18L40 11M25 16L16 15L11 21M14 45H34", 4.6f);

    public static Sprite Coin { get; } = new(48, 48, canvas =>
    {
        canvas.Fill(Circle(24, 25, 22), Color.Hex(0xa85c05));
        canvas.Fill(Circle(24, 23, 21.5f), Downward(2, 44, Color.Hex(0xffe58a), Color.Hex(0xffab17)));
        // Runs from dark to light, against the gradient of the rim around it, which makes the
        // middle look sunken.
        canvas.Fill(Circle(24, 23, 16), Downward(7, 39, Color.Hex(0xd97f08), Color.Hex(0xf7a81b)));
        canvas.Fill("M13 12L21 18H27L35 12L33 25L24 35L15 25Z", Color.Hex(0xfff0b8));
        canvas.Fill("M17.5 22.5L22.5 25L20 26.5ZM30.5 22.5L25.5 25L28 26.5Z", Color.Hex(0xc26f06));
    });

    /// <summary>Heaps of coins, from a few to a fortune.</summary>
    public static IReadOnlyList<Sprite> CoinHeaps { get; } =
    [
        Heap((38, 84, 2)), Heap((36, 84, 5)), Heap((60, 76, 6), (28, 84, 3)), Heap((72, 74, 5), (44, 76, 8), (24, 86, 4)),
        Heap((78, 72, 7), (50, 70, 9), (22, 76, 6), (38, 88, 4)),
    ];

    /// <summary>
    /// Each path may be null, which skips its step. The widths belong to the two line paths only.
    /// </summary>
    static Sprite Icon(
        string? fill = null, string? line = null, float width = 4.5f,
        string? cut = null, string? cutLine = null, float cutWidth = 4) =>
        new(48, 48, canvas =>
        {
            if (fill != null)
                canvas.Fill(fill, Color.White);
            if (line != null)
                canvas.Stroke(line, Color.White, width);
            // Cuts come after both fill and line because they erase only what is already there;
            // Offline relies on this to part its stroked arcs.
            if (cut != null)
                canvas.Cut(cut);
            // cutWidth has to be above zero, since Cut takes zero to mean a shape rather than a
            // line.
            if (cutLine != null)
                canvas.Cut(cutLine, cutWidth);
        });

    /// <summary>
    /// X is a stack's middle and Y the height of its lowest coin. A later stack covers an earlier
    /// one where they overlap.
    /// </summary>
    static Sprite Heap(params (int X, int Y, int Coins)[] stacks) => new(104, 100, canvas =>
    {
        foreach (var (x, bottom, coins) in stacks)
        {
            for (var i = 0; i < coins; i++)
            {
                // The remainder runs 0, 1, 2 and repeats, so coins shift by -1, 0 or 1 and the
                // stack looks uneven. Each lies 7 above the last: (38, 84, 2) gives M17 84, then
                // M18 77.
                var start = $"M{x - 20 + i * 7 % 3 - 1} {bottom - i * 7}";
                // The side goes first, then the top over its upper edge. The next coin covers part
                // of both, so a stack has to be painted from the bottom up.
                canvas.Fill($"{start}h40v4a20 8 0 0 1-40 0Z", Color.Hex(0xb96a06));
                canvas.Fill($"{start}m0-2a20 8 0 0 1 40 0a20 8 0 0 1-40 0Z", Color.Hex(i == coins - 1 ? 0xffdd70u : 0xffb627));
                // Only the uppermost coin shows its whole face, so only it gets the inner ellipse.
                if (i == coins - 1)
                    canvas.Fill($"{start}m7-2a13 4.5 0 0 1 26 0a13 4.5 0 0 1-26 0Z", Color.Hex(0xf0a016));
            }
        }
        // Puts the coin's 48-unit square at the lower right, in front of the stacks. The shift is
        // not undone, so stacks have to be painted before it.
        canvas.Translate(48, 52);
        Coin.Paint(canvas);
    });
}
