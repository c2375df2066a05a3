/*
 * Plays through the service dialogs and ads in launched games and saves a picture of each state.
 * Show is the tour that any viewer can take, and the gallery adds the own ads, which need its
 * stage for filming. Each part launches its own game, then brings about a state through buttons,
 * service calls, the clock or the network before Shoot lets it run on and saves it. Buttons and
 * services are looked up in whatever world is current, so a part must finish with one game before
 * starting the next.
 */
using SkiaSharp;

namespace Fennox.Tools;

/// <summary>The ads and the dialogs of the outside services, each brought up as the game would.</summary>
public sealed class ServiceSection : IGallerySection, IScreenTour
{
    public string Name => "services";

    /// <summary>
    /// Read afresh at each use, because ShootAds launches two games and must reach the services of
    /// the later one.
    /// </summary>
    static VQ_AdServices Ads => VQ_AdServices.instance!;

    void IGallerySection.Shoot(Gallery gallery)
    {
        Show(gallery);
        ShootOwnAds(gallery);
    }

    public void Show(IScreenViewer viewer)
    {
        ShootConsent(viewer);
        ShootAds(viewer);
        ShootPrompts(viewer);
        ShootSaving(viewer);
    }

    static void ShootConsent(IScreenViewer viewer)
    {
        var game = Start(viewer, new GameLaunch { HasConsent = false });
        Shoot(viewer, game, "consent");
        foreach (var page in (string[])["Privacy", "Terms", "Services"])
        {
            Press($"Page.{page}");
            Shoot(viewer, game, $"page-{page.ToLowerInvariant()}");
            Press("Service.Back");
            // Press doesn't advance the game, so this step lets it react to Back before the next
            // page's button is looked up.
            game.Step();
        }
        Press("Consent.Reject");
        Shoot(viewer, game, "consent-quit");
    }

    static void ShootAds(IScreenViewer viewer)
    {
        var game = Start(viewer, new GameLaunch(ConstData.DustMap));
        GameUI.Instance!.tapToStartBtn.Press();
        Shoot(viewer, game, "banner-level");

        game = Start(viewer, new GameLaunch(ConstData.HomeMap));
        Shoot(viewer, game, "banner-home");
        game.RunUntil(Ads.HasRwdAd);
        for (var i = 1; i <= 3; i++)
        {
            Ads.ShowRwdAd();
            Shoot(viewer, game, $"video-{i}", after: 2);
            // The next round, and the interstitial after the last one, must wait until the video
            // has ended and time runs again; the wait also covers the loading of another video.
            game.RunUntil(() => !Time.IsSuspended && Ads.HasRwdAd());
        }

        Ads.ads.LoadIntAd();
        // The clock jumps ahead without running the frames between, and the single step lets the
        // game take in the new time before the ad is asked for.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Step();
        Ads.ShowIntAd();
        Shoot(viewer, game, "interstitial", after: 2);
        Press("Continue");

        // The time has to pass between losing and regaining focus, since it is the return after an
        // absence that brings up this ad.
        game.World.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.World.SetFocus(true);
        Shoot(viewer, game, "app-open", after: 2);
    }

    static void ShootPrompts(IScreenViewer viewer)
    {
        var game =
            Start(viewer, new GameLaunch(ConstData.HomeMap) { Settings = settings => settings with { CheckOffline = true } });
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        VQ_SocialServices.instance!.AskShowReviewUi();
        Shoot(viewer, game, "rate-us");
        Press("Service.Later");
        game.Run(1);

        VQ_SocialServices.instance.ShareGame();
        game.Run(1);
        Press("Share.Copy");
        Shoot(viewer, game, "share");
        Press("Service.Close");

        // Without a browser, opening an address ends in a dialog instead, which is the state
        // pictured here.
        RecordingDesktop.Current.HasBrowser = false;
        Browser.Open("https://example.com/fennox");
        Shoot(viewer, game, "no-browser");
        Press("Service.Close");

        // The network must be down before the check to bring up the dialog, and up again before
        // its button is pressed, so that the second picture shows the same dialog finding a
        // connection.
        game.Network.IsOnline = false;
        VQ_NetworkServices.instance!.CheckNetworkServices(VQ_NetworkServices.CheckPlacement.GameOver);
        Shoot(viewer, game, "offline");
        game.Network.IsOnline = true;
        Press("Offline.Check");
        Shoot(viewer, game, "offline-online");
        game.Run(2);

        (GameConfig.Version, GameConfig.ShowUpdate, GameConfig.UpdateTitle) = ("1.1", true, "Fennox 3D 1.1 is out");
        GameConfig.UpdateTips = "Sharper soldiers, hungrier zombies and a steadier scope. Your progress comes along.";
        VQ_UpdateServices.instance!.CheckUpdate();
        Shoot(viewer, game, "update-optional");
        Press("Service.Later");
        // Only this flag changes between the two update pictures; the version and texts set above
        // stay. The optional dialog is dismissed first so that the second check can bring up its
        // own.
        GameConfig.ForceUpdate = true;
        VQ_UpdateServices.instance.CheckUpdate();
        Shoot(viewer, game, "update-forced");
    }

    /// <summary>Each kind of refusal, the exit dialog while it lasts, and the word that saving works again.</summary>
    static void ShootSaving(IScreenViewer viewer)
    {
        // The launch's write callback captures this variable, so assigning it switches failures on
        // and off in the running game. While it is set, the exception is thrown as the argument is
        // evaluated, before AtomicFile.Write is entered.
        Exception? refusal = null;
        var game = Start(viewer, new GameLaunch(ConstData.HomeMap)
        {
            WriteFile = (path, content) => AtomicFile.Write(path, refusal == null ? content : throw refusal),
        });
        (string, Exception)[] refusals =
        [
            ("full", new IOException("No space left on device", 28)),
            ("read-only", new IOException("Read-only file system", 30)),
            ("no-folder", new DirectoryNotFoundException("Could not find a part of the path")),
            ("refused", new IOException("Input/output error", 5)),
        ];
        foreach (var (name, exception) in refusals)
        {
            refusal = exception;
            Write(() => SavingNotice.IsFailing);
            Shoot(viewer, game, $"saving-{name}");
            if (name == "refused")
            {
                // The exit dialog has to be pictured while writes still fail, and hidden again
                // before the notice of recovery is shot.
                var home = World.Current.Live<HomeUI>()[0];
                home.ClickHomeExitBtn();
                Shoot(viewer, game, "saving-exit", after: 0.4f);
                home.exitUi.Hide();
            }
            refusal = null;
            Write(() => !SavingNotice.IsFailing);
            Shoot(viewer, game, $"saving-{name}-works");
        }
        // The refusals were made on purpose, and their log lines are no fault.
        game.Logged.RemoveAll(entry => entry.Message.StartsWith("Can't save", StringComparison.Ordinal));

        // Raising the counter gives the preferences a changed value to save each time, 1, then 2
        // and so on, and the wait holds the pictures back until the notice has reached the wanted
        // state.
        void Write(Func<bool> until)
        {
            Prefs.Set("GalleryWrites", Prefs.Get("GalleryWrites", 0) + 1);
            game.WaitFor(until);
        }
    }

    /// <summary>The media are filmed from the house ads, and put into the cache as an earlier run would have left them.</summary>
    static void ShootOwnAds(Gallery gallery)
    {
        if (!gallery.Wants("own-ads"))
            return;
        // Filming stages a scene of its own, so both media are made before the game is launched
        // and becomes the current world.
        var icon = Film(gallery, campaign: 1, frames: 1)[0];
        var video = VideoFile.Encode(Film(gallery, campaign: 0, frames: 30));

        var game = Start(gallery, new GameLaunch(ConstData.HomeMap));
        // The 640 by 360 frame is enlarged by a third and shifted, so the square icon shows a
        // piece about 255 pixels wide, from about 345 across and 30 down.
        Cache("IconAd", "Lanternfin", "", new Texture(340, 340).Paint(canvas =>
        {
            using var image = icon.ToImage();
            canvas.DrawImage(image, SKRect.Create(-460, -40, 853, 480), SKSamplingOptions.Default);
        }).Encode());
        Cache("VideoAd", "Comet Courier", ".mp4", video);
        // The files and this switch must be in place before the service is asked for the ads.
        GameConfig.ShowMyAd = true;
        VQ_MyAdServices.instance!.GetIconAd();
        VQ_MyAdServices.instance.GetVideoAd();

        var slots = game.World.Live<MyAdUi>().Single();
        for (var opportunity = 0; opportunity < 3; opportunity++)
            slots.ShowMyAd();
        game.Run(1);
        // The video's image is enabled later than the slot is shown, and a picture taken sooner
        // could lack it.
        game.WaitFor(() => slots.videoAdPlayer.Entity.Require<Image>().Enabled);
        gallery.Save("own-ads");

        static void Cache(string kind, string name, string extension, byte[] media)
        {
            // Two rows of seven tab-separated fields, the first with only its leading 1 filled in.
            // The media file's name must come from the same ad name through NameOf, or the entry
            // would not lead to it.
            File.WriteAllText(VQ_MyAdServices.FilePath($"{kind}Config.txt"), $"1\t\t\t\t\t\t\n1\t{name}\tother\t1\t{name}\t\t");
            File.WriteAllBytes(VQ_MyAdServices.FilePath(OwnAdFiles.NameOf(name) + extension), media);
        }
    }

    static Texture[] Film(Gallery gallery, int campaign, int frames)
    {
        var studio = gallery.Stage();
        (Screen.Width, Screen.Height) = (640, 360);
        Translations.Install(studio.Host.Culture);
        var ad = HouseAds.Design(AdKind.RewardedVideo, campaign).Spawn().Require<HouseAd>();
        // Everything beside the ad's body is hidden so that its controls don't end up in the film.
        foreach (var control in ad.Entity.Children.Where(child => child != ad.Body))
            control.Hide();
        studio.Run(1.5f);
        // One frame is kept for every two steps, so 30 frames cover 60 steps. The spread runs the
        // query at once, while the studio is still the current stage.
        return [.. Enumerable.Range(0, frames).Select(_ =>
        {
            studio.Step(2);
            return Gallery.Frame();
        })];
    }

    static Sandbox Start(IScreenViewer viewer, GameLaunch launch)
    {
        var game = viewer.Launch(launch);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// The viewer is given only a name, so the game passed here should be the one it launched last.
    /// </summary>
    static void Shoot(IScreenViewer viewer, Sandbox game, string name, float after = 1)
    {
        game.Run(after);
        viewer.Save(name);
    }

    /// <summary>
    /// Single throws when no pressable button has the name, or when several do, so a tour that has
    /// lost its way stops here instead of saving wrong pictures.
    /// </summary>
    static void Press(string name) =>
        World.Current.Live<Button>().Single(button => button.Entity.Name == name && button.CanBePressed).Press();
}
