/*
 * Checks that the older weapon components still drive the newer ones. The tests put an older
 * component on an entity, let the world step or run, and read the outcome from the newer side: the
 * banks and spares of Inventory, the clips of WeaponShooter, or the messages noted by a
 * TargetDummy.
 */
namespace Fennox.Tests;

public class OlderWeaponSetTests : LevelTest
{
    [Fact]
    public void TheOlderLoaderTreatsATrialAsOwnedAndUsesItsOwnClips()
    {
        GameData.TrialW04RemingtonM870();
        var player = new Entity("Older player");
        var inventory = player.Add<Inventory>();
        var grenade = Hub.Entity.Find("11Grenade")!.Require<Weapon>();
        var loader = player.Add(new KZ_PlayerInventory { guns = Level.playerInventory.guns, Grenade_Weapon = grenade });
        Step();
        loader.Add6GrenadeBullet();

        // The loaded rounds are taken out of the gun's total, so 50 in the magazine leave 9999 -
        // 50 = 9949 spare.
        Assert.Equal((5, 50), (inventory.BankOf(loader.w04RemingtonM870)!.Id, inventory.BankOf(loader.w04RemingtonM870)!.Loaded));
        Assert.Equal(9949, inventory.SpareOf(loader.w04RemingtonM870Bullet));
        Assert.Null(inventory.BankOf(loader.w03W066));
        Assert.Equal((6, 9), (inventory.SpareOf(loader.Grenade_Bullet), GameData.HasGrenadeBullet));
    }

    [Fact]
    public void TheSilencerSwapsTheSetAndStaysOnForTheNextLevel()
    {
        Fit().OnClickM4A1SliBtn();
        Assert.Equal(("shoot", Sounds.PistolShots[0][0]), Set());
        Reopen();
        // The weapon is a new one after the reopening, so the set has to take up the kept choice
        // without a click. The next click then turns it off.
        var silencer = Fit();
        Assert.Equal(("shoot", Sounds.PistolShots[0][0]), Set());
        silencer.OnClickM4A1SliBtn();
        Assert.Equal(("shoot_unsil", Sounds.RifleShots[0][0]), Set());

        KZ_M4A1Set Fit()
        {
            Step(2);
            var set = new KZ_M4A1Set
            {
                M4A1SliBtn = new("Button"),
                m4a1_shoot = Sounds.PistolShots[0][0],
                m4a1_unsil_shoot = Sounds.RifleShots[0][0],
            };
            Hub.CurrentWeapon!.Entity.Add(set);
            Step();
            return set;
        }

        static (string, AudioClip?) Set()
        {
            var shooter = Hub.CurrentWeapon!.Entity.Require<WeaponShooter>();
            // Single throws unless there is exactly one clip, so a swap that added its clip to the
            // old one would fail here.
            return (shooter.FireAnimation, shooter.FireSounds.Single());
        }
    }

    [Theory]
    [InlineData(KZ_Bullet.HitScanType.Raycast, null, "Damage", 1)]
    [InlineData(KZ_Bullet.HitScanType.Lincast, "Head", "HeadShot", 1000)]
    [InlineData(KZ_Bullet.HitScanType.BulletFly, null, "Damage", 1)]
    public void TheOlderBulletHitsOnceThroughARelay(KZ_Bullet.HitScanType type, string? tag, string message, float amount)
    {
        var target = TargetDummy.At(Platform + new Vector3(0, 0, 30), tag: tag);
        // The relay sits on the limb that is struck and the dummy on its root. A hit sent both
        // straight to the root and through the relay would be noted twice.
        var relay = target.Entity.Children[0].Add(new KZ_DamageTransfer { TargetObject = target.Entity });
        var bullet = new Entity("Bullet") { Position = Platform }.Add(new KZ_Bullet { myHitScanType = type });
        bullet.FireNow();
        // The near face of the cube is 30 - 1.5 = 28.5 units away, so the flying kind has to cover
        // at least 57 units a second to land in time.
        Run(0.5f);
        Assert.Equal([(message, amount)], target.Received);
        Assert.True(bullet.IsDestroyed);

        relay.TargetObject = null;
        relay.Damage(1);
        ExpectError("There is no TargeObject!");
    }
}
