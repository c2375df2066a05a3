/*
 * Builds the templates of the consent, review, offline and update dialogs. Define puts a canvas
 * with the dialogs' order on the root and then runs the dialog's own builder, which lays out a
 * panel and hands its parts to a VQ_ component on the same root. The helpers at the end keep
 * links, badges, texts and the bottom row of buttons in the same places from dialog to dialog.
 * Only the update dialog's quit button gets its click handler here.
 */
namespace Fennox.Content;

/// <summary>The services' dialogs. None is wider than an upright screen's canvas.</summary>
public static class ServiceDialogs
{
    /// <summary>
    /// Several places below are plain numbers worked out for this width: the headline at 280 is 672
    /// wide and so ends at 952, which is 1000 less Side. A change to Width or Side has to be
    /// carried into them.
    /// </summary>
    const float Width = 1000, Side = 48, ButtonHeight = 92;

    public static Template Consent { get; } = Define("ConsentDialog", root =>
    {
        var consent = root.Dialog("Consent", "Consent.Title", Width, 800);
        var panel = consent.Panel;
        panel.Icon(Logo.Head, Place.TopLeft(Side, 150, 190, 190));
        panel.Localized("Consent.Text", Place.TopLeft(272, 128, Width - 272 - Side, 236), TextLook.Body.Left.Sized(31));

        // The question gets a holder of its own that fills the root, so that hiding the holder
        // takes the question's background and panel away together. It starts hidden, once its
        // panel is filled.
        var quitUi = root.AddChild("QuitUi", Place.Fill);
        var quit = quitUi.Dialog("Quit", "Consent.QuitTitle", 860, 440);
        quit.Panel.Icon(Icons.Warning, Place.TopLeft(Side, 154, 104, 104), Theme.Amber);
        quit.Panel.Localized("Consent.QuitText", Place.Inset(186, 120, Side, 150), TextLook.Body.Left);
        quitUi.Hide();

        root.Add(new VQ_PrivacyUi
        {
            privacyBg = consent.Root.Require<Image>(),
            privacyPanel = panel,
            privacyBtn = Link(panel, 0, "Page.Privacy", Icons.Shield),
            termsBtn = Link(panel, 1, "Page.Terms", Icons.Page),
            thirdBtn = Link(panel, 2, "Page.Services", Icons.Globe),
            rejectBtn = Choice(panel, "Consent.Reject", 0, 0.4f),
            acceptBtn = Choice(panel, "Consent.Accept", 0.4f, 1, ButtonLook.Primary, Icons.Check),
            quitUi = quitUi,
            quitBg = quit.Root.Require<Image>(),
            quitPanel = quit.Panel,
            quitBtn = Choice(quit.Panel, "Service.Quit", 0, 0.5f, ButtonLook.Danger, Icons.Power),
            // The consent has no button that closes it, so Escape only leads back to it from the question.
            backBtn = Choice(quit.Panel, "Service.Back", 0.5f, 1, ButtonLook.Primary).PressedByEscape(),
        });
    });

    public static Template Review { get; } = Define("ReviewDialog", root =>
    {
        var dialog = root.Dialog("Review", "Review.Title", Width, 600);
        var panel = dialog.Panel;
        panel.Icon(Shapes.Glow, Place.Top(0, 108, 900, 230), Theme.Amber with { A = 0.3f });
        // Five stars, mirrored about the middle one. For i of 0, 1 and 2 the sizes are 132, 116
        // and 100, the sideways offsets 0, 140 and 272, and the other offsets 92, 86 and 68, so
        // the steps shrink along with the stars.
        for (var i = -2; i <= 2; i++)
        {
            var size = 132 - 16 * Math.Abs(i);
            var onArch = Place.Center(i * 144 - 4 * i * Math.Abs(i), 92 - 6 * i * i, size, size);
            var star = panel.Icon(Icons.Star, onArch, Theme.Amber).Entity;
            star.Turn(0, 0, -7 * i);
            // The delay runs from 0.16 for the leftmost star to 0.44 for the rightmost, so they
            // come in one after another.
            star.Entering(0, -50, delay: 0.3f + 0.07f * i);
        }
        // The button row reaches from 40 to 132 above the panel's bottom, so a text that starts at
        // 156 stays clear of it.
        panel.Localized("Review.Text", Place.BottomBar(156, 130, Side), TextLook.Body);

        root.Add(new VQ_ReviewUi
        {
            bg = dialog.Root.Require<Image>(),
            panel = panel,
            cancelBtn = Choice(panel, "Service.NoThanks", 0, 0.32f),
            laterBtn = Choice(panel, "Service.Later", 0.32f, 0.62f),
            reviewBtn = Choice(panel, "Review.Rate", 0.62f, 1, ButtonLook.Primary, Icons.Star),
            openSound = Sounds.Pickup,
        });
    });

    public static Template Offline { get; } = Define("OfflineDialog", root =>
    {
        var dialog = root.Dialog("Offline", "Offline.Heading", Width, 540);
        var panel = dialog.Panel;
        // The offline and online sets come from the same helpers and so lie on exactly the same
        // spots. Both are handed to the component, and only one of them can be read at a time.
        root.Add(new VQ_OfflineUi
        {
            bg = dialog.Root.Require<Image>(),
            panel = panel,
            offlineObj = Badge(panel, Icons.Offline, Theme.Danger),
            offlineTitle = Headline(panel, "Offline.Title").Entity,
            offlineTips = Message(panel, "Offline.Text").Entity,
            onlineObj = Badge(panel, Icons.Check, Theme.Good),
            onlineTitle = Headline(panel, "Online.Title").Entity,
            onlineTips = Message(panel, "Online.Text").Entity,
            laterBtn = Choice(panel, "Service.Later", 0, 0.4f),
            checkBtn = Choice(panel, "Offline.Check", 0.4f, 1, ButtonLook.Primary, Icons.Reload),
            warningSound = Sounds.Refusal,
        });
    });

    public static Template Update { get; } = Define("UpdateDialog", root =>
    {
        var dialog = root.Dialog("Update", "Update.Title", Width, 560);
        var panel = dialog.Panel;
        Badge(panel, Icons.Download, Theme.Amber);
        // Takes the same share of the row as the later button below, 0.32 to 0.62, so the two
        // cover each other and just one of them can be on show.
        var quit = Choice(panel, "Service.Quit", 0.32f, 0.62f, icon: Icons.Power);
        // The handlers run in this order, so the sound is started before the world is told to
        // quit. The world is the one that is current when the dialog is built.
        quit.Clicked += MySoundUtility.PlayBtnSound + (Action)World.Current.Quit;
        // The title and the tips start empty, as their words arrive at run time, and FromOutside
        // lets them be in any language.
        root.Add(new VQ_UpdateUi
        {
            bg = dialog.Root.Require<Image>(),
            panel = panel,
            updateTitle = FromOutside(Headline(panel, Wording.Plain(""))),
            updateTips = FromOutside(Message(panel, Wording.Plain(""))),
            cancelBtn = Choice(panel, "Service.NoThanks", 0, 0.32f),
            laterBtn = Choice(panel, "Service.Later", 0.32f, 0.62f),
            updateBtn = Choice(panel, "Update.Update", 0.62f, 1, ButtonLook.Primary, Icons.Download),
            quitBtn = quit,
        });
    });

    /// <summary>A button of the bottom row, between two shares of the row's width.</summary>
    internal static Button Choice(
        Entity panel, string caption, float from, float to, ButtonLook? look = null, Sprite? icon = null)
    {
        const float Gap = 20;
        // One gap is added to the row because each button gives one up at its right end; that way
        // the last one still ends at the side margin. On a panel 1000 wide the row is 924: shares
        // 0 to 0.4 give a button from 48 to 397.6, and 0.4 to 1 one from 417.6 to 952.
        var row = panel.Ui.Area.Width - 2 * Side + Gap;
        var place = Place.BottomLeft(Side + from * row, 40, (to - from) * row - Gap, ButtonHeight);
        return panel.TextButton(caption, caption, place, look, icon);
    }

    /// <summary>
    /// The canvas is added before the builder runs, so no builder has to set the order itself.
    /// </summary>
    static Template Define(string name, Action<Entity> build) => new(name, root =>
    {
        root.Add(new Canvas { Order = ServiceOrder.Dialog });
        build(root);
    });

    static Button Link(Entity panel, int row, string page, Sprite icon)
    {
        // Rows are 86 apart and 74 high, which leaves 12 between them. The third ends at 630,
        // above the button row, which starts at 668 in the consent dialog's 800.
        var link = panel.BlankButton(page, Place.TopBar(384 + row * 86, 74, Side), Theme.Glass);
        link.Entity.Icon(icon, Place.Left(22, 0, 40, 40), Theme.Amber);
        link.Entity.Localized(page, Place.Inset(84, 4, 70, 4), TextLook.Body.Left.Sized(30));
        link.Entity.Icon(Icons.Next, Place.Right(20, 0, 30, 30), Theme.Muted);
        return link;
    }

    static Entity Badge(Entity panel, Sprite icon, Color color)
    {
        // The pivot is centred so that a turn or a change of scale happens about the badge's
        // middle and not its corner.
        var place = Place.TopLeft(Side, 152, 190, 190).PivotCentered();
        var badge = panel.Box("Badge", place, color with { A = 0.14f }, Shapes.Disc).Entity;
        badge.Icon(Shapes.Ring, Place.Fill, color);
        badge.Icon(icon, Place.Inset(46), color);
        return badge;
    }

    /// <summary>For what a server sends, in whatever language it likes.</summary>
    static Label FromOutside(Label label)
    {
        label.Language = Label.AnyLanguage;
        return label;
    }

    static Label Headline(Entity panel, Wording text) =>
        panel.Localized(text, Place.TopLeft(280, 146, 672, 68), TextLook.Number.Left.Sized(46));

    /// <summary>
    /// Starts 8 below the headline's end at 214 and stops 152 above the panel's bottom, 20 clear of
    /// the button row.
    /// </summary>
    static Label Message(Entity panel, Wording text) =>
        panel.Localized(text, Place.Inset(280, 222, Side, 152), TextLook.Body.In(Theme.Muted) with { Align = TextAlign.TopLeft });
}
