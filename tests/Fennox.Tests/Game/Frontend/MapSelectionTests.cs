/*
 * Tests the menu where a map, a mode and a level are chosen. Progress is stored in Prefs or set in
 * GameData, Home is reloaded where it must pick that up, and the buttons then move through the
 * level pages and the map cards. The outcome is read both from the screen, through Unlocked and
 * Highlighted, and from the static fields that the loading scene goes by.
 */
using static Fennox.Game.GameData;

namespace Fennox.Tests;

public class MapSelectionTests : FrontEndTest
{
    /// <summary>
    /// Gives the level numbers printed on the slots, not the slot indexes, so the result depends on
    /// the page in view.
    /// </summary>
    static int[] Unlocked => Levels(slot => !Home.levelLocks[slot].IsShown);

    static int[] Highlighted => Levels(slot => Home.levelButtons[slot].Image.Color == Home.buttonSelectColor);

    /// <summary>
    /// A page holds 12 levels, so level 12 ends the first page, 13 opens the second, and 30 lies on
    /// the page from 25 to 36. A stored value below 1 counts as level 1.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(12, 1, 12)]
    [InlineData(13, 13, 13)]
    [InlineData(30, 25, 30)]
    public void AModeOpensOnThePageOfItsHighestLevelAndShowsOneLockedPageMore(int stored, int first, int highest)
    {
        Prefs.Set("DustPlayedMaxZombieMode", stored);
        Reload();
        Click(Home.homePlayBtn, Home.dust2ZombieModeBtn);
        Assert.Equal(Enumerable.Range(first, highest - first + 1), Unlocked);
        Assert.Equal([highest], Highlighted);

        Click(Home.levelButtons[0]);
        Assert.Equal(first, CurrentSelectLevelCount);
        // The second press must do nothing, as only one page beyond the highest level can be seen.
        // Turning the page also sets the choice back from the first level of the page to the
        // highest.
        Click(Home.nextLevelPageBtn, Home.nextLevelPageBtn);
        Assert.Equal(($"{first + 12}", highest), (Home.levelNums[0].Text, CurrentSelectLevelCount));
        Assert.Empty(Unlocked.Concat(Highlighted));

        // Five presses are more than any case needs: from the page starting at 37, three suffice.
        // The surplus ones must stop at page one.
        for (var i = 0; i < 5; i++)
            Click(Home.preLevelPageBtn);
        Assert.Equal("1", Home.levelNums[0].Text);
    }

    [Fact]
    public void ALockedSlotChangesNothingAndOnlyTheFirstWarns()
    {
        // Slot 5 of the second page is level 18 and stays silent; slot 0 is level 13, the next to
        // be unlocked, and sounds the refusal.
        Click(Home.homePlayBtn, Home.nextLevelPageBtn, Home.levelButtons[5]);
        Assert.False(IsHeard(Sounds.Refusal));
        Click(Home.levelButtons[0]);
        Assert.True(IsHeard(Sounds.Refusal));
        Assert.Equal(1, CurrentSelectLevelCount);
    }

    [Fact]
    public void TheCarouselGoesRoundInTheChosenModeAndADoublePressIsOneStep()
    {
        Click(Home.homePlayBtn, Home.dust2ZombieModeBtn);
        (Entity, MapId, string)[] stops =
        [
            (Home.iceMap, MapId.IceZombieMode, "Ice"), (Home.buildingMap, MapId.BuildingZombieMode, "Building"),
            (Home.awpMap, MapId.AwpZombieMode, "Awp"), (Home.dust2Map, MapId.Dust2ZombieMode, "Dust"),
        ];
        foreach (var stop in stops)
        {
            // The second press falls into the slide that the first began and must be ignored, or
            // the carousel would skip a map.
            Click(Home.nextMapBtn, Home.nextMapBtn);
            Run(0.4f);
            var card = Assert.Single(Home.maps, card => card.Root.IsShown);
            Assert.Equal(stop, (card.Root, CurrentMapId, $"{KZ_Data.CurrentSelectedMap}"));
            Assert.True(card.LevelModeBtn.CanBePressed && Home.zombieModeSelectObj.IsShown && !Home.levelModeSelectObj.IsShown);
        }
    }

    [Fact]
    public void TheMapTabPressedDuringASlideLeavesTheChosenCardInView()
    {
        // The tab is pressed while the card is still moving, so it must not leave Ice off centre
        // or hidden.
        Click(Home.homePlayBtn, Home.nextMapBtn, Home.mapBtn);
        Run(0.4f);
        Assert.Equal([Home.iceMap], Home.maps.Select(card => card.Root).Where(card => card.IsShown));
        Assert.Equal((0, MapId.IceLevelMode), (Home.iceMap.LocalPosition.X, CurrentMapId));
    }

    [Fact]
    public void AfterALevelTheMenuOpensOnItsCardAndPlayLoadsThatMapBehindItsPicture()
    {
        (CurrentUiView, CurrentMapView, CurrentGameMode) = (UiView.MapView, GameData.MapView.Ice, GameMode.ZombieMode);
        Reload();
        Click(Home.menuPlayBtn);
        Await(ConstData.GameLoading);
        var loading = World.Live<GameLoading>().Single();
        Assert.Equal([loading.iceObjZombie], loading.pictures.Where(picture => picture.IsShown));

        // The loading scene must still stand after 1.9 seconds, even if the map is ready sooner.
        Run(1.9f);
        Assert.Equal(ConstData.GameLoading, Scenes.ActiveName);
        Await(ConstData.IceMap);
        // The reference taken before the change of scene still holds the last text that was shown.
        Assert.Equal((MapId.IceZombieMode, "100 %"), (CurrentMapId, loading.loadingProgress.Text));
    }

    /// <summary>
    /// Runs over the 12 slots of the page in view and reads the number that each one shows.
    /// </summary>
    static int[] Levels(Func<int, bool> where) =>
        [.. Enumerable.Range(0, 12).Where(where).Select(slot => int.Parse(Home.levelNums[slot].Text))];
}
