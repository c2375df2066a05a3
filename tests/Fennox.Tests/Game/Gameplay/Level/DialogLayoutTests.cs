/*
 * Checks that the level's dialogs are mirrored for a right-to-left language by comparing the
 * horizontal screen centres of paired controls.
 */
namespace Fennox.Tests;

public class DialogLayoutTests : LevelTest
{
    [Theory]
    [InlineData(MyLanguage.Languages.English, false)]
    [InlineData(MyLanguage.Languages.Persian, true)]
    public void TheLevelsDialogsRunInTheLanguagesDirection(MyLanguage.Languages language, bool fromTheRight)
    {
        // The language is chosen before the reload, so the new scene starts with it.
        MyLanguage.instance!.Use(language);
        Reopen();
        Step();
        float X(Component part) => part.Entity.Get<UiRect>()!.ScreenArea.Center.X;

        // Comparing with the flag covers both directions: Persian needs a greater X here, English
        // must not have one.
        Assert.Equal(fromTheRight, X(Level.passLevelKillCount) > X(Level.passLevelTimeCount));
        Assert.Equal(fromTheRight, X(Level.passLevelExitBtn) > X(Level.passLevelNextBtn));
        Assert.Equal(fromTheRight, X(Level.passLevelNoThanksBtn) < X(Level.passLevelKillCount));
        Assert.Equal(fromTheRight, X(Level.gameOverExitBtn) > X(Level.gameOverReplayBtn));
        Assert.Equal(fromTheRight, X(Level.continueNoBtn) > X(Level.continueVideoRebornBtn));
        Assert.Equal(fromTheRight, X(Level.pauseExitBtn) > X(Level.pauseResumeBtn));
        Assert.Equal(fromTheRight, X(Level.settingShakeBtn) < X(Level.pauseResumeBtn));
    }
}
