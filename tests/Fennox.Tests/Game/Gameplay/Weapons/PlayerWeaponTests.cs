/*
 * Plays the weapons of a level through keys, mouse buttons and the wheel, with a player who owns
 * everything. A test calls Begin, wields a weapon, places TargetDummy cubes in the line of sight
 * with Ahead, and runs the world long enough for shots to land. Results are read from the messages
 * the dummies received, the bullet text, the scope's controls and the components still live in the
 * world. Times and distances are chosen close to the limits they check, so a changed weapon value
 * can break a test that looks unrelated.
 */
namespace Fennox.Tests;

public class PlayerWeaponTests() : LevelTest(OwnEverything)
{
    static Vector3 Ahead(float metres) => Eyes.Entity.Position + Vector3.UnitZ * metres;

    [Fact]
    public void TheWheelGoesRoundTheWeaponsThatAreOwnedOrOnTrialDownwardOnAndUpwardBack()
    {
        GameData.TrialW05M134();
        GameData.RemoveW04RemingtonM870();
        GameData.TrialW06Bazooka();
        Reopen();
        Begin();
        List<string> seen = [];
        foreach (var notch in (int[])[-1, -1, -1, -1, -1, -1, -1, 1, 1, 1, -1])
        {
            // The weapon is noted before its notch is turned, so the first entry is the starting
            // weapon. The result of the eleventh notch is not in the list and is checked after it.
            seen.Add($"{Hub.CurrentWeaponName} {Level.bulletCount.Text}");
            Input.Wheel = notch;
            Run(0.2f);
        }
        // The fourth weapon was removed and is passed over, while the fifth and sixth are there on
        // trial. Seven notches down lead back to the first weapon, three up go back to the sixth,
        // and the last one down ends on the seventh.
        Assert.Equal(
        [
            "1Beretta92Fs 9/9990", "2M16A2 30/9969", "3W066 12/9987", "5M134 100/3896", "6Bazooka 12/987", "7Barrett 10/9989",
            "11Grenade 1/2", "1Beretta92Fs 9/9990", "11Grenade 1/2", "7Barrett 10/9989", "6Bazooka 12/987",
        ], seen);
        Assert.Equal("7Barrett", Hub.CurrentWeaponName);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    public void AHeldTriggerLandsTheSameShotsAtAnyFrameRate(int frameRate)
    {
        FrameRate = frameRate;
        Begin();
        Wield(WeaponTable.W02M16A2);
        var target = TargetDummy.At(Ahead(10));
        // Nineteen shots in 2.1 s means a gap of roughly 0.11 s, which is no whole number of 0.05
        // s frames. Rounding each gap up to the next frame would give about 15 shots at 20 frames
        // a second, so the time left over has to be carried on.
        HoldFire(2.1f);
        Run(0.2f);
        Assert.Equal(Enumerable.Repeat(("Damage", 22f), 19), target.Received);
        // 30 - 19 = 11 rounds stay loaded, and the spares are untouched because no reload was
        // needed.
        Assert.Equal("11/9969", Level.bulletCount.Text);
    }

    [Fact]
    public void AReloadBlocksFireIsUndoneByASwitchAndLeavesTheTextRight()
    {
        Begin();
        Tap(Key.MouseLeft);
        Tap(Key.R);
        // The trigger is held during the reload, and the text still shows the 8 rounds left by the
        // first tap.
        HoldFire(1);
        Assert.Equal("8/9990", Level.bulletCount.Text);
        Wield(WeaponTable.W02M16A2);
        Wield(WeaponTable.W01Beretta92Fs);
        // The switch dropped the reload: the magazine was not filled and no spare round was spent.
        Assert.Equal("8/9990", Level.bulletCount.Text);

        HoldFire(1.7f);
        Assert.Equal("0/9990", Level.bulletCount.Text);
        // Nobody presses the reload key here. The empty magazine reloads by itself and takes 9
        // rounds from the spares, 9990 - 9 = 9981.
        Run(1.6f);
        Assert.Equal("9/9981", Level.bulletCount.Text);
    }

    [Theory]
    [InlineData("Head", Layers.Enemy, "HeadShot", 1000)]
    [InlineData(null, Layers.Enemy, "Damage", 28)]
    [InlineData(null, Layers.MapMod, null, 0)]
    public void ABulletTellsTheRootWhatItStruck(string? tag, int layer, string? message, float amount)
    {
        Begin();
        // The cube reaches only 0.25 m to each side at a distance of 20 m, so the bullet has to go
        // where the eyes look and not merely near it.
        var target = TargetDummy.At(Ahead(20), size: 0.5f, tag, layer);
        Tap(Key.MouseLeft);
        Run(0.5f);
        Assert.Equal(message == null ? [] : [(message, amount)], target.Received);
        // The mark on the surface appears whatever was struck, even where the root is told
        // nothing, and it has to clear itself away within the next 3 s.
        Assert.Single(World.Live<KZ_SurfaceFXDestroy>());
        Run(3);
        Assert.Empty(World.Live<KZ_SurfaceFXDestroy>());
    }

    [Fact]
    public void AMuzzlePushedThroughAWallDoesNotShootBeyondIt()
    {
        Begin();
        Wield(WeaponTable.W07Barrett);
        // The wall fills the space from 0.40 to 0.50 m before the eyes, nearer than the muzzle. A
        // shot traced from the muzzle alone would start behind it and strike the second dummy.
        var wall = TargetDummy.At(Ahead(0.45f), size: 0.1f);
        var beyond = TargetDummy.At(Ahead(6));
        Tap(Key.MouseLeft);
        Run(0.2f);
        Assert.Equal((1, 0), (wall.Received.Count, beyond.Received.Count));
    }

    [Fact]
    public void ARocketHurtsAndPushesEachTargetOnceByItsDistance()
    {
        Begin();
        Wield(WeaponTable.W06Bazooka);
        var centre = Ahead(15);
        // The block is 2 m deep and its centre lies 1 m further on, so its near face, where the
        // rocket bursts, is exactly at the centre the targets are measured from.
        Blocks.Box(centre + Vector3.UnitZ, new(2));
        var (near, grazed) = (TargetDummy.At(centre + new Vector3(3, 0, 0), 1), TargetDummy.At(centre + new Vector3(0, 8, 0), 6));
        // A second collider under the same root must not bring a second pair of messages.
        near.Entity.AddChild("Second limb").Add<BoxCollider>();
        Tap(Key.MouseLeft);
        Run(1);
        var blast = Assert.Single(World.Live<KZ_Explosion>());
        Assert.Equal(["Damage", "AddBodyForce"], near.Received.Select(hit => hit.Message));
        Assert.Equal(0.5f, near.Received[0].Amount / blast.damage, 0.01f);
        Assert.Equal(0.5f, near.Received[1].Amount / blast.force, 0.01f);
        // The lowest face of this cube is 8 - 3 = 5 m from the burst and its root is 8 m away. It
        // is still told, but with amounts of zero and not below.
        Assert.Equal([("Damage", 0), ("AddBodyForce", 0)], grazed.Received);
        Assert.Equal(100, Health.Health);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARocketAtAnEnemyCloseByBurstsOnIt(float metres)
    {
        Begin();
        Wield(WeaponTable.W06Bazooka);
        var target = TargetDummy.At(Ahead(metres), size: 0.6f);
        Tap(Key.MouseLeft);
        Run(0.5f);
        var blast = Assert.Single(World.Live<KZ_Explosion>());
        // The cube reaches 0.3 m from its centre, so a burst within 0.5 m is on the target and not
        // past it.
        Assert.InRange(Vector3.Distance(blast.Entity.Position, target.Entity.Position), 0, 0.5f);
    }

    [Fact]
    public void ARocketBurstsOnAnEnemyThatRunsOntoIt()
    {
        Begin();
        Wield(WeaponTable.W06Bazooka);
        Tap(Key.MouseLeft);
        Run(0.2f);
        var rocket = Assert.Single(World.Live<PlayerBullet>());
        // The cube reaches from 0.5 m behind the rocket to 1.5 m ahead of it. The rocket is thus
        // already inside, where a check for faces crossed on its way would find nothing.
        var target = TargetDummy.At(rocket.Entity.Position + rocket.Entity.Forward * 0.5f, size: 2);
        Run(0.1f);
        Assert.Equal(["Damage", "AddBodyForce"], target.Received.Select(hit => hit.Message));
        Assert.InRange(target.Received[0].Amount, 200, 220);
    }

    [Fact]
    public void ThreeGrenadesGoOffFromThePoolAndThenTheSlotIsSkipped()
    {
        Begin();
        Wield(WeaponTable.Grenade);
        // The top of the cube lies at -20.5 + 20 = -0.5 below the platform's point, so it serves
        // as a floor that notes the blasts.
        var ground = TargetDummy.At(Platform + new Vector3(0, -20.5f, 20), size: 40);
        var stocked = Entity.All().Count(entity => entity.Get<KZ_GrenadeThrow>() != null);
        HoldFire(16);
        Assert.Equal(3, ground.Received.Count(hit => hit.Message == "Damage"));
        Assert.Empty(World.Live<KZ_GrenadeThrow>());
        // Entity.All counts resting entities too. An unchanged count with none live means the
        // grenades went back to the pool and were neither added nor destroyed.
        Assert.Equal(stocked, Entity.All().Count(entity => entity.Get<KZ_GrenadeThrow>() != null));

        Wield(WeaponTable.W07Barrett);
        Input.Wheel = -1;
        Step();
        Assert.Equal("1Beretta92Fs", Hub.CurrentWeaponName);
        Input.Wheel = 1;
        Run(0.2f);
        Input.Wheel = 1;
        Step();
        Assert.Equal("7Barrett", Hub.CurrentWeaponName);
    }

    [Fact]
    public void TheScopeDropsForEachShotAndEachReloadAndComesBack()
    {
        Begin();
        Tap(Key.MouseRight);
        Assert.False(GameData.IsInZoomCamera);

        Wield(WeaponTable.W07Barrett);
        Tap(Key.MouseRight);
        Run(0.3f);
        // With the scope up the wheel moves the view and leaves the weapon alone.
        Input.Wheel = -3;
        Step();
        Assert.Equal(("7Barrett", false, false), (Hub.CurrentWeaponName, Level.gameUi.IsShown, Level.weaponCamera.Enabled));
        Assert.Equal(35, Level.mainCamera.FieldOfView, 0.01f);
        Assert.Equal(0.3f, Level.LookSensitivityValueInZoomView, 0.001f);

        // Ten shots empty the magazine. Each drops the scope to the normal view of 60, and after
        // the tenth it stays down until the reload is done.
        for (var shot = 1; shot <= 10; shot++)
        {
            Assert.True(Level.zoomUi.IsShown);
            Tap(Key.MouseLeft);
            Assert.Equal((false, 60), (Level.zoomUi.IsShown, Level.mainCamera.FieldOfView));
            Run(1.5f);
        }
        Assert.Equal((true, false), (Hub.Reload.IsActive, Level.zoomUi.IsShown));
        Run(3.2f);
        Assert.True(Level.zoomUi.IsShown);

        Tap(Key.MouseRight);
        Tap(Key.MouseRight);
        // The wheel turns right after the second tap, without the wait used above, so the weapon
        // changes before the scope is up. A scope still on its way must not open over the grenade.
        Input.Wheel = -1;
        Run(1);
        Assert.Equal(("11Grenade", false), (Hub.CurrentWeaponName, Level.zoomUi.IsShown));
    }

    [Fact]
    public void TheScopeNarrowsTowardItsPlusAndWithTheWheelTurnedAway()
    {
        Begin();
        Wield(WeaponTable.W07Barrett);
        Tap(Key.MouseRight);
        Run(0.3f);
        var slider = Level.zoomSlider;
        var plus = Level.zoomUi.AllInSubtree<Image>().Single(image => image.Sprite == Icons.Plus);
        Assert.True(plus.Entity.Ui.ScreenArea.Center.X > slider.Entity.Ui.ScreenArea.Max.X);

        var (view, fill) = (Level.mainCamera.FieldOfView, Fill());
        Input.Wheel = 1;
        Step();
        Assert.True(Level.mainCamera.FieldOfView < view);
        Assert.True(Fill() > fill);

        // The handle rides at the plus for the narrowest view and at the other end for the normal one.
        foreach (var (value, narrowest, end) in new[] { (slider.Min, true, 1f), (slider.Max, false, 0f) })
        {
            // The lowest value gives the narrowest view but the fullest bar, so the fill runs
            // against the value.
            slider.Value = value;
            Step();
            Assert.Equal(narrowest ? WeaponTable.W07Barrett.MinZoomView : 60, Level.mainCamera.FieldOfView, 0.01f);
            Assert.Equal(end, Fill(), 0.01f);
        }

        float Fill() => slider.Fill!.ScreenArea.Width / slider.Fill.Entity.Parent!.Ui.ScreenArea.Width;
    }

    /// <summary>
    /// The view lies between the least view and 60: 20 + 0.5 * (60 - 20) = 40. The sensitivity
    /// follows in the same way, 0.1 + 0.5 * (0.5 - 0.1) = 0.3. In the last case the least view is
    /// 60 already, so there is no range to divide by and the full 0.5 holds.
    /// </summary>
    [Theory]
    [InlineData(20, 0.5f, 40, 0.3f)]
    [InlineData(20, 1, 60, 0.5f)]
    [InlineData(20, 0, 20, 0.1f)]
    [InlineData(60, 0.3f, 60, 0.5f)]
    public void TheScopeSetsTheViewAndTheSensitivityFromItsSlider(int least, float zoom, float view, float sensitivity)
    {
        Begin();
        (GameData.minZoomView, GameData.minSensitivityValue, GameData.LookSensitivity_New) = (least, 0.1f, 0.5f);
        Level.zoomSlider.SetSilently(zoom);
        Level.UpdateZoomView();
        Assert.Equal(view, Level.mainCamera.FieldOfView, 0.001f);
        Assert.Equal(sensitivity, Level.LookSensitivityValueInZoomView, 0.001f);
        Assert.True(Vector2.Distance(new Vector2(1.5f, 1) * sensitivity * Level.scale, Level.myTouchInput.LookSensitivity) < 1e-4f);
    }

    [Fact]
    public void NothingThatWasShotOutlivesItsLevel()
    {
        Begin();
        Wield(WeaponTable.W06Bazooka);
        Tap(Key.MouseLeft);
        Wield(WeaponTable.Grenade);
        Tap(Key.MouseLeft);
        Run(1);
        // Makes sure that something is in flight, as the check after the reopening would otherwise
        // prove nothing.
        Assert.NotEmpty(World.Live<KZ_GrenadeThrow>());
        Reopen();
        Step();
        Assert.DoesNotContain(World.Live<Component>(), component => component is KZ_GrenadeThrow or FlyingBullet or KZ_Explosion);
    }
}
