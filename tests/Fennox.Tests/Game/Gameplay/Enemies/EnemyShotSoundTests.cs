/*
 * Checks that an enemy shot picks its sound by the distance to the main camera: the near clip at
 * 12 units and the far one at 35.
 */
namespace Fennox.Tests;

public sealed class EnemyShotSoundTests : WorldTest
{
    [Theory]
    [InlineData(12, false)]
    [InlineData(35, true)]
    public void AShotHeardFromAfarIsTheFarTake(float distance, bool isFar)
    {
        var library = new Entity("Library");
        library.Add<MyPool>();
        library.Add<MySound>();
        // Stands at the origin, so the soldier's Z is his distance from the listener's eyes.
        new Entity("Eyes") { Tag = Tags.MainCamera };
        var soldier = new Entity("Soldier") { Position = new(0, 0, distance) };
        soldier.Add(new KZ_AIShooter
        {
            ProjectilePrefab = new("Bullet", _ => { }),
            ProjectileTransform = soldier,
            needShowMuzzle = false,
            FireAudio = Sounds.EnemyShot,
            FarFireAudio = Sounds.EnemyShotFar,
        }).Fire();

        // Single also fails if both takes play.
        var heard = World.Live<AudioSource>().Single();
        Assert.Equal(isFar ? Sounds.EnemyShotFar : Sounds.EnemyShot, heard.Clip);
    }
}
