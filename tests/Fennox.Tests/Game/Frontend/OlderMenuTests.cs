/*
 * Checks menu parts that work on their own entities and not through the home screen: gun page,
 * list sizing, page swap, loading screen and sign-in view. A component is added to a fresh entity,
 * which may already trigger its work, and the test then reads the selection, size, scene or date
 * that results. The selected gun and map are static in KZ_Data, so a test sets or triggers them
 * before it reads them.
 */
namespace Fennox.Tests;

public class OlderMenuTests : WorldTest
{
    /// <summary>
    /// The first and third names end alike but expect different guns, so the text after the
    /// underscore does not decide alone.
    /// </summary>
    [Theory]
    [InlineData("10_AWP", KZ_Data.MyGun.AWP)]
    [InlineData("00_BodyArmor", KZ_Data.MyGun.BodyArmor)]
    [InlineData("03_AWP", KZ_Data.MyGun.Deagle)]
    public void AGunsPageSelectsItByName(string name, KZ_Data.MyGun selected)
    {
        new Entity(name).Add<KZ_SelectGun>();
        Assert.Equal(selected, KZ_Data.CurrentSelectedGun);
    }

    [Fact]
    public void AListIsAsWideAsItsCellsAndFollowsThemWhileItIsInspected()
    {
        var list = new Entity("Canvas").AddChild("List", Place.Center(0, 0, 10, 80));
        list.Add(new GridLayout { CellSize = new(200, 50) });
        for (var i = 0; i < 5; i++)
            list.AddChild("Cell", Place.Fill);
        list.Add<Game.Content>();
        // Five cells of 200 make 1000; the height stays 80 although the cells are 50 high.
        Assert.Equal(new Vector2(1000, 80), list.Ui.Size);

        list.AddChild("Cell", Place.Fill);
        new EditorDrawings().Draw(new QuadBatch());
        Assert.Equal(new Vector2(1200, 80), list.Ui.Size);
    }

    [Fact]
    public void SwappingPagesShowsLastAndEndsTheKitsPause()
    {
        var (old, both) = (new Entity("Old"), new Entity("Both"));
        (Time.Scale, KitTime.IsPaused) = (0.5f, true);
        // One entity stands in both lists and must end up shown, so hiding has to come before
        // showing. The scale must still be 0.5, not reset to 1.
        new Entity("Menu").Add(new KZ_UIDisplay { hide = [old, both], show = [both] }).UIHideAndShow();
        Assert.Equal((false, true, 0.5f), (old.IsShown, both.IsShown, Time.Scale));
    }

    [Theory]
    [InlineData(KZ_Data.MyMap.Ice)]
    [InlineData(KZ_Data.MyMap.Building)]
    public void TheOlderLoadingScreenLoadsTheSelectedMap(KZ_Data.MyMap map)
    {
        Scenes.Register(new Scene($"{map}", () => { }));
        KZ_Data.CurrentSelectedMap = map;
        var screen = new Entity("Loading");
        screen.Add(new Loading
        {
            LoadingBar = screen.Add<Slider>(),
            loadingValueText = screen.Add<Label>(),
            EnemyAni = screen.Add(new Animator(new AnimationGraph())),
        });
        Step(2);
        Assert.Equal($"{map}", Scenes.ActiveName);
    }

    [Theory]
    [InlineData("2030-06-01T12:30", 2030)]
    [InlineData("{\"time\":1}", 1)]
    public void TheSignInViewTakesOnlyADateForTheTime(string body, int year)
    {
        using var server = new LoopbackServer();
        World.Provide(GameSettings.Load(Host.DataFolder) with { WorldClockUrl = server.Serve("/now", body) });
        var view = new Entity("Sign").Add<SignView>();
        Step();
        WaitForWeb();
        Assert.Equal(year, view.today.Year);
    }
}
