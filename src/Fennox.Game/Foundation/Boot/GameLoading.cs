/*
 * Puts up the picture of the selected map and mode, then loads that map's scene behind the bar.
 * OnStart does both and leaves the count to the inherited LoadNormalScene, which activates the
 * scene after 100. LoadScene is a second way to run such a load, and both keep it in
 * _asyncOperation.
 */
namespace Fennox.Game;

/// <summary>Loads the selected map behind a picture of it in the selected mode.</summary>
public class GameLoading : LoadingScreen
{
    /// <summary>In the order of <see cref="GameData.MapId"/>.</summary>
    public required Entity[] pictures;

    public Entity dustObj => pictures[(int)GameData.MapId.Dust2LevelMode];
    public Entity dustObjZombe => pictures[(int)GameData.MapId.Dust2ZombieMode];
    public Entity iceObj => pictures[(int)GameData.MapId.IceLevelMode];
    public Entity iceObjZombie => pictures[(int)GameData.MapId.IceZombieMode];
    public Entity buildingObj => pictures[(int)GameData.MapId.BuildingLevelMode];
    public Entity buildingObjZombie => pictures[(int)GameData.MapId.BuildingZombieMode];
    public Entity awpObj => pictures[(int)GameData.MapId.AwpLevelMode];
    public Entity awpObjZombie => pictures[(int)GameData.MapId.AwpZombieMode];

    /// <summary>A quicker count that jumps with the load; the scenes use the even one.</summary>
    public IEnumerable<Wait> LoadScene(string scene)
    {
        var shown = 0;
        _asyncOperation = Scenes.LoadInBackground(scene, allowActivation: false);
        while (_asyncOperation.Progress < SceneLoad.Ready)
        {
            SetProgress(shown = (int)(_asyncOperation.Progress * 100));
            yield return Wait.Seconds(0.01f);
        }
        // Goes on from the last polled figure: from 75 it shows 77, 79 and so on to 99, and
        // Math.Min stops the thirteenth step at 100.
        while (shown < 100)
        {
            SetProgress(shown = Math.Min(100, shown + 2));
            yield return Wait.EndOfFrame;
        }
        _asyncOperation.AllowActivation = true;
    }

    protected override void OnStart()
    {
        // The bar waits on game time, so a scale of 0 left by a pause would hold it still.
        Time.Scale = 1;
        var shown = (int)GameData.IdOf(KZ_Data.CurrentSelectedMap, GameData.CurrentGameMode);
        foreach (var (i, picture) in pictures.Index())
            picture.IsShown = i == shown;
        StartRoutine(LoadNormalScene(KZ_Data.CurrentSelectedMap.ToString()));
    }
}
