/*
 * Runs the home screen: OnCreate loads the saved data, wires the buttons and restores the view
 * held in GameData.CurrentUiView, after which the button handlers drive it. Presses go through
 * Click, directly or by way of Open, Close or a tab handler, so the button sound comes before the
 * action. Open and Close also hide and show myAdUi, while SelectTab shows the map or the shop
 * panel and paints the tabs to match. The tab colour doubles as state, since the shop handler
 * reads it.
 */
namespace Fennox.Game;

/// <summary>The home screen: its panel, the settings, the exit dialog, and the menu with a map tab and a shop tab.</summary>
public sealed partial class HomeUI : Component
{
    public required MyAdUi myAdUi;
    public required MyTimeRewards myTimeRewards;
    public required MyTipsUI myTipsUI;
    public required Entity settingUi, exitUi, menuUi, mapUi, shopUi;
    public required Button updateBtn, homePlayBtn, homeSettingBtn, homeExitBtn, homeRateBtn, homeShareBtn, timeRewardedBtn;
    public required Button closeSettingBtn, PrivacyBtn, TermBtn, yesQuitBtn, noQuitBtn, backHomeBtn, mapBtn, shopBtn;
    public required Slider soundSlider;
    public required Label soundValue, backText, mapText, shopText;
    public required Image mapImage, shopImage;
    public required Color buttonSelectColor, buttonDefaultColor, topButtonDefaultColor, textDefaultColor;
    public AudioClip? buttonSound, warningSound, pickupSound, getCoinSound;

    /// <summary>
    /// Has no Click of its own, because ClickMenuMapBtn already plays the button sound.
    /// </summary>
    public void ClickHomePlayBtn()
    {
        menuUi.Show();
        ClickMenuMapBtn();
        myAdUi.HideMyAd();
    }

    public void ClickHomeSettingBtn() => Open(settingUi);

    public void ClickSettingCloseBtn() => Close(settingUi);

    public void ClickHomeExitBtn() => Open(exitUi);

    public void ClickExitNoBtn() => Close(exitUi);

    public void ClickExitYesBtn() => Click(World.Current.Quit);

    public void ClickCloseMoreBtn() => Click(exitUi.Hide);

    public void ClickTermBtn() => Click(VQ_PrivacyServices.instance!.ShowPrivacyUi);

    public void ClickPrivacyBtn() => ClickTermBtn();

    public void ClickHomeShareBtn() => Click(VQ_SocialServices.instance!.ShareGame);

    public void OnClickTimeRewardedBtn() => Click(myTimeRewards.ShowTimeRewardedUI);

    public void OnClickDailyRewardedBtn() => Click();

    public void ClickHomeRateBtn()
    {
        Click();
        // A missing count reads as 0, so the first press stores 1.
        Prefs.Set(GameData.Rate_Version, Prefs.Get(GameData.Rate_Version, 0) + 1);
        Browser.Open(GameConfig.StoreUrl());
    }

    public void ClickUpdateBtn()
    {
        Click();
        Browser.Open(GameConfig.StoreUrl());
        updateBtn.Entity.Hide();
    }

    /// <summary>
    /// The rounded volume goes to GameData first, and the label and the stored preference are taken
    /// from it, so all three agree. Play reads the same field, so the next sound uses the new
    /// volume.
    /// </summary>
    public void UpdateSoundSliderValue()
    {
        GameData.SoundVolume = Round(soundSlider.Value);
        soundValue.Text = Decimal(GameData.SoundVolume);
        Prefs.Set(GameConsts.SOUND_VOLUME, GameData.SoundVolume);
    }

    public void ClickMenuMapBtn()
    {
        Click();
        SelectTab(mapBtn);
        UpdateMapsShow();
        UpdateLevelsShow();
    }

    public void ClickMenuShopBtn()
    {
        Click();
        // The select colour serves as the flag that the shop tab is open. A second press then only
        // makes the sound and keeps the weapon in view, instead of drawing another at random.
        if (shopBtn.Image.Color == buttonSelectColor)
            return;
        _isClickMenuShopBtn = true;
        SelectTab(shopBtn);
        GameData.CurrentWeaponView = (GameData.WeaponView)Rng.Int(0, weapons.Length);
        SetShopWeaponShow();
    }

    public void ClickMenuBackBtn()
    {
        Close(menuUi);
        // With null neither button matches, so both tabs go back to the default colours and the
        // shop handler no longer takes its tab as open.
        PaintTabs(null);
    }

    public static float Round(float value) => MyUtility.Round(value);

    protected override void OnCreate()
    {
        // Comes first, so that the volume is loaded before UpdateHomeUiShow, whose tab handlers
        // play the button sound.
        ReadGameData();
        BtnListen();
        UpdateHomeUiShow();
        UpdateMapsShow();
        Time.Scale = 1;
        VQ_AdServices.instance!.ShowHomBnrAd(isNewRequest: false);
        VQ_NetworkServices.instance!.CheckNetworkServices(VQ_NetworkServices.CheckPlacement.All);
    }

    protected override void OnStart()
    {
        VQ_AdServices.instance!.rwdAdCompletedEvent += OnRewardVideoCompleted;
        StartRoutine(CheckShowTimeRewardShow(), nameof(CheckShowTimeRewardShow));
    }

    protected override void OnDisable()
    {
        // Removes the handler added in OnStart, or the ad service would go on calling this
        // component. The null check covers a service that is gone by then.
        VQ_AdServices.instance?.rwdAdCompletedEvent -= OnRewardVideoCompleted;
        PayOwedRewards();
    }

    void ReadGameData()
    {
        GameData.Load();

        soundSlider.Value = GameData.SoundVolume;
        soundValue.Text = Decimal(GameData.SoundVolume);
    }

    void BtnListen()
    {
        updateBtn.Clicked += ClickUpdateBtn;
        homePlayBtn.Clicked += ClickHomePlayBtn;
        homeExitBtn.Clicked += ClickHomeExitBtn;
        homeSettingBtn.Clicked += ClickHomeSettingBtn;
        homeRateBtn.Clicked += ClickHomeRateBtn;
        homeShareBtn.Clicked += ClickHomeShareBtn;
        timeRewardedBtn.Clicked += OnClickTimeRewardedBtn;
        closeSettingBtn.Clicked += ClickSettingCloseBtn;
        PrivacyBtn.Clicked += ClickPrivacyBtn;
        TermBtn.Clicked += ClickTermBtn;
        yesQuitBtn.Clicked += ClickExitYesBtn;
        noQuitBtn.Clicked += ClickExitNoBtn;
        backHomeBtn.Clicked += ClickMenuBackBtn;
        mapBtn.Clicked += ClickMenuMapBtn;
        shopBtn.Clicked += ClickMenuShopBtn;
        ListenToMapTab();
        ListenToShop();
    }

    void UpdateHomeUiShow()
    {
        // A value outside the enum leaves the panels as they are.
        if (!Enum.IsDefined(GameData.CurrentUiView))
            return;
        settingUi.Hide();
        exitUi.Hide();
        // MapView and WeaponView show the menu and then run the tab's own handler, sound included;
        // HomeView hides the menu and picks no tab.
        menuUi.IsShown = GameData.CurrentUiView != GameData.UiView.HomeView;
        if (GameData.CurrentUiView == GameData.UiView.MapView)
            ClickMenuMapBtn();
        else if (GameData.CurrentUiView == GameData.UiView.WeaponView)
            ClickMenuShopBtn();
    }

    void SelectTab(Button tab)
    {
        PaintTabs(tab);
        backText.Color = textDefaultColor;
        mapUi.IsShown = tab == mapBtn;
        shopUi.IsShown = tab == shopBtn;
    }

    void PaintTabs(Button? selected)
    {
        Paint(mapBtn, mapImage, mapText);
        Paint(shopBtn, shopImage, shopText);

        void Paint(Button tab, Image icon, Label caption)
        {
            tab.Image.Color = tab == selected ? buttonSelectColor : topButtonDefaultColor;
            icon.Color = caption.Color = tab == selected ? Color.White : textDefaultColor;
        }
    }

    void Open(Entity overlay)
    {
        Click(overlay.Show);
        myAdUi.HideMyAd();
    }

    void Close(Entity overlay)
    {
        Click(overlay.Hide);
        myAdUi.ShowMyAd();
    }

    void Click(Action? then = null)
    {
        Play(buttonSound);
        then?.Invoke();
    }

    static void Play(AudioClip? clip) => MySound.Play2DSound(clip, GameData.SoundVolume);

    /// <summary>
    /// Gives at most two decimals, with a point in every culture: 0.25 stays 0.25 and 1 has no
    /// decimals.
    /// </summary>
    static string Decimal(float value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
