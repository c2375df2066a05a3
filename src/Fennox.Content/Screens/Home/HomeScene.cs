/*
 * Assembles the two home scenes from the set, the screens and the components that drive them. Each
 * Scene pairs a build function with one that prepares its assets. Build creates the screens first,
 * since HomeUI takes their controls as fields, and then adds the few click handlers that need
 * objects from more than one screen. BuildInstant puts only the logo column, a note and a play
 * button over the same set.
 */
namespace Fennox.Content;

/// <summary>The scenes "Home" and "Home_Instant": the set, the screens over it, and the components that run them.</summary>
public static class HomeScene
{
    /// <summary>
    /// Scene gets the methods themselves and not their results, so nothing is built or prepared by
    /// this line.
    /// </summary>
    public static Scene Home { get; } = new(ConstData.HomeMap, Build, Prepare);

    /// <summary>Its level opens without a loading screen, so that is prepared here too.</summary>
    public static Scene Instant { get; } =
        new(ConstData.HomeInstant, BuildInstant, () => Parallel.Invoke(HomeSet.Prepare, LevelScene.Instant.Prepare!));

    /// <summary>
    /// Both run at the same time and the call returns when both are done, so neither may count on
    /// the other's results.
    /// </summary>
    static void Prepare() => Parallel.Invoke(HomeSet.Prepare, Showroom.Prepare);

    static void Build()
    {
        HomeSet.Build();
        var front = new HomePanel(HomeWidgets.Canvas("HomePanel"));
        // The canvases are ordered front panel 0, menu 1, dialogs 2 and toasts 3. The menu is the
        // one marked opaque.
        var menu = new MenuFrame(HomeWidgets.Canvas("Menu", HomeWidgets.MenuOrder, opaque: true));
        var (maps, shop) = (new MapPage(menu.AddPage("MapPage")), new ShopPage(menu.AddPage("ShopPage")));
        // One canvas holds the settings and exit dialogs as well as both reward dialogs.
        var dialogs = HomeWidgets.Canvas("Dialogs", HomeWidgets.DialogOrder);
        var (settings, exit) = (new SettingsDialog(dialogs), new ExitDialog(dialogs));
        var root = new Entity("HomeUI");
        // Kept in a variable because the daily button's click and its reminder below both need it.
        var daily = root.Add(RewardDialogs.Daily(dialogs));

        // The initializer is evaluated before the outer Add, so HomeUI joins the root with its
        // fields already set, and the timed rewards added within it are there before it. A control
        // that is left out here keeps its default value in HomeUI, so a new one must be added both
        // to its screen and to this list.
        var home = root.Add(new HomeUI
        {
            myAdUi = front.OwnAds,
            myTimeRewards = root.Add(RewardDialogs.Timed(dialogs)),
            myTipsUI = Toast(HomeWidgets.Canvas("Toasts", HomeWidgets.ToastOrder)),
            buttonSelectColor = Theme.DeepAmber,
            buttonDefaultColor = Theme.Steel,
            topButtonDefaultColor = Theme.Slate,
            textDefaultColor = Theme.Muted,
            buttonSound = Sounds.Click,
            warningSound = Sounds.Refusal,
            pickupSound = Sounds.Pickup,
            getCoinSound = Sounds.Coins,

            homePlayBtn = front.Play,
            homeSettingBtn = front.Settings,
            homeRateBtn = front.Rate,
            homeShareBtn = front.Share,
            homeExitBtn = front.Exit,
            updateBtn = front.Update,
            timeRewardedBtn = front.Timed,
            timeRewardedTimeCountText = front.Countdown,

            settingUi = settings.Root,
            closeSettingBtn = settings.Close,
            PrivacyBtn = settings.Privacy,
            TermBtn = settings.Terms,
            soundSlider = settings.Volume,
            soundValue = settings.VolumeValue,

            exitUi = exit.Root,
            yesQuitBtn = exit.Quit,
            noQuitBtn = exit.Stay,

            menuUi = menu.Root,
            backHomeBtn = menu.Back,
            backText = menu.Back.Caption,
            mapBtn = menu.MapTab,
            mapText = menu.MapTab.Caption,
            mapImage = menu.MapTab.Icon,
            shopBtn = menu.ShopTab,
            shopText = menu.ShopTab.Caption,
            shopImage = menu.ShopTab.Icon,
            hasCoinCount = menu.Coins,
            addCoinBtn = menu.AddCoins,

            mapUi = maps.Root,
            maps = maps.Cards,
            nextMapBtn = maps.NextMap,
            levelModeSelectObj = maps.LevelModeMarker,
            zombieModeSelectObj = maps.ZombieModeMarker,
            levelButtons = maps.Slots,
            levelNums = maps.Numbers,
            levelLocks = maps.Locks,
            preLevelPageBtn = maps.PreviousPage,
            nextLevelPageBtn = maps.NextPage,
            menuPlayBtn = maps.Play,

            shopUi = shop.Root,
            weapons = shop.Weapons,
            weaponName = shop.Name,
            preWeaponBtn = shop.Previous,
            nextWeaponBtn = shop.Next,
            damageSlider = shop.Damage.Bar,
            damageValue = shop.Damage.Number,
            rateSlider = shop.Rate.Bar,
            rateValue = shop.Rate.Number,
            reloadSlider = shop.Reload.Bar,
            reloadValue = shop.Reload.Number,
            bulletSlider = shop.Clip.Bar,
            bulletValue = shop.Clip.Number,
            shopHasWeapon = shop.Sale.Owned,
            shopNotHasWeapon = shop.Sale.NotOwned,
            currentWeaponPrice = shop.Sale.Price,
            buyWeaponBtn = shop.Sale.Buy,
            trialWeaponBtn = shop.Sale.Try,
            trialTime = shop.Sale.TrialsLeft,
            packName = shop.Pack.Name,
            packHasWeapon = shop.Pack.Owned,
            packNotHasWeapon = shop.Pack.NotOwned,
            packBulletCount = shop.Pack.Count,
            packBulletCountSlider = shop.Pack.Bar,
            buyBulletBtn = shop.Pack.BuyClip,
            currentWeaponClipBullet = shop.Pack.ClipSize,
            currentWeaponClipPrice = shop.Pack.ClipPrice,
            videoGetBulletBtn = shop.Pack.WatchVideo,
            currentWeaponVideoBullet = shop.Pack.VideoBullets,
        });

        // HomePanel leaves the countdown empty; this gives it the text that the timed rewards
        // dialog starts with. It is copied once, and later changes go through
        // timeRewardedTimeCountText.
        front.Countdown.Text = home.myTimeRewards.time1Text.Text;
        // The new value is dropped, as the handler takes no argument.
        settings.Volume.Changed += _ => home.UpdateSoundSliderValue();
        // The exit dialog's close button has no field in the list above, so it is joined here;
        // Quit and Stay are handed over as fields.
        exit.Close.Clicked += home.ClickCloseMoreBtn;
        // Two handlers share this click and run in the order they are added: HomeUI's first, then
        // the one that shows the rewards.
        front.Daily.Clicked += home.OnClickDailyRewardedBtn;
        front.Daily.Clicked += daily.ShowDailyRewardUI;
        // The reminder requires an AttentionAnimation on its own entity, which HomePanel.Reward
        // has put on this button.
        front.Daily.Entity.Add(new DailyReminder(daily));
    }

    /// <summary>
    /// Shares the set and the column with the full home scene but has no menu, dialogs or HomeUI.
    /// The note takes the height where the tiles would start.
    /// </summary>
    static void BuildInstant()
    {
        HomeSet.Build();
        var column = HomePanel.AddColumn(HomeWidgets.Canvas("HomePanel"));
        column.Localized("Home.InstantNote", Place.TopLeft(0, 500, HomePanel.ColumnWidth, 90),
            TextLook.Body with { Shadow = true });
        column.Add(new HomeUI_Instant { playBtn = HomePanel.AddPlayButton(column) });
    }

    static MyTipsUI Toast(Entity canvas)
    {
        // The toast stays hidden until it is wanted. Its MyTipsUI goes on the canvas instead,
        // which is not hidden along with it.
        var toast = canvas.Well("Toast", Place.Center(0, 150, 940, 108), Theme.Ink).Entering(0, -30);
        toast.Box("Edge", Place.Fill, Theme.Amber, Shapes.PlateFrame);
        toast.Hide();
        // Starts with plain empty wording; MyTipsUI holds the label and can fill it in.
        var text = toast.IconText(Icons.Info, Wording.Plain(""), Place.Inset(32, 8, 32, 8), TextLook.Number, Theme.Amber);
        return canvas.Add(new MyTipsUI { tipsUI = toast, tipsText = text });
    }
}
