/*
 * Fires an enemy bullet at the player from the side and follows the on-screen arc that marks where
 * it came from, until it fades.
 */
namespace Fennox.Tests;

public sealed class HitFlashTests : LevelTest
{
    [Fact]
    public void AnArcPointsAtTheShooterWhileThePlayerTurnsAndThenFades()
    {
        Begin();
        var muzzle = Hub.Entity.Position + new Vector3(10, 1, 0);
        KZ_Utility.Instantiate(Projectiles.EnemyBullet, muzzle, Rotations.Look(-Vector3.UnitX))
            .Send(nameof(KZ_AIBullet.OnMessage_CanFire));
        Run(0.2f);
        Assert.Equal(Vector2.UnitX, Assert.Single(Bearings()));

        // The shooter's place stays the same, so the quarter turn alone must move the arc from
        // UnitX to -UnitY.
        Eyes.Look = new(0, -90);
        Step();
        Assert.Equal(-Vector2.UnitY, Assert.Single(Bearings()));

        Run(1.5f);
        Assert.Empty(Bearings());
    }

    /// <summary>
    /// Arcs with zero alpha are left out, and rounding turns each direction into whole numbers that
    /// compare exactly.
    /// </summary>
    static IEnumerable<Vector2> Bearings() =>
        from pivot in Entity.All()
        where pivot.Name == "HitArc" && pivot.Children[0].Require<Image>().Alpha > 0
        select Vector2.Round(Vector2.Normalize(pivot.Children[0].Ui.ScreenArea.Center - Screen.Size / 2));
}
