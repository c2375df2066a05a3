namespace Fennox.Tools;

/// <summary>The HUD and every screen of a level, each reached by playing up to it.</summary>
sealed class LevelScreenSection : IGallerySection
{
    public string Name => "level";

    static GameUI Level => GameUI.Instance!;

    public void Shoot(Gallery gallery)
    {
        var game = Open(gallery);
        game.Run(0.6f);
        gallery.Save("start");

        Begin(game);
        gallery.Save("hud");
        Level.OnHeadShot();
        Level.playerDamageHandler.Damage(40);
        game.Run(0.15f);
        gallery.Save("hit-and-headshot");

        Level.playerDamageHandler.Health = 15;
        Level.playerDamageHandler.Damage(0);
        Level.TryShowAddBulletBtn();
        game.Run(1.5f);
        gallery.Save("low-health");

        game.Tap(Key.Escape);
        game.Run(0.5f);
        gallery.Save("pause");
        game.Tap(Key.Escape);

        Level.playerDamageHandler.Damage(100);
        game.Run(1.2f);
        gallery.Save("revive");
        Level.continueNoBtn.Press();
        game.Run(3.5f);
        gallery.Save("game-over");

        game = Open(gallery);
        Begin(game);
        while (!GameData.isSniperWeapon)
            Level.nextWeaponBtn.Press();
        game.Run(1);
        gallery.Save("sniper");
        game.Tap(Key.MouseRight);
        game.Run(0.3f);
        gallery.Save("scope");

        foreach (var enemy in Entity.AllWithTag(EnemyAI.Tag).ToArray())
            enemy.Send(DamageMessages.HeadShot, DamageMessages.HeadShotDamage);
        game.Run(3.5f);
        gallery.Save("pass");
    }

    static Sandbox Open(Gallery gallery) => gallery.Stage(() => new Sandbox(1, new GameLaunch(ConstData.DustMap)
    {
        Arrange = _ =>
        {
            GameData.AddW07Barrett();
            Sheets.Language = gallery.Language;
        },
    }.Start));

    static void Begin(Sandbox game)
    {
        game.Step();
        Level.tapToStartBtn.Press();
        game.Run(3.1f);
    }
}
