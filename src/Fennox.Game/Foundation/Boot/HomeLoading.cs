namespace Fennox.Game;

/// <summary>The loading screen of <c>Boot</c>, with the age rating. An open age panel pauses the count.</summary>
public sealed class HomeLoading : LoadingScreen
{
    public required Entity cnObj, agePanel;
    public required Button ageBtn, closeAgePanelBtn;

    /// <summary>A scene to open in place of "Home", without waiting for the bar to count.</summary>
    public string? shortcutTo;

    protected override void OnStart()
    {
        StartRoutine(LoadAfterFirstFrame());
        cnObj.Show();
        ageBtn.Clicked += () =>
        {
            agePanel.LocalScale = Vector3.One; // It may have been closed in the middle of its last pop.
            MyAniUtility.ShowObj(agePanel);
            Time.Scale = 0;
        };
        closeAgePanelBtn.Clicked += () =>
        {
            agePanel.Hide();
            Time.Scale = 1;
        };
    }

    /// <summary>
    /// The first frame of the boot screen has the cores to itself. Made beside it, the next scene took them from it, and on
    /// two cores that doubled it.
    /// </summary>
    IEnumerable<Wait> LoadAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        foreach (var wait in shortcutTo == null ? LoadNormalScene(ConstData.HomeMap) : LoadAtOnce(shortcutTo))
            yield return wait;
    }

    IEnumerable<Wait> LoadAtOnce(string scene)
    {
        _asyncOperation = Scenes.LoadInBackground(scene, allowActivation: false);
        while (true)
        {
            // By the end of the first frame the consent gate has had its say.
            yield return Wait.EndOfFrame;
            SetProgress((int)(_asyncOperation.Progress / SceneLoad.Ready * 100));
            _asyncOperation.AllowActivation = Time.Scale > 0;
        }
    }
}
