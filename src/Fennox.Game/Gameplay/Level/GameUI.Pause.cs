/*
 * SetPaused is the one switch for the menu: the pause and resume buttons and the loss of focus go
 * through it, and it sets the time scale, the menu, the HUD and the banner together. The settings
 * take effect at once, each handler writing its value both to GameData and to Prefs, and
 * SetGameValues brings the controls in line with GameData.
 */
namespace Fennox.Game;

// The pause menu and its settings.
public sealed partial class GameUI
{
    public required Entity pauseUi, shakeOnObj;
    public required Button pauseBtn, pauseExitBtn, pauseResumeBtn, settingShakeBtn;
    public required Slider lookSlider, soundSlider;
    public required Label lookValue, soundValue;
    public required PlayerInput myTouchInput;
    public float scale = 0.4f;

    public static float Round(float value) => MyUtility.Round(value);

    public void ClickPauseBtn() => Click(() => SetPaused(true));

    public void ClickPauseResumeBtn() => Click(() => SetPaused(false));

    public void ClickPauseExitBtn()
    {
        PlayButtonSound(buttonSound);
        ResetTrialWeapon();
        ExitToHome();
    }

    public void ClickSettingShakeBtn()
    {
        PlayButtonSound(buttonSound);
        // The mark is itself the state of the switch: it is flipped first, and the setting is then
        // read from it.
        shakeOnObj.IsShown = !shakeOnObj.IsShown;
        Prefs.Set(nameof(GameData.ShouldShake), GameData.ShouldShake = shakeOnObj.IsShown ? 1 : 0);
    }

    public void UpdateLookSensitivity()
    {
        Prefs.Set(nameof(GameData.LookSensitivity_New), GameData.LookSensitivity_New = ShowRounded(lookSlider, lookValue));
        UpdateTouchInput(GameData.LookSensitivity_New);
    }

    public void UpdateSoundVolume() =>
        Prefs.Set(GameConsts.SOUND_VOLUME, GameData.SoundVolume = ShowRounded(soundSlider, soundValue));

    /// <summary>
    /// Sideways turning is half as fast again as up and down: at the default scale a value of 2
    /// gives 1.2 and 0.8.
    /// </summary>
    public void UpdateTouchInput(float value) => myTouchInput.LookSensitivity = new Vector2(1.5f, 1) * value * scale;

    /// <summary>A player who switches away comes back to the pause menu, not to a fight that went on without him.</summary>
    protected override void OnFocus(bool focused)
    {
        // Only a running fight is paused, so an end screen is not covered by the menu.
        if (!focused && State == LevelState.Playing && !pauseUi.IsShown)
            SetPaused(true);
    }

    static float ShowRounded(Slider slider, Label label)
    {
        var value = Round(slider.Value);
        // The invariant culture writes a decimal point whatever the system's language.
        label.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return value;
    }

    void SetGameValues()
    {
        (lookSlider.Value, soundSlider.Value) = (GameData.LookSensitivity_New, GameData.SoundVolume);
        ShowRounded(soundSlider, soundValue);
        shakeOnObj.IsShown = GameData.ShouldShake != 0;
    }

    void SetPaused(bool paused)
    {
        // A scale of 0 also frees the mouse, since OnUpdate captures it only while time runs.
        Time.Scale = paused ? 0 : 1;
        pauseUi.IsShown = paused;
        // With the scope up the HUD stays hidden after a resume.
        gameUi.IsShown = !paused && !GameData.IsInZoomUi;
        ShowBanner(inGame: !paused);
        if (!paused && GameData.IsInZoomUi)
            UpdateZoomView();
    }
}
