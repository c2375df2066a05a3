/*
 * Gives the level tests a common start and the shortcuts they share. A test may call Reopen to
 * choose map and level, then Begin to place the player on the platform and press start; the
 * properties look up the current GameUI on each use, so they follow a reload.
 */
namespace Fennox.Tests;

/// <summary>Plays the real Dust scene, on a bare platform high above the map and without its enemies.</summary>
public abstract class LevelTest(Action<World>? arrange = null)
    : WorldTest(new GameLaunch(ConstData.DustMap) { Arrange = arrange }.Start)
{
    protected static readonly Vector3 Platform = new(0, 300, 0);

    protected static GameUI Level => GameUI.Instance!;
    protected static PlayerEventHub Hub => Level.playerEvent;
    protected static PlayerDamageHandler Health => Level.playerDamageHandler;
    protected static FirstPersonCamera Eyes => Health.Camera;

    protected void Begin(bool keepEnemies = false)
    {
        Step();
        // Quitting sends the enemies back to their pool, but the level can still be started
        // afterwards.
        if (!keepEnemies)
            Level.OnTriggerQuitLevel();
        // The box is two high and centred one below Platform, so its top lies exactly at the
        // player's height of 300.
        Blocks.Box(Platform - Vector3.UnitY, new(80, 2, 80));
        (Hub.Entity.Position, Eyes.Look) = (Platform, Vector2.Zero);
        Press(Level.tapToStartBtn);
        Run(0.5f);
    }

    protected void Reopen(GameData.MapId map = GameData.MapId.Dust2LevelMode, int level = 1)
    {
        // Map and level must be selected before the load, as the scene name alone carries no level
        // number.
        GameData.Select(map);
        GameData.CurrentSelectLevelCount = level;
        Scenes.Load(GameData.MapOf(map).ToString());
    }

    protected void Wield(WeaponRow row)
    {
        // The number of turns is limited, so a weapon that isn't carried fails the assertion below
        // and doesn't loop forever.
        for (var turns = 0; turns < WeaponTable.All.Count && Hub.CurrentWeaponName != row.KitName; turns++)
        {
            Input.Wheel = -1;
            Run(0.2f);
        }
        Assert.Equal(row.KitName, Hub.CurrentWeaponName);
        Run(0.8f);
    }

    protected void HoldFire(float seconds)
    {
        Input.Set(Key.MouseLeft, true);
        Run(seconds);
        Input.Set(Key.MouseLeft, false);
    }

    protected static void KillAll()
    {
        // This reports deaths without touching the enemies, so it also works after Begin has
        // removed them; it ends only because OnEnemyDie lowers the count.
        while (Level._currentEnemyCount > 0)
            Level.OnEnemyDie();
    }

    protected static void OwnEverything(World world) => ShopStock.OwnAll();
}
