/*
 * Tests components that are placed in scenes, each in a small world built by hand and not in a
 * real level. They cover cover nodes, a shader switch, an enemy pool, a respawner, screen fitting
 * and a frame counter. Most tests add the component, run it to just before and just after a delay,
 * and compare the two states.
 */
namespace Fennox.Tests;

public sealed class PlacedComponentTests : WorldTest
{
    /// <summary>
    /// The spot is at 0.5 and the wall starts at 0: a height of 0.2 hides nothing, 1.1 hides only
    /// the lower line of sight, and 3 also blocks the upper one, so only 1.1 is cover.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.1f, true)]
    [InlineData(3, false)]
    public void CoverHidesTheLowerSpotAndLeavesTheUpperOneFree(float wallHeight, bool isCover)
    {
        new Entity("Wall") { Position = new(0, wallHeight / 2, 1) }.Add(new BoxCollider { Size = new(4, wallHeight, 0.2f) });
        var spot = new Entity("Node") { Position = new(0, 0.5f, 0) };
        var older = spot.Add(new CoverNodeScript { layerMask = LayerMask.All });
        var newer = spot.Add(new KZ_CoverNode { myLayerMask = LayerMask.All });
        var target = new Vector3(0, 1.5f, 10);
        Step();
        Assert.Equal((isCover, isCover), (older.AvaliableCoverCheck(target), newer.CheckValidCover(target)));

        newer.DeActiveNode();
        // The node becomes usable again one second after this call, so it is refused at 0.9 and
        // judged by the wall again at 1.1.
        newer.OnActiveNode(1);
        Run(0.9f);
        Assert.False(newer.CheckValidCover(target));
        Run(0.2f);
        Assert.Equal(isCover, newer.CheckValidCover(target));
    }

    [Fact]
    public void TheShaderSwitchTogglesAMaterialForAllThatShareIt()
    {
        var shared = new Material();
        var hut = new Entity("Hut").Add(new MeshRenderer { Mesh = new MeshBuilder().Build(), Material = shared });
        var toggle = hut.Entity.Add<KZ_ModifyShader>();

        // The third toggle must return to the first result, and it is read from the shared
        // material, not from the hut.
        Assert.Equal([Shading.Baked, Shading.Lit, Shading.Baked], Enumerable.Range(0, 3).Select(_ =>
        {
            toggle.OnChangeShader();
            return shared.Shading;
        }).ToArray());
    }

    [Fact]
    public void TheEnemyManagerHandsOutItsStockAndThenMakesMore()
    {
        var template = new Template("Enemy", _ => { });
        _ = new Entity("Point") { Tag = "EnemyRespawnPoint" };
        var manager = new Entity("Manager").Add(new EnemyManager { m_PoolManager = [new(template)] });
        Step();
        var stock = Assert.Single(manager.Entity.Children);
        // The first request gets the stocked child itself; the second finds the stock used up and
        // gets a new entity.
        Assert.Same(stock, manager.SpawnObj(template, Vector3.One, Quaternion.Identity));
        var second = manager.SpawnObj(template, Vector3.UnitX, Quaternion.Identity)!;
        Assert.Equal((Vector3.One, Vector3.UnitX, true), (stock.Position, second.Position, stock.IsActive && second.IsActive));
    }

    [Theory]
    [InlineData(KZ_Respawner.RespawnMode.SamePosition, true)]
    [InlineData(KZ_Respawner.RespawnMode.DontRespawn, false)]
    public void ARespawnerBringsItsEntityBackWhereItFellWithinItsDelays(KZ_Respawner.RespawnMode mode, bool comesBack)
    {
        var guard = new Entity("Guard") { Position = new(3, 0, 4) };
        guard.Add(new KZ_Respawner { respawnMode = mode, MinRespawnTime = 1, MaxRespawnTime = 2 });
        Assert.True(guard.Send(nameof(KZ_Respawner.OnDie)));
        guard.Hide();
        // The delay lies between 1 and 2 seconds, so the guard must be hidden at 0.9 and decided
        // by 2.1.
        Run(0.9f);
        Assert.False(guard.IsShown);
        Run(1.2f);
        Assert.Equal((comesBack, new Vector3(3, 0, 4)), (guard.IsShown, guard.Position));
    }

    [Fact]
    public void HelpersThatLackTheirSceneDataSaySoAndLetTheFrameGoOn()
    {
        // There is no respawn point here, yet the pool must still be filled with its one child.
        var manager = new Entity("Manager").Add(new EnemyManager { m_PoolManager = [new(new Template("Enemy", _ => { }))] });
        new Entity("Circle").Add<ss>();
        Step();
        ExpectError("Transform is NULL.");
        Step();
        Assert.Single(manager.Entity.Children);
    }

    /// <summary>
    /// The wanted width is the new height times the aspect ratio, cut to a whole number, plus one:
    /// 2400 * 640 / 1080 = 1422.2 gives 1423, and 1024 * 720 / 768 = 960 gives 961. The zeros mean
    /// that no change is requested.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1423, 640)]
    [InlineData(1024, 768, 961, 720)]
    [InlineData(960, 640, 0, 0)]
    public void ALargeScreenIsLoweredToTheDesignAndThePanelComesBack(int width, int height, int wantedWidth, int wantedHeight)
    {
        (Screen.Width, Screen.Height) = (width, height);
        var panel = new Entity("Interface") { Tag = "UI" }.AddChild("PanelRoot");
        new Entity("Fitter").Add<SetScreen>();
        // The panel is still hidden at 0.4 seconds and must be back by 0.6.
        Run(0.4f);
        Assert.Equal(((wantedWidth, wantedHeight), false), (Screen.WantedResolution ?? default, panel.IsShown));
        Run(0.2f);
        Assert.True(panel.IsShown);
    }

    [Fact]
    public void TheFrameRateIsCountedAlsoWhilePaused()
    {
        new Entity("Overlay").Add<ShowFPS>();
        // With the scale at zero, scaled time stands still, so the counter has to measure real
        // frame time.
        Time.Scale = 0;
        Run(1.2f);
        Assert.Equal("FPS:60.00\nheight: 720\nkuang: 1280", World.Live<Label>().Single().Text);
    }
}
