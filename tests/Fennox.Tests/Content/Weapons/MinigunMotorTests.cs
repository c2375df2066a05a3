/*
 * Fires a minigun view through its animator and looks at which clips are playing in the world. The
 * constructor sets up the pool, the sound player and the weapon with its motor, which the test
 * then drives in game time.
 */
namespace Fennox.Tests;

public sealed class MinigunMotorTests : WorldTest
{
    readonly Animator animator;

    public MinigunMotorTests()
    {
        var library = new Entity("Library");
        library.Add<MyPool>();
        library.Add<MySound>();
        var view = WeaponViews.Build(WeaponTable.W05M134, new Entity("Eyes").Add<Camera>().Entity);
        view.Root.Add(WeaponSounds.Motor());
        animator = view.Animator;
    }

    [Fact]
    public void ABurstSpinsTheBarrelsUpOnceAndTheyCoastDownAfterItsLastShot()
    {
        FrameRate = 100;
        // The second burst shows that the motor can start afresh. The last Run lets the spin-down
        // end, or Played would still list it beside the next spin-up.
        for (var burst = 0; burst < 2; burst++)
        {
            Fire(3);
            Assert.Equal([Sounds.MinigunSpinUp], Played());
            Fire(7);
            Assert.Empty(Played());
            Run(0.3f);
            Assert.Equal([Sounds.MinigunSpinDown], Played());
            Run(Sounds.MinigunSpinDown.Length);
        }
    }

    void Fire(int shots)
    {
        for (var shot = 0; shot < shots; shot++)
        {
            animator.SetTrigger(WeaponViews.Fire);
            Run(WeaponTable.W05M134.SecondsBetweenShots);
        }
    }

    AudioClip?[] Played() => [.. World.Live<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip)];
}
