namespace Fennox.Game;

/// <summary>The instant-play home: one button, which leads to level 1. It reads no stored progress.</summary>
public sealed class HomeUI_Instant : Component
{
    public required Button playBtn;

    protected override void OnCreate()
    {
        playBtn.Clicked += static () =>
        {
            MySound.PlayBtnSound();
            Scenes.Load(ConstData.GameInstant);
        };
        GameData.CurrentGameMode = GameData.GameMode.LevelMode;
        GameData.CurrentSelectLevelCount = 1;
    }
}
