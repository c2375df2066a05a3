/*
 * Checks the pass screen's left-to-right or right-to-left order by comparing the horizontal
 * centres of its controls.
 */
namespace Fennox.Tests;

public class ResultLayoutTests : LevelTest
{
    [Theory]
    [InlineData(MyLanguage.Languages.English, false)]
    [InlineData(MyLanguage.Languages.Persian, true)]
    public void ThePassScreenRunsInTheLanguagesDirection(MyLanguage.Languages language, bool fromTheRight)
    {
        // The language must be set before the scene is loaded again.
        MyLanguage.instance!.Use(language);
        Reopen();
        Step();
        float X(Component part) => part.Entity.Get<UiRect>()!.ScreenArea.Center.X;

        Assert.Equal(fromTheRight, X(Level.passLevelKillCount) > X(Level.passLevelTimeCount));
        Assert.Equal(fromTheRight, X(Level.passLevelExitBtn) > X(Level.passLevelNextBtn));
        // The sign is reversed because this control lies on the opposite side of the kill count.
        Assert.Equal(fromTheRight, X(Level.passLevelNoThanksBtn) < X(Level.passLevelKillCount));
    }
}
