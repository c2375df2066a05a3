/*
 * Covers the Home screen outside the shop and the map menu: overlays and the Escape key, volume,
 * the shade, rating, language, the walking character and the instant variant. Most tests press
 * buttons through the base class and read the state of the HomeUI. Those about lasting settings go
 * through Restart or Reload, after which Home and the language picker are looked up again.
 */
using System.Globalization;
using static PelkSDK.MyLanguage;

namespace Fennox.Tests;

public class HomeScreenTests : FrontEndTest
{
    [Fact]
    public void EveryOverlayPutsThePanelOutOfReachUntilItIsClosed()
    {
        var daily = Home.Entity.Require<MyDailyRewards>();
        (Button Open, Button Close)[] overlays =
        [
            (Home.homeSettingBtn, Home.closeSettingBtn), (Home.homeExitBtn, Home.noQuitBtn), (Home.homePlayBtn, Home.backHomeBtn),
            (Home.timeRewardedBtn, Home.myTimeRewards.claimTimeRewardsBtn),
            (Entity.Named("Daily")!.Require<Button>(), daily.claimDailyRewardBtn),
        ];
        // Collected once, before anything is open, so the same buttons are tested under each
        // overlay.
        var panel = Home.homePlayBtn.Entity.Root.AllInSubtree<Button>().ToArray();
        foreach (var (open, close) in overlays)
        {
            // Gives the overlay closed in the previous round time to go.
            Run(0.6f);
            Click(open);
            Assert.DoesNotContain(panel, button => button.CanBePressed);
            Click(close);
        }

        Run(0.6f);
        Click(Home.homeExitBtn);
        // The exit button only asks; quitting waits for the confirmation below.
        Assert.False(World.WantsToQuit);
        Click(Home.yesQuitBtn);
        Assert.True(World.WantsToQuit);
    }

    [Fact]
    public void EscapeClosesOneLayerAtATimeAsItsCloseButtonDoes()
    {
        var daily = Home.Entity.Require<MyDailyRewards>();
        (Button Open, Entity Layer)[] layers =
        [
            (Home.homeSettingBtn, Home.settingUi), (Home.homeExitBtn, Home.exitUi), (Home.homePlayBtn, Home.menuUi),
            (Home.timeRewardedBtn, Home.myTimeRewards.timeRewardedUI), (Entity.Named("Daily")!.Require<Button>(), daily.dailyUI),
        ];
        // With no reward due, the daily panel's claim button merely closes it, so Escape may press
        // it.
        daily.availableRewardDay = 0;
        foreach (var (open, layer) in layers)
        {
            Run(0.6f);
            Click(open);
            Tap(Key.Escape);
            Assert.False(layer.IsShown, layer.Name);
        }

        // Nothing opens from the bare screen, and the game goes on.
        Tap(Key.Escape);
        Assert.DoesNotContain(layers, layer => layer.Layer.IsShown);
        Assert.False(World.WantsToQuit);

        // A button that would claim is no close button.
        daily.availableRewardDay = 1;
        // Now the same button would pay, so Escape must leave the panel open and the coins at 0.
        daily.ShowDailyRewardUI();
        Run(0.6f);
        Tap(Key.Escape);
        Assert.Equal((true, 0), (daily.dailyUI.IsShown, GameData.GetMoneyCount()));
        Click(daily.claimDailyRewardBtn);
        Run(0.6f);

        // A page over the consent dialog over the settings: the page goes, and the consent, which has no close button,
        // stays unanswered over the settings.
        Click(Home.homeSettingBtn, Home.PrivacyBtn);
        Run(0.6f);
        var consent = World.Live<VQ_PrivacyUi>().Single();
        // Opens the page on top of the consent dialog, which makes three layers with the settings
        // below.
        Click(consent.privacyBtn);
        Run(0.6f);
        Tap(Key.Escape);
        Assert.Null(Entity.Named("Page"));
        Tap(Key.Escape);
        Assert.Equal((true, true), (consent.privacyPanel.IsShown, Home.settingUi.IsShown));

        // Its question of quitting has a way back, which Escape takes.
        Click(consent.rejectBtn);
        Run(0.6f);
        Tap(Key.Escape);
        Run(0.6f);
        Assert.Equal((false, true, false), (consent.quitUi.IsShown, consent.privacyPanel.IsShown, World.WantsToQuit));
    }

    [Fact]
    public void TheVolumeIsCutToTwoDecimalsAndDoesNotDriftFromLaunchToLaunch()
    {
        Assert.Equal("0.5", Home.soundValue.Text);
        Click(Home.homeSettingBtn);
        // 0.539 is cut to 0.53. The second restart matters because 0.53 as a float lies slightly
        // below that value, and cutting it again could give 0.52, then less with each launch.
        Home.soundSlider.Value = 0.539f;
        Restart();
        Restart();
        Assert.Equal((0.53f, 0.53f, "0.53"), (GameData.SoundVolume, Home.soundSlider.Value, Home.soundValue.Text));
    }

    /// <summary>At these sizes the shade's pieces fall between pixels, where a seam would show against the sky.</summary>
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    public void TheShadeBehindTheButtonsFadesWithoutASeam(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        Run(1);
        var canvas = Entity.Named("HomePanel")!;
        // Only the shade stays visible, so the batch holds nothing but its pieces.
        foreach (var child in canvas.Children.Where(child => child.Name != "Shade"))
            child.Hide();
        var batch = new QuadBatch();
        canvas.Require<Canvas>().Draw(batch);

        // Each piece is a quad of four corners. Sorted by X, the first corner lies on the left
        // edge and the last on the right, and the pieces themselves are then put in order from
        // left to right.
        var pieces = batch.Corners.ToArray().Chunk(4).Select(corners => corners.OrderBy(corner => corner.Position.X).ToArray())
            .Select(corners => (Left: corners[0], Right: corners[^1])).OrderBy(piece => piece.Left.Position.X).ToArray();
        // With a single piece there would be no pairs, and the check below would pass without
        // testing anything.
        Assert.True(pieces.Length > 1);
        // Neighbours must meet at exactly the same X, as a gap or an overlap would show. Their
        // alpha may differ by 0.01, which leaves room for the packed colour.
        Assert.All(pieces.Zip(pieces.Skip(1)), pair =>
        {
            Assert.Equal(pair.First.Right.Position.X, pair.Second.Left.Position.X);
            Assert.Equal(Color.Unpack(pair.First.Right.Color).A, Color.Unpack(pair.Second.Left.Color).A, 0.01f);
        });
    }

    [Fact]
    public void RatingCountsEachPressAndOpensTheStore()
    {
        Click(Home.homeRateBtn, Home.homeRateBtn);
        Assert.Equal(2, Prefs.Get("Rate_1", 0));
        Assert.Equal([GameConfig.StoreUrl(), GameConfig.StoreUrl()], RecordingDesktop.Current.Opened);
    }

    /// <summary>
    /// The region decides for Chinese: "zh-TW" gives the traditional script, while a bare "zh"
    /// falls back to English, as does a language the game lacks.
    /// </summary>
    [Theory]
    [InlineData("de-AT", Languages.German, "de")]
    [InlineData("zh-TW", Languages.ChineseTraditional, "zh-Hant")]
    [InlineData("zh", Languages.English, "en")]
    [InlineData("fa-IR", Languages.English, "en")]
    public void EveryLaunchBeginsInTheSystemsLanguage(string culture, Languages expected, string tag)
    {
        // Picks another language first, to show that a new launch follows the system and not the
        // last pick.
        instance!.Use(Languages.Thai);
        Host = Host with { Culture = new CultureInfo(culture) };
        Restart();
        Assert.Equal((expected, $"{expected}", tag), (instance!.curLanguage, Sheets.Language, World.Ui.Language));
    }

    [Fact]
    public void APickedLanguageShowsAtOnceAndOutlastsTheScene()
    {
        // A row made for this test, so the expected word doesn't depend on the shipped
        // translations.
        Sheets.Read(new TranslationSheet("Key\tEnglish\tUzbek\nTest.Word\tword\tsoʻz"));
        var label = Home.settingUi.Localized("Test.Word", Place.Fill, TextLook.Body);
        Click(Home.homeSettingBtn);
        // Two picks in a row: the label must follow the last one without a reload.
        Click(Picker().germanBtn, Picker().uzbekBtn);
        Assert.Equal("soʻz", label.Text);

        Reload();
        Click(Home.homeSettingBtn);
        Assert.Equal("Uzbek", Sheets.Language);
        // Exactly one button may carry the selected colour, so the earlier pick must have lost it.
        Assert.Equal([Picker().uzbekBtn], Picker().buttons.Values.Where(button => button.Image.Color == Picker().selectedColor));

        static LanguageSetting Picker() => Home.settingUi.GetInSubtree<LanguageSetting>()!;
    }

    /// <summary>
    /// At 10 frames a second each step is six times as long as at 60, which would expose a
    /// character that overshoots his mark or misses it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void TheCharacterWaitsRunsToHisMarkAndDancesThere(int frameRate)
    {
        FrameRate = frameRate;
        var npc = World.Live<HomeNPC>().Single();
        var start = npc.Entity.Position;
        // He must still be standing just before three seconds have passed.
        Run(2.9f);
        Assert.Equal(start, npc.Entity.Position);

        Run(5);
        var stop = npc.Entity.Position;
        Run(1);
        Assert.Equal(stop, npc.Entity.Position);
        // He stops short of the mark, between 0.4 and 0.9 away, not on it.
        Assert.InRange(Vector3.Distance(stop, npc.TargetPos.Position), 0.4f, 0.9f);
        Assert.True(npc.Entity.GetInSubtree<Animator>()!.IsIn("Dance"));
    }

    [Fact]
    public void InstantPlayOpensTheFirstLevelAgainstSoldiersWhateverWasChosen()
    {
        (GameData.CurrentGameMode, GameData.CurrentSelectLevelCount) = (GameData.GameMode.ZombieMode, 9);
        Scenes.Load(ConstData.HomeInstant);
        Step(2);
        Click(World.Live<HomeUI_Instant>().Single().playBtn);
        Await(ConstData.GameInstant);
        Assert.Equal((GameData.GameMode.LevelMode, 1), (GameData.CurrentGameMode, GameData.CurrentSelectLevelCount));
    }
}
