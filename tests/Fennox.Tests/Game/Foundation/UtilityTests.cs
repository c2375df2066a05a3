/*
 * Exercises small helpers and components that have little to do with each other: rounding, the
 * debug log, searches in the entity tree, angles, the connection test, loaders, lightmaps and
 * singletons. The pure helpers are called directly. The components are added to entities built on
 * the spot and then given time with Step or Run, since their work shows only after the world has
 * advanced.
 */
namespace Fennox.Tests;

public sealed class UtilityTests : WorldTest
{
    /// <summary>
    /// Digits after the second decimal are dropped, not rounded. 1.05 has to stay although its
    /// float lies slightly below 1.05, where a bare cut of value * 100 would give 1.04. The huge
    /// values would overflow an integer on the way, NaN becomes 0, and the infinities become the
    /// largest finite floats.
    /// </summary>
    [Theory]
    [InlineData(2.349f, 2.34f)]
    [InlineData(-1.239f, -1.23f)]
    [InlineData(0.999f, 0.99f)]
    [InlineData(-0.005f, 0)]
    [InlineData(1.05f, 1.05f)]
    [InlineData(3, 3)]
    [InlineData(3e9f, 3e9f)]
    [InlineData(-3e30f, -3e30f)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, float.MaxValue)]
    [InlineData(float.NegativeInfinity, float.MinValue)]
    public void RoundingCutsTowardZero(float value, float rounded) => Assert.Equal(rounded, MyUtility.Round(value), 1e-6);

    [Fact]
    public void TheDebugLogNumbersOnlyTheLinesThatItWrites()
    {
        // Logged before DebugMode exists, so it is dropped and uses up no number: the next line
        // still gets 0.
        MyDebug.LogError("unheard");
        new Entity("Switch").Add<DebugMode>();
        MyDebug.Log("Get Free Coins");
        // A null message still makes a line, with only the prefix and its number.
        MyDebug.LogWarning(null);
        Assert.Equal([new(LogLevel.Info, "vezo===>0Get Free Coins"), new(LogLevel.Warning, "vezo===>1")], Logged);
    }

    /// <summary>
    /// The cases are a message exactly at the limit, one far over it and one over by a single
    /// character. From 200,000 characters 198,000 are left out, so 2,000 are kept. The last case
    /// needs the singular "character".
    /// </summary>
    [Theory]
    [InlineData(MyDebug.MostMessageLength, "")]
    [InlineData(200_000, "… [198,000 more characters]")]
    [InlineData(MyDebug.MostMessageLength + 1, "… [1 more character]")]
    public void ADebugLineHoldsABoundedMessageAndSaysHowMuchItLeftOut(int length, string tail)
    {
        new Entity("Switch").Add<DebugMode>();
        var text = new string('x', length);
        MyDebug.Log(text);
        Assert.Equal($"vezo===>0{text[..Math.Min(length, MyDebug.MostMessageLength)]}{tail}", Logged.Single().Message);
    }

    [Fact]
    public void ADebugLineIsNeverCutWithinACharacter()
    {
        new Entity("Switch").Add<DebugMode>();
        // Each emoji is two chars, so a cut at the limit would split the first pair. The cut moves
        // one char back instead, and all ten emoji, 20 chars, count as left out.
        MyDebug.Log(new string('x', MyDebug.MostMessageLength - 1) + string.Concat(Enumerable.Repeat("😀", 10)));
        Assert.EndsWith("x… [20 more characters]", Logged.Single().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheChildSearchIgnoresCaseAndLooksPastAHiddenMatch()
    {
        // The hidden match sits in the first branch and the shown one in the second, so a search
        // that stopped at the hidden one would miss the other.
        var gun = new Entity("Gun");
        var hidden = gun.AddChild("Barrel").AddChild("MUZZLE");
        var brake = gun.AddChild("Muzzle brake");
        var shown = brake.AddChild("Muzzle");
        hidden.Hide();
        Assert.Same(shown, KZ_Utility.GetTransformByNameInChildren(gun, "muzzle"));
        Assert.Same(hidden, KZ_Utility.GetTransformByNameInChildren(gun, "muzzle", includeInactive: true));
        // The brake's own name contains the text, so it is found before its child, whose name
        // matches in full.
        Assert.Same(brake, KZ_Utility.GetTransformByNameInChildren(gun, "muzzle", subString: true));
    }

    /// <summary>
    /// Zero points along +Z and angles grow toward +X, so (1, 5, 1) lies at 45 degrees; the height
    /// of 5 has no effect. The second helper gives its yaw from 0 up to 360, which turns -45 into
    /// 315.
    /// </summary>
    [Theory]
    [InlineData(1, 45, 45)]
    [InlineData(-1, -45, 315)]
    public void AnglesGrowToTheRight(float x, float angle, float yaw)
    {
        Assert.Equal(angle, KZ_3DUtility.LookAtAngleHorizontal(default, Vector3.UnitZ, new(x, 5, 1)), 0.01);
        Assert.Equal(yaw, KZ_Utility.GetLookAtEuler(default, new(x, 5, 1)).Y, 0.01);
    }

    [Fact]
    public void TheConnectionTestTurnsEveryFailureIntoFalse()
    {
        using var server = new LoopbackServer();
        var settings = GameSettings.Load(Host.DataFolder);
        string[] addresses = [server.Serve("/"), server.Url("/missing"), server.Babble("/babble"), "?"];
        // The addresses are tried in turn while the server is still open. An exception from any of
        // them would end the test, so each failure must come back as false.
        Assert.Equal([true, false, false, false], addresses.Select(url =>
        {
            World.Provide(settings with { ClockUrl = url });
            return MyTools.CheckForInternetConnection();
        }));
    }

    /// <summary>
    /// A screen wider than tall takes obj_H, a taller one obj_S.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "Wide")]
    [InlineData(1080, 1920, "Tall")]
    public void ALoaderLeavesItsCopyInItsPlace(int width, int height, string name)
    {
        (Screen.Width, Screen.Height) = (width, height);
        var parent = new Entity("Parent");
        parent.AddChild("Loader", Vector3.One)
            .Add(new VQ_ObjLoader { obj_H = new("Wide", _ => { }), obj_S = new("Tall", _ => { }) });
        Run(1);
        // The copy is the only child left, at the loader's position, so the loader itself has
        // gone.
        Assert.Equal([(name, Vector3.One)], parent.Children.Select(child => (child.Name, child.Position)));
    }

    [Fact]
    public void ARootUnpacksAndIsGoneAfterASecond()
    {
        // Root and child both stand at (1, 1, 1) locally, so the child's world position is 2 on
        // each axis. It must keep that position when the root is destroyed.
        var (root, shelf) = (new Entity("Root") { Position = Vector3.One }, new Entity("Shelf"));
        var child = root.AddChild("Child", Vector3.One);
        root.Add(new MyRootCtrl { childrenObjs = [child], uiPerfab = new("Ui", _ => { }), uiParent = shelf });
        Run(1.1f);
        Assert.Equal(
            (true, true, new Vector3(2), "Ui"), (root.IsDestroyed, child.IsActive, child.Position, shelf.Children.Single().Name));
    }

    [Fact]
    public void ATemplateBringsItsLightmapsAfterTheScenesOwn()
    {
        // The scene has three lightmaps and the template adds two, making five. The renderer's
        // index 1 within the template has to become 3 + 1 = 4, which is where its own texture
        // lands. The entry with a null renderer must be passed over.
        var scene = new Entity("Scene").Add(new Atmosphere { Lightmaps = [new(1, 1), new(1, 1), new(1, 1)] });
        var renderer = new Entity("Hut").Add(new MeshRenderer { Mesh = new MeshBuilder().Build(), Material = new() });
        var own = new Texture(1, 1);
        renderer.Entity.Add(new PrefabLMData
        {
            m_RendererInfo = [new(null, 0, default), new(renderer, 1, Vector4.One)],
            m_LightmapsColor = [new(1, 1), own],
        });
        Step();
        Assert.Equal((5, own, Vector4.One),
            (scene.Lightmaps.Count, scene.Lightmaps[renderer.LightmapIndex], renderer.LightmapScaleOffset));
    }

    [Theory]
    [InlineData(KZ_Data.MyMap.Ice)]
    [InlineData(KZ_Data.MyMap.Building)]
    public void TheOlderLoadingScreenOpensTheMapAsSoonAsItIsLoaded(KZ_Data.MyMap map)
    {
        // An empty scene under the map's name is enough, because only the change of scene is
        // checked.
        Scenes.Register(new Scene($"{map}", () => { }));
        KZ_Data.CurrentSelectedMap = map;
        var screen = new Entity("Canvas").Add<Canvas>().Entity.AddChild("Screen", Place.Fill);
        screen.Add(new Loading
        {
            LoadingBar = screen.Add<Slider>(),
            loadingValueText = screen.Add<Label>(),
            EnemyAni = screen.Add(new Animator(new AnimationGraph())),
        });

        Step(2);
        Assert.Equal(($"{map}", true), (Scenes.ActiveName, screen.IsDestroyed));
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNotAgainAfterItsEnd()
    {
        var only = Only.Instance!;
        Assert.Equal((only, "(singleton) Only"), (Only.Instance, only.Entity.Name));
        only.Entity.Destroy();
        Step();
        // Reading Instance after the destruction gives null instead of making a second one.
        Assert.Null(Only.Instance);
    }

    /// <summary>
    /// Being private to this class, it can't have been created by another test class beforehand.
    /// </summary>
    sealed class Only : Singleton<Only>;
}
