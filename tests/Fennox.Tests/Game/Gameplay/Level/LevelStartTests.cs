/*
 * Covers the prompt shown before a level starts: which keys dismiss it, how it behaves when the
 * window loses focus, and whether vibration can be switched in the pause menu. Starting is
 * observed through two signs that change together, the prompt disappearing and the mouse being
 * captured.
 */
namespace Fennox.Tests;

public class LevelStartTests : LevelTest
{
    static bool IsPrompting => Level.tapToStartBtn.Entity.IsShown;

    [Theory]
    [InlineData(Key.W, true)]
    [InlineData(Key.A, true)]
    [InlineData(Key.S, true)]
    [InlineData(Key.D, true)]
    [InlineData(Key.Space, true)]
    [InlineData(Key.R, false)]
    [InlineData(Key.F, false)]
    public void AMovementKeyOrSpaceStartsTheLevelAndSteersInThatFrame(Key key, bool starts)
    {
        Step();
        Input.Set(key, true);
        // Only one step runs after the key goes down, so start and capture must both happen in
        // that frame.
        Step();
        Assert.Equal((!starts, starts), (IsPrompting, Input.IsMouseCaptured));
    }

    [Fact]
    public void AfterAFocusLossOverThePromptTheResumedLevelStillWaitsForAKey()
    {
        Step();
        World.SetFocus(false);
        Step();
        World.SetFocus(true);
        // With the pause menu over the prompt, W must not start the level.
        Tap(Key.W);
        Assert.Equal((true, true, false), (Level.pauseUi.IsShown, IsPrompting, Input.IsMouseCaptured));

        Press(Level.pauseResumeBtn);
        Run(1);
        Assert.Equal((false, true, false), (Level.pauseUi.IsShown, IsPrompting, Input.IsMouseCaptured));
        Tap(Key.D);
        Assert.Equal((false, true), (IsPrompting, Input.IsMouseCaptured));
    }

    [Fact]
    public void AFocusLossAfterTheFightOpensNoPauseMenu()
    {
        Begin();
        KillAll();
        Run(3);
        World.SetFocus(false);
        Step();
        Assert.Equal((true, false), (Level.passLevelUi.IsShown, Level.pauseUi.IsShown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAComputerThatCanVibrateOffersVibrationAndTheSettingIsKeptEitherWay(bool canVibrate)
    {
        World.Provide<IHaptics>(new Motor(canVibrate));
        Reopen();
        Begin();
        Tap(Key.Escape);
        var note = Level.pauseUi.AllInSubtree<Label>().Any(label => label.Text == Sheets["Pause.NoHaptics"]);
        // Press reports whether the button could be pressed and also toggles the setting, so the
        // next assertion depends on this one.
        Assert.Equal((canVibrate, !canVibrate), (Level.settingShakeBtn.Press(), note));
        // With a motor the press turns 1 into 0; without one the setting stays 1 although the icon
        // is hidden.
        Assert.Equal((canVibrate ? 0 : 1, !canVibrate), (GameData.ShouldShake, Level.shakeOnObj.IsShown));
    }

    sealed class Motor(bool canVibrate) : IHaptics
    {
        public bool CanVibrate => canVibrate;

        public void Vibrate() { }

        public void Play(HapticPattern pattern) { }
    }
}
