namespace Fennox.Game;

/// <summary>Loads a scene behind a bar that counts on game time, so a pause holds the player here.</summary>
public abstract class LoadingScreen : Component
{
    public required Label loadingProgress;
    public required Slider loadingBar;

    protected SceneLoad _asyncOperation = null!;

    public void SetProgress(int percent)
    {
        loadingBar.Value = percent * 0.01f;
        loadingProgress.Text = $"{percent} %";
    }

    /// <summary>The bar moves a percent at a time, and the scene is activated only once it is full.</summary>
    public IEnumerable<Wait> LoadNormalScene(string scene, float startFraction = 0)
    {
        var tick = Wait.Seconds(0.02f);
        var start = (int)(startFraction * 100);
        var shown = start;
        _asyncOperation = Scenes.LoadInBackground(scene, allowActivation: false);
        while (_asyncOperation.Progress < SceneLoad.Ready)
        {
            for (var target = start + (int)(_asyncOperation.Progress * (1 - startFraction) * 100); shown < target;)
            {
                SetProgress(++shown);
                yield return tick;
            }
            yield return tick;
        }
        while (shown < 100)
        {
            SetProgress(++shown);
            yield return tick;
        }
        _asyncOperation.AllowActivation = true;
    }
}
