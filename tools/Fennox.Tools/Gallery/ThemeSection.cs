/*
 * Saves three sheets: every icon, a dialog full of widgets, and one sentence in each of several
 * languages. Shoot hands a builder to Sheet, which prepares a canvas with a background, lets the
 * builder fill it, steps the stage once and saves. The builders share nothing but the canvas they
 * are given, so one can change without touching the others.
 */
using System.Reflection;

namespace Fennox.Tools;

/// <summary>The icons, the widgets and the writing systems, each on one sheet.</summary>
sealed class ThemeSection : IGallerySection
{
    /// <summary>
    /// The tag becomes the Language of the labels, not just a name. Japanese and Chinese both end
    /// in 直角, whose shapes differ between the two, so a wrong font choice shows. Arabic mixes in
    /// Latin letters and digits, which run against the line's direction.
    /// </summary>
    static readonly (string Language, string Text)[] Samples =
    [
        ("en", "Level <b>12</b>: <color=#ffb627>headshots</color> pay <i>double</i> <size=48>coins</size>, "
            + "so take your time and aim."),
        ("ru", "Уровень 12: выстрелы в голову приносят вдвое больше монет."),
        ("vi", "Cấp độ 12: bắn trúng đầu được thưởng gấp đôi số xu."),
        ("ar", "المستوى 12: تمنح إصابات الرأس (M16A2) مكافأة 50% من العملات."),
        ("fa", "مرحله ۱۲: شلیک به سر دو برابر سکه می‌دهد."),
        ("th", "ด่านที่ 12 ยิงเข้าที่ศีรษะ"
            + "เพื่อรับเหรียญเพิ่มขึ้นเป็นสองเท่า"
            + "ทุกครั้งที่เล่น"),
        ("ja", "レベル12：ヘッドショットを決めると、コインが2倍になります。直角"),
        ("zh-Hans", "第12关：爆头可以获得双倍金币，请仔细瞄准之后再开枪。直角"),
        ("ko", "레벨 12: 헤드샷을 하면 코인을 두 배로 받습니다."),
    ];

    public string Name => "theme";

    public void Shoot(Gallery gallery)
    {
        Sheet(gallery, "icons", ShowIcons);
        Sheet(gallery, "widgets", ShowWidgets);
        Sheet(gallery, "scripts", ShowScripts);
    }

    static void Sheet(Gallery gallery, string name, Action<Entity> build)
    {
        var stage = gallery.Stage();
        var canvas = new Entity(name).Add(new Canvas { IsOpaque = true }).Entity;
        canvas.Box("Back", Place.Fill, Theme.Slate);
        build(canvas);
        stage.Step();
        gallery.Save(name);
    }

    static void ShowIcons(Entity canvas)
    {
        canvas.Icon(Logo.Full, Place.Top(0, 30, 1200, 270));
        var grid = canvas.AddChild("Icons", Place.Inset(40, 320, 40, 20));
        grid.Add(new GridLayout { CellSize = new(110), Spacing = new(28) });
        // A new public static property of type Sprite appears here by itself. OfType drops nulls
        // and whatever isn't a single sprite, which is why the coin heaps are joined on below.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(icon => icon.GetValue(null)).OfType<Sprite>();
        foreach (var icon in icons.Concat(Icons.CoinHeaps))
            grid.Icon(icon, Place.Fill);
    }

    static void ShowWidgets(Entity canvas)
    {
        var dialog = canvas.Dialog("Dialog", Wording.Plain("Widgets"), 1200, 760);
        dialog.AddCloseButton();
        var panel = dialog.Panel;
        panel.Text("Body text explains what the buttons below will do.", Place.TopBar(140, 60, 48), TextLook.Body);
        panel.Text("Caption", Place.TopLeft(48, 230, 200, 44), TextLook.Caption.Left);
        panel.Slider("Slider", Place.TopLeft(260, 230, 500, 44)).Value = 0.6f;
        // At 0.75 of ten cells the bar ends at 7.5, between two whole cells.
        panel.Bar("Bar", Place.TopLeft(260, 310, 500, 18), cells: 10).Value = 0.75f;
        panel.Well("Well", Place.TopRight(48, 230, 300, 100)).Text("12,345", Place.Fill, TextLook.Number);
        panel.KeyCap("R", Place.TopLeft(48, 400, 40, 40));
        panel.KeyCap("Space", Place.TopLeft(100, 400, 110, 40));
        panel.IconButton("Icon", Icons.Settings, Place.TopLeft(260, 380, 88, 88));
        panel.IconButton("Glass", Icons.Pause, Place.TopLeft(370, 380, 88, 88), ButtonLook.Glass);
        panel.TextButton("Locked", Wording.Plain("Locked"), Place.TopLeft(480, 380, 280, 88)).Interactable = false;
        // The bottom row spans the dialog's 1200: buttons from 48 to 388, 430 to 770 and 812 to
        // 1152, with gaps of 42. A wider button needs the others moved.
        panel.TextButton("Danger", Wording.Plain("Quit"), Place.BottomLeft(48, 48, 340, 96), ButtonLook.Danger, Icons.Power);
        panel.TextButton("Secondary", Wording.Plain("Not now"), Place.Bottom(0, 48, 340, 96));
        panel.TextButton("Primary", Wording.Plain("Play"), Place.BottomRight(48, 48, 340, 96), ButtonLook.Primary, Icons.Play);
    }

    static void ShowScripts(Entity canvas)
    {
        // The grid goes on a child, for the canvas already holds "Back", which would otherwise be
        // laid out as a cell.
        canvas = canvas.AddChild("Samples", Place.Fill);
        // Three columns take 3 * 590 + 2 * 24 = 1818, and the nine samples then fill three rows,
        // 1008 high.
        canvas.Add(new GridLayout { CellSize = new(590, 320), Spacing = new(24) });
        foreach (var (language, text) in Samples)
        {
            var well = canvas.Well(language, Place.Fill);
            // Body text ends at 170 and the heading below starts at 320 - 20 - 110 = 190, so the
            // two don't meet in a well of 320.
            well.Text(text, Place.TopBar(20, 150, 24), TextLook.Body.Left.Sized(36)).Language = language;
            well.Text(text, Place.BottomBar(20, 110, 24), TextLook.Heading).Language = language;
        }
    }
}
