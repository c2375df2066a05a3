namespace Fennox.Game;

// The ways out of a level: home, the next level, and the same one again.
public sealed partial class GameUI
{
    public void OnTriggerQuitLevel()
    {
        if (Entity.WithTag(EnemyAI.Tag) != null)
            QuitLevelEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A weapon on trial is lent for one attempt at one level.</summary>
    public void ResetTrialWeapon()
    {
        foreach (var weapon in Enum.GetValues<GameData.WeaponView>())
        {
            if (GameData.Ownership(weapon) == GameData.OnTrial)
                GameData.SetOwnership(weapon, GameData.NotOwned);
        }
    }

    void ExitToHome()
    {
        GameData.CurrentUiView = GameData.UiView.MapView;
        GameData.CurrentMapView = (GameData.MapView)Rng.Int((int)GameData.MapView.Dust2, (int)GameData.MapView.Awp + 1);
        Time.Scale = 1;
        Leave(ConstData.HomeMap);
    }

    void OpenLevel(int level)
    {
        GameData.CurrentSelectLevelCount = level;
        Leave(GameData.MapOf(GameData.CurrentMapId).ToString());
    }

    void Leave(string scene)
    {
        OnTriggerQuitLevel();
        Scenes.Load(scene);
    }
}
