namespace Fennox.Game;

// The buttons and texts that are up during the fight.
public sealed partial class GameUI
{
    /// <summary>The names of the crouch button's two sprites. The one that it shows says what a press does.</summary>
    public const string CrouchFace = "CrouchTex", StandFace = "StandTex";

    const float AmmoTextDelay = 0.5f;

    static readonly Color AutoFireOn = new(0, 1, 0), AutoFireOff = new(0.5f, 0.5f, 0.5f);

    public required Entity gameUi, m134Obj;
    public required IReadOnlyList<CanvasGroup> gameBtnCanvasGroups;
    public required Button tapToStartBtn, autoFireToggleBtn, reloadBtn, nextWeaponBtn, jumpBtn, crouchBtn;
    public required Label autoFireText, bulletCount;
    public required Image crouchStandBtnImage;
    public required Sprite standBtnSprite, crouchBtnSprite;
    public required Slider healthSlider;
    public AudioClip? buttonSound, jumpSound, crouchSound;

    /// <summary>The mouse steers: from tap-to-start until an end screen needs the pointer.</summary>
    bool isSteering;

    public void UpdateAmmoShow()
    {
        var rounds = m134Obj.IsActive ? PlayerInventory.MinigunRounds : 1;
        bulletCount.Text = $"{playerEvent.LoadedAmmo * rounds}/{playerEvent.SpareAmmo * rounds}";
    }

    public void ClickAutoFireToggleBtn() => Click(() => SetAutoFire(autoFireToggleBtn.Image.Color == AutoFireOff));

    public void ClickReloadBtn()
    {
        PlayButtonSound(buttonSound);
        playerEvent.Reload.TryStart();
        CallAfter(nameof(UpdateAmmoShow), AmmoTextDelay);
    }

    /// <summary>The wheel presses this button both ways, and turned up, away from the player, it steps back.</summary>
    public void ClickNextWeaponBtn() => SwitchWeapon(Input.Wheel > 0 ? playerEvent.PreviousWeapon : playerEvent.NextWeapon);

    public void ClickJumpBtn()
    {
        PlayButtonSound(jumpSound);
        playerEvent.Jump.TryStart();
    }

    public void ClickCrouchBtn()
    {
        PlayButtonSound(crouchSound);
        if (crouchStandBtnImage.Sprite?.Name is not ((CrouchFace or StandFace) and var face))
            return;
        var crouches = face == CrouchFace;
        crouchStandBtnImage.Sprite = crouches ? standBtnSprite : crouchBtnSprite;
        crouchStandBtnImage.SetNativeSize();
        playerEvent.KZCrouch.Set(crouches);
        jumpBtn.Entity.IsShown = !crouches;
    }

    protected override void OnUpdate()
    {
        Input.WantsMouseCaptured = isSteering && Time.Scale > 0;
        if (_isGameOver || !GameData.AutoFireNow)
            return;
        MyDebug.Log("Auto Fire Now");
        if (!GameData.isSniperWeapon && !GameData.isGrenade)
            playerEvent.Fire.Try();
    }

    static void PlayButtonSound(AudioClip? clip) => MySound.Play2DSound(clip, GameData.SoundVolume);

    void SwitchWeapon(Attempt step)
    {
        PlayButtonSound(buttonSound);
        if (GameData.IsInZoomCamera)
            ToggleZoom(); // Otherwise the scope of a rifle that was put away could still come up.
        step.Try();
        videoAddBulletPanel.Hide();
        playerEvent.Attack.TryStart();
        CallAfter(nameof(UpdateAmmoShow), AmmoTextDelay);
    }

    static IEnumerable<Wait> StartFadeUI(CanvasGroup group, float delay)
    {
        group.Alpha = 0;
        yield return Wait.Seconds(delay);
        while ((group.Alpha = MathF.Min(1, group.Alpha + Time.Delta)) < 1)
            yield return Wait.NextFrame;
    }

    /// <summary>The button sounds first, and then does its work.</summary>
    void Click(Action work)
    {
        PlayButtonSound(buttonSound);
        work();
    }

    void BtnListen()
    {
        tapToStartBtn.Clicked += ClickTapToStartBtn;
        autoFireToggleBtn.Clicked += ClickAutoFireToggleBtn;
        pauseBtn.Clicked += ClickPauseBtn;
        zoomBtn.Clicked += ClickZoomBtn;
        crouchBtn.Clicked += ClickCrouchBtn;
        reloadBtn.Clicked += ClickReloadBtn;
        nextWeaponBtn.Clicked += ClickNextWeaponBtn;
        jumpBtn.Clicked += ClickJumpBtn;
        videoAddBulletBtn.Clicked += ClickVideoAddBulletBtn;
        settingShakeBtn.Clicked += ClickSettingShakeBtn;
        pauseExitBtn.Clicked += ClickPauseExitBtn;
        pauseResumeBtn.Clicked += ClickPauseResumeBtn;
        continueNoBtn.Clicked += ClickContinueNotContinueBtn;
        continueVideoRebornBtn.Clicked += ClickContinueVideoRebornBtn;
        passLevelExitBtn.Clicked += ClickPassLevelExitBtn;
        passLevelNextBtn.Clicked += ClickPassLevelNextBtn;
        passLevelVideoDoubleRewardsBtn.Clicked += ClickPassLevelVideoDoubleRewardsBtn;
        passLevelNoThanksBtn.Clicked += ClickPassLevelNoThanksBtn;
        gameOverExitBtn.Clicked += ClickGameOverExitBtn;
        gameOverReplayBtn.Clicked += ClickGameOverReplayBtn;

        lookSlider.Changed += _ => UpdateLookSensitivity();
        soundSlider.Changed += _ => UpdateSoundVolume();
        zoomSlider.Changed += _ => UpdateZoomView();

        // The kit also reloads and changes weapons by itself, and a reload outlasts the text's delay.
        playerEvent.WeaponChanged += UpdateAmmoShow;
        playerEvent.Reload.Stopped += UpdateAmmoShow;
        playerEvent.Reload.Started += LowerScopeForReload;
    }

    void ShowUI()
    {
        Time.Scale = 1;
        foreach (var group in gameBtnCanvasGroups)
            group.Alpha = 0;
        SetAutoFire(GameData.AutoFire != 0);

        // The last level may have ended with the scope up.
        GameData.IsInZoomCamera = GameData.IsInZoomUi = false;
    }

    void ClickTapToStartBtn()
    {
        Time.Scale = 1;
        Steer(true);
        tapToStartBtn.Entity.Hide();
        foreach (var group in gameBtnCanvasGroups.Where(group => group.Alpha < 0.9f))
            StartRoutine(StartFadeUI(group, delay: 1));
    }

    /// <summary>Asks for the mouse now rather than at the next update, so that the very first frame can look and fire.</summary>
    void Steer(bool steers) => Input.WantsMouseCaptured = (isSteering = steers) && Time.Scale > 0;

    void SetAutoFire(bool on)
    {
        autoFireText.Text = Terms[on ? "On" : "Off"];
        autoFireToggleBtn.Image.Color = on ? AutoFireOn : AutoFireOff;
        Prefs.Set(nameof(GameData.AutoFire), GameData.AutoFire = on ? 1 : 0);
    }
}
