/*
 * Builds the entity tree of a house ad for a given kind and running number. Design picks the
 * campaign and hands over to one of three layouts: a full-screen video, a card over the game, or a
 * low banner. The first two share Poster, while the banner crops the backdrop and sets its own
 * mascot and text. Each layout ends by adding a HouseAd to the root, which is given the body and
 * the close button and so needs both built first.
 */
namespace Fennox.Content;

/// <summary>The look of the local ad network's ads. The campaigns take turns.</summary>
public static class HouseAds
{
    /// <summary>In canvas units. The home screen and the HUD leave this much free at their edge.</summary>
    public static Vector2 BannerSize { get; } = new(640, 84);

    public static Template Design(AdKind kind, int number) => new($"{kind}Ad", root =>
    {
        // With three campaigns, number 4 gives index 1, which is Lanternfin. The number should not
        // be negative, as its remainder could then be a negative index.
        var campaign = Campaign.All[number % Campaign.All.Count];
        root.Add(new Canvas
        {
            Order = kind == AdKind.Banner ? ServiceOrder.Banner : ServiceOrder.FullScreenAd,
            IsOpaque = kind == AdKind.RewardedVideo,
        });
        // Kinds other than these two get the card, so a new kind would land there as well.
        if (kind == AdKind.Banner)
            Banner(root, campaign);
        else if (kind == AdKind.RewardedVideo)
            Video(root, campaign);
        else
            Card(root, campaign, kind);
    });

    static void Video(Entity root, Campaign campaign)
    {
        var body = Poster(root, Place.Fill, campaign, unit: 1);
        AdTag(root, Place.TopLeft(Theme.Margin, Theme.Margin, 110, 48));

        // Starts 100 further in than the close button, which is 84 wide, so a gap of 16 stays
        // between them.
        var plate = root.Well("Countdown", Place.TopRight(Theme.Margin + 100, Theme.Margin, 580, 84));
        plate.Localized("Ad.WatchToTheEnd", Place.Inset(92, 6, 20, 6), TextLook.Caption.In(Color.White).Left);
        plate.Icon(Shapes.Ring, Place.Left(14, 0, 62, 62), Theme.Edge);
        // Lies exactly over the dim ring, which shows through as a track while VideoCountdown
        // lowers this one's FillAmount from 1 towards 0.
        var ring = plate.Icon(Shapes.Ring, Place.Left(14, 0, 62, 62), Theme.Amber);
        ring.Fill = ImageFill.Clockwise;

        var close = root.IconButton("Close", Icons.Close, Place.TopRight(Theme.Margin, Theme.Margin, 84, 84), ButtonLook.Glass);
        var ad = root.Add(new HouseAd(AdKind.RewardedVideo) { Body = body, CloseButton = close });
        // Starts empty; VideoCountdown writes the whole seconds left, rounded up.
        var seconds = ring.Entity.Text("", Place.Fill, TextLook.Number);
        root.Add(new VideoCountdown(ad, seconds, ring, root.Bar("Progress", Place.BottomBar(0, 12))));
    }

    static void Card(Entity root, Campaign campaign, AdKind kind)
    {
        // Height kept free under the poster; the button needs 24 + 84 = 108 of it.
        const float Footer = 132;
        root.AddChild("Scrim", Place.Fill).Add(new Image { Color = Theme.Scrim });
        var card = root.AddChild("Card", Place.Center(0, 0, 1320, 860)).Entering(0, -60);
        card.Box("Shadow", Place.Inset(-40, -28, -40, -52), Color.Black with { A = 0.55f }, Shapes.Halo);
        card.Panel("Plate", Place.Fill);

        // The poster is 1280 by 708 here. Divided by 0.66 that is about 1939 by 1073, so the
        // full-screen layout fits in with its proportions kept.
        var body = Poster(card, Place.Inset(20, 20, 20, Footer), campaign, unit: 0.66f);
        body.Box("Edge", Place.Fill, Theme.Edge, Shapes.Outline);
        AdTag(card, Place.TopLeft(40, 40, 130, 48));
        var close = card.IconButton("Close", Icons.Close, Place.TopRight(40, 40, 72, 72), ButtonLook.Glass);

        card.Icon(Logo.Head, Place.BottomLeft(36, 28, 76, 76));
        var greeting = kind == AdKind.AppOpen ? "Ad.WelcomeBack" : "Ad.ShortBreak";
        card.Localized(greeting, Place.BottomLeft(132, 28, 760, 76), TextLook.Heading.Left);
        var goOn = card.TextButton("Continue", "Ad.Continue", Place.BottomRight(28, 24, 360, 84), ButtonLook.Primary, Icons.Play);
        // Goes through the close button, so that both buttons end the ad in the same way.
        goOn.Clicked += () => close.Press();
        root.Add(new HouseAd(kind) { Body = body, CloseButton = close });
    }

    static void Banner(Entity root, Campaign campaign)
    {
        var body = root.AddChild("Banner", Place.Center(0, 0, BannerSize.X, BannerSize.Y));
        var window = body.AddChild("Window", Place.Fill);
        window.Add<UiClip>();

        // Only the middle of the picture shows through so low a window.
        var set = new AdSet(window.AddChild("Stage", Place.Inset(0, -90, 0, -30)), unit: 0.25f);
        // The stage is 84 + 90 + 30 = 204 high, and the window shows it from 30 to 114, about
        // shares 0.15 to 0.56 from the bottom.
        campaign.Backdrop(set);
        window.Fade("Shade", Place.Fill, Theme.Ink with { A = 0.68f }, Theme.Ink with { A = 0.35f }, horizontal: true);
        // Set in the window rather than the stage, so its shares count from the visible strip. It
        // is 560 * 0.19 = 106 wide around x 64 and ends near 117, before the text at 132. Coming
        // after the shade, it is not darkened.
        new AdSet(window, unit: 0.19f)
            .Piece(campaign.Mascot, 560, new() { Start = new(0.1f, 0.5f), Sway = new(6, 12), RockDegrees = 3 });

        body.ProperName(campaign.Name, Place.Inset(132, 4, 110, 38), TextLook.Heading.Left.Sized(34));
        body.Localized(campaign.Slogan, Place.Inset(132, 44, 16, 4), TextLook.Number.Left.Sized(24).In(campaign.Accent));
        body.Box("Edge", Place.Fill, Theme.Edge, Shapes.Outline);
        AdTag(body, Place.TopRight(50, 8, 84, 28));
        var close = body.IconButton("Close", Icons.Close, Place.TopRight(4, 4, 40, 40), ButtonLook.Glass);
        root.Add(new HouseAd(AdKind.Banner) { Body = body, CloseButton = close });
    }

    /// <summary>The moving picture with the name on its left and the mascot on its right.</summary>
    static Entity Poster(Entity parent, Place place, Campaign campaign, float unit)
    {
        var poster = parent.AddChild("Poster", place);
        poster.Add<UiClip>();
        var set = new AdSet(poster, unit);
        campaign.Backdrop(set);
        // Starts at share 0.54 - 0.9 = -0.36, below the lower edge, and rises into place within
        // the first second.
        set.Piece(campaign.Mascot, 780,
            new() { Start = new(0.74f, 0.54f), Entry = new(-0.2f, -0.9f), Sway = new(14, 26), RockDegrees = 4 });

        // Counts words from the last, so the bottom one keeps its place above the rule however
        // many there are. For "Comet Courier", Courier stands at 30 and enters after 0.2 seconds,
        // Comet at 188 after 0.1.
        foreach (var (fromBottom, word) in campaign.Name.Split(' ').Reverse().Index())
        {
            var line = poster.ProperName(word, Line(30 + 158 * fromBottom, 240), TextLook.Title.Left.Sized(164 * unit));
            line.Entity.Entering(-240, 0, delay: 0.2f - 0.1f * fromBottom);
        }
        poster.Box("Rule", Line(-88, 8, 220), campaign.Accent).Entity.Entering(-240, 0, delay: 0.3f);
        var slogan = TextLook.Number.Sized(56 * unit).In(campaign.Accent) with { Align = TextAlign.TopLeft };
        poster.Localized(campaign.Slogan, Line(-190, 160), slogan).Entity.Entering(0, -50, delay: 0.6f);
        // The text size and height are not scaled by the unit, so the notice stays as legible on
        // the card as on the full screen.
        poster.Localized("Ad.MadeUp", Place.BottomBar(34 * unit, 36, 120 * unit),
            TextLook.Body.Left.Sized(24).In(Color.White with { A = 0.7f }));
        return poster;

        // Measures y upwards from the poster's middle, with the whole block raised by 50. At unit
        // 0.66 a y of 30 becomes 80 * 0.66 = 52.8.
        Place Line(float y, float height, float width = 880) =>
            Place.Left(120 * unit, (y + 50) * unit, width * unit, height * unit);
    }

    internal static void AdTag(Entity parent, Place place) => parent.Box("Tag", place, Theme.Glass, Shapes.Rounded).Entity
        .Localized("Ad.Tag", Place.Inset(6, 0, 6, 0), TextLook.Caption.In(Color.White).Sized(place.Size.Y * 0.58f));
}
