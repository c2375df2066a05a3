/*
 * Runs the shop tab around CurrentWeaponView, which picks both the ShopWeapon with its models and
 * prices and the ShopTerms with its offers. Browse changes the view and slides the models, and
 * SetShopWeaponShow then redraws the texts, the ownership marks and the bars. Purchases take their
 * coins through TrySpend. Videos go through AskForVideo, which only records what the video is for;
 * the reward is paid after it completes.
 */
using static Fennox.Game.GameData;

namespace Fennox.Game;

// The shop tab: one weapon at a time, to buy, to try for a video, or to stock with ammunition.
public sealed partial class HomeUI
{
    public const int W01Beretta92FsVideoBullet = 15, W02M16A2VideoBullet = 45, W03W066VideoBullet = 15;
    public const int W04RemingtonM870VideoBullet = 10, W05M134VideoBullet = 100;
    public const int W06BazookaVideoBullet = 5, W07BarrettVideoBullet = 12;

    /// <summary>In the order of <see cref="WeaponView"/>.</summary>
    public required ShopWeapon[] weapons;

    public required Button buyWeaponBtn, trialWeaponBtn, addCoinBtn, nextWeaponBtn, preWeaponBtn, buyBulletBtn, videoGetBulletBtn;
    public required Label hasCoinCount, currentWeaponPrice, currentWeaponClipPrice, currentWeaponClipBullet;
    public required Label currentWeaponVideoBullet, weaponName, packName, packBulletCount, trialTime;
    public required Slider packBulletCountSlider;
    public required Entity shopHasWeapon, shopNotHasWeapon, packHasWeapon, packNotHasWeapon;

    /// <summary>
    /// Holds the latest slide of each model, so that a new one can cancel it.
    /// </summary>
    readonly Dictionary<Entity, Tween> slides = [];
    int _currentPackWeaponBulletCount, _currentPackCanTakeMaxBulletCount;

    /// <summary>The next weapon shown is put in place, not slid in.</summary>
    bool _isClickMenuShopBtn;

    /// <summary>
    /// Weapon and Offer index by the same view, so the two lists must match in order. An undefined
    /// view would fall outside them, which is why Browse and SetShopWeaponShow check it first.
    /// </summary>
    ShopWeapon Weapon => weapons[(int)CurrentWeaponView];

    static ShopTerms Offer => ShopTerms.All[(int)CurrentWeaponView];

    public void ClickNextWeaponBtn() => Browse(1);

    public void ClickPreWeaponBtn() => Browse(-1);

    public void ClickAddCoinBtn() => AskForVideo(AdPlacement.menu_get_coins);

    public void ClickBuyWeaponBtn()
    {
        var ownership = Ownership(CurrentWeaponView);
        if (ownership == OnTrial)
        {
            Refuse("Home.InTrialTips");
        }
        else if (ownership <= NotOwned && Offer.Sale is { } sale && TrySpend(Weapon.Price))
        {
            SetOwnership(CurrentWeaponView, Bought);
            SetShopWeaponShow();
            MyEvents.LogSpendVirtualCurrencyEvent(MyEvents.CurrencyName.coin, sale, Weapon.Price);
        }
        ShowCoins();
    }

    public void ClickTrialWeaponBtn()
    {
        // A weapon without a trial placement ignores the click, without a sound or a tip.
        if (Offer.Trial is not { } trial)
            return;
        if (Ownership(CurrentWeaponView) == OnTrial)
            Refuse("Home.InTrialNow");
        else if (TrialsLeft(CurrentWeaponView) > 0)
            AskForVideo(trial);
    }

    public void ClickBuyBulletBtn()
    {
        if (Weapon.ClipsInReserve > Offer.PackClips)
        {
            Refuse("Home.MuchAmmo");
        }
        else if (TrySpend(Weapon.ClipPrice))
        {
            var (hasClip, spare) = (Weapon.ClipsInReserve >= 1, _currentPackWeaponBulletCount - Weapon.Clip);
            packBulletCount.Text = hasClip ? $"{Weapon.Clip}+{spare}" : $"{_currentPackWeaponBulletCount}0";
            packBulletCountSlider.Value = hasClip ? Round((float)spare / _currentPackCanTakeMaxBulletCount) : 0;
            MyEvents.LogSpendVirtualCurrencyEvent(MyEvents.CurrencyName.coin, Offer.ClipSale, Weapon.ClipPrice);
        }
        ShowCoins();
    }

    public void ClickVideoGetBulletBtn()
    {
        if (Weapon.ClipsInReserve < Offer.VideoClips)
            AskForVideo(Offer.Ammo);
        else
            Refuse("Home.MuchAmmo");
    }

    public void SetShopWeaponShow()
    {
        if (!Enum.IsDefined(CurrentWeaponView))
            return;
        // Must come before MoveBarsTo, whose routine clears the flag.
        if (_isClickMenuShopBtn)
            PlaceModels();
        weaponName.Text = Offer.Name;
        // The first weapon's price is not written, so the label keeps its former text while that
        // weapon is shown.
        if (CurrentWeaponView != WeaponView.W01Beretta92Fs)
            currentWeaponPrice.Text = $"{Weapon.Price}";
        currentWeaponClipPrice.Text = $"{Weapon.ClipPrice}";
        currentWeaponClipBullet.Text = $"{Weapon.Clip}";
        currentWeaponVideoBullet.Text = $"{Offer.VideoBullets}";
        (_currentPackWeaponBulletCount, _currentPackCanTakeMaxBulletCount) = (Offer.GetReserve(), Weapon.Clip * Offer.PackClips);
        ShowCoins();
        ShowOwnership(Ownership(CurrentWeaponView));
        MoveBarsTo(Weapon);
    }

    void ListenToShop()
    {
        buyWeaponBtn.Clicked += ClickBuyWeaponBtn;
        trialWeaponBtn.Clicked += ClickTrialWeaponBtn;
        addCoinBtn.Clicked += ClickAddCoinBtn;
        nextWeaponBtn.Clicked += ClickNextWeaponBtn;
        preWeaponBtn.Clicked += ClickPreWeaponBtn;
        buyBulletBtn.Clicked += ClickBuyBulletBtn;
        videoGetBulletBtn.Clicked += ClickVideoGetBulletBtn;
    }

    void ShowOwnership(int ownership)
    {
        // A weapon on trial counts as owned in the pack but not in the shop, where the side for
        // weapons not owned stays up.
        var (isBought, isOnTrial) = (ownership > NotOwned, ownership == OnTrial);
        Toggle(shopHasWeapon, shopNotHasWeapon, isBought);
        Toggle(packHasWeapon, packNotHasWeapon, isBought || isOnTrial);
        Toggle(Weapon.OwnedMark, Weapon.NotOwnedMark, isBought || isOnTrial);
        (packName.Text, packName.Color) = isOnTrial ? ("Trial", buttonSelectColor) : ("PACK", textDefaultColor);
        packBulletCount.Text = isOnTrial ? "999" : $"{_currentPackWeaponBulletCount}";
        packBulletCountSlider.Value = 1;
        if (!isBought)
            trialTime.Text = $"{TrialsLeft(CurrentWeaponView)}/3";

        // Either entity may be null, as a weapon's marks can be, and is then passed over.
        static void Toggle(Entity? yes, Entity? no, bool answer)
        {
            yes?.IsShown = answer;
            no?.IsShown = !answer;
        }
    }

    void ShowCoins() => hasCoinCount.Text = $"{GetMoneyCount()}";

    void Browse(int step)
    {
        Click();
        if (!Enum.IsDefined(CurrentWeaponView))
            return;
        // The models of the old weapon must be sent off before CurrentWeaponView changes, since
        // Weapon reads it. Step 1 sends them to -600 and brings the new ones from 600; step -1
        // does the reverse.
        foreach (var model in ModelsOf(Weapon))
            Track(model, Tweens.MoveLocalX(model, -step * SlideDistance, SlideSeconds).Then(() => PutAway(model)));
        // Adding the length keeps the remainder from going negative: with seven weapons, a step of
        // -1 from 0 gives 6, and a step of 1 from 6 gives 0.
        CurrentWeaponView = (WeaponView)(((int)CurrentWeaponView + step + weapons.Length) % weapons.Length);
        foreach (var model in ModelsOf(Weapon))
            Track(model, SlideIn(model, step * SlideDistance));
        SetShopWeaponShow();
    }

    /// <summary>Ends the model's last slide, which would else hide a weapon that the player has just turned back to.</summary>
    void Track(Entity model, Tween slide)
    {
        // The new slide was made as an argument, so it already exists when the old one is
        // cancelled.
        slides.GetValueOrDefault(model)?.Cancel();
        slides[model] = slide;
    }

    void PlaceModels()
    {
        foreach (var model in weapons.SelectMany(ModelsOf))
        {
            // A slide left running would go on moving its model after it has been put in place.
            slides.GetValueOrDefault(model)?.Cancel();
            PutAway(model);
        }
        MyUtility.SetActive(ModelsOf(Weapon));
    }

    bool TrySpend(int price)
    {
        // A price equal to the money held is accepted and leaves 0. The coin label is not touched
        // here; the callers refresh it with ShowCoins.
        if (GetMoneyCount() < price)
        {
            Play(warningSound);
            myTipsUI.ShowNotEnoughCoinsTips();
            return false;
        }
        Play(pickupSound);
        AddMoney(-price);
        return true;
    }

    void AskForVideo(AdPlacement purpose)
    {
        Click();
        var ads = VQ_AdServices.instance!;
        if (!ads.HasRwdAd())
        {
            myTipsUI.ShowVideoNotReadyTips();
            return;
        }
        // Set before the video starts, because StartCheckingRewards reads it on completion to find
        // what to pay. When no video is ready, the earlier purpose stays.
        RwdPlacement = purpose;
        ads.ShowRwdAd();
    }

    void Refuse(string tipKey)
    {
        Play(warningSound);
        myTipsUI.ShowTips(Sheets[tipKey]);
    }

    static Entity[] ModelsOf(ShopWeapon weapon) => [weapon.ShopModel, weapon.PackModel];

    /// <summary>
    /// Returns the model to the centre, so that PlaceModels has only to show it; SlideIn sets its
    /// own starting place.
    /// </summary>
    static void PutAway(Entity model)
    {
        model.Hide();
        model.LocalPosition = Vector3.Zero;
    }
}
