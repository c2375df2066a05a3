/*
 * Plays a level twice to reach its screens: once through damage and refusal of the revive to game
 * over, once through a sniper weapon to the pass screen. Each picture depends on the state left by
 * the steps before it, so their order matters.
 */
namespace Fennox.Tools;

/// <summary>The HUD and every screen of a level, each reached by playing up to it.</summary>
public sealed class LevelScreenSection : IGallerySection, IScreenTour
{
    public string Name => "level";

    static GameUI Level => GameUI.Instance!;

    void IGallerySection.Shoot(Gallery gallery) => Show(gallery);

    public void Show(IScreenViewer viewer)
    {
        var game = Open(viewer);
        game.Run(0.6f);
        viewer.Save("start");

        Begin(game);
        viewer.Save("hud");
        Level.OnHeadShot();
        Level.playerDamageHandler.Damage(40);
        game.Run(0.15f);
        viewer.Save("hit-and-headshot");

        Level.playerDamageHandler.Health = 15;
        // A hit of 0 takes the new health through the damage handler without lowering it further.
        Level.playerDamageHandler.Damage(0);
        Level.TryShowAddBulletBtn();
        game.Run(1.5f);
        viewer.Save("low-health");

        game.Tap(Key.Escape);
        game.Run(0.5f);
        viewer.Save("pause");
        game.Tap(Key.Escape);

        Level.playerDamageHandler.Damage(100);
        game.Run(1.2f);
        viewer.Save("revive");
        Level.continueNoBtn.Press();
        game.Run(3.5f);
        viewer.Save("game-over");

        game = Open(viewer);
        Begin(game);
        // Ends only when a sniper weapon comes up, so it relies on the weapon that Open adds
        // before the launch.
        while (!GameData.isSniperWeapon)
            Level.nextWeaponBtn.Press();
        game.Run(1);
        viewer.Save("sniper");
        game.Tap(Key.MouseRight);
        game.Run(0.3f);
        viewer.Save("scope");

        // Copied to an array first, so that enemies which fall during the loop cannot disturb the
        // listing.
        foreach (var enemy in Entity.AllWithTag(EnemyAI.Tag).ToArray())
            enemy.Send(DamageMessages.HeadShot, DamageMessages.HeadShotDamage);
        game.Run(3.5f);
        viewer.Save("pass");
    }

    static Sandbox Open(IScreenViewer viewer) =>
        viewer.Launch(new(ConstData.DustMap) { Arrange = _ => GameData.AddW07Barrett() });

    static void Begin(Sandbox game)
    {
        game.Step();
        Level.tapToStartBtn.Press();
        game.Run(3.1f);
    }
}
