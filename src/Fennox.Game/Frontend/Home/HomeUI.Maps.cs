/*
 * Runs the map tab, where the player picks a map, a mode and a level before the game loads. A
 * click on a mode or on the next map goes through Choose, which selects the map id and reads its
 * highest level, and then through TurnTo, which redraws the page. UpdateLevelsShow puts the
 * selection on that level, and UpdateSelectLevelColor publishes it in CurrentSelectLevelCount.
 * CurrentMapView, CurrentGameMode and CurrentMapId are shared state, so the order of these calls
 * matters.
 */
using static Fennox.Game.GameData;

namespace Fennox.Game;

// The map tab: a carousel of maps, two modes, and pages of levels.
public sealed partial class HomeUI
{
    /// <summary>How far to the side cards and weapons wait, in their parent's units.</summary>
    public const float SlideDistance = 600;

    const float SlideSeconds = 0.3f;
    const int LevelsPerPage = 12;

    /// <summary>In the order of <see cref="MapView"/>, from Dust on.</summary>
    public required MapCard[] maps;

    public required Button nextMapBtn, nextLevelPageBtn, preLevelPageBtn, menuPlayBtn;
    public required Entity levelModeSelectObj, zombieModeSelectObj;
    public required Button[] levelButtons;
    public required Label[] levelNums;
    public required Entity[] levelLocks;

    readonly List<Tween> cardSlides = [];

    int currentShowLevelPage = 1, currentSelectLevel = 1, defaultStayLevelPage = 1, playedMaxLevel, maxShowLevelPage;

    /// <summary>
    /// Page 1 begins at level 1, page 2 at 13 and page 3 at 25.
    /// </summary>
    int FirstLevelOfPage => (currentShowLevelPage - 1) * LevelsPerPage + 1;

    /// <summary>
    /// Levels 1 to 12 give page 1 and level 13 gives page 2. A highest level of 0 also gives page
    /// 1, because integer division rounds -1 / 12 to 0.
    /// </summary>
    int PageOfHighestLevel => (playedMaxLevel - 1) / LevelsPerPage + 1;

    /// <summary>
    /// Card subtracts Dust2 to get an index, so a view outside this range must be turned away
    /// before Card is called.
    /// </summary>
    static bool IsCard(MapView view) => view is >= MapView.Dust2 and <= MapView.Awp;

    public void ClickNextMapBtn()
    {
        Click();
        if (!IsCard(CurrentMapView))
            return;
        var (leaving, coming) = (CurrentMapView, CurrentMapView == MapView.Awp ? MapView.Dust2 : CurrentMapView + 1);
        // Finished slides are dropped here so that the list does not grow with every click.
        cardSlides.RemoveAll(slide => slide.IsOver);
        cardSlides.Add(Tweens.MoveLocalX(Card(leaving).Root, -SlideDistance, SlideSeconds).Then(() => HideCard(leaving)));
        // CurrentMapView changes only when the slide has ended, which is why Choose below is given
        // the coming map and not the current view.
        cardSlides.Add(SlideIn(Card(coming).Root, SlideDistance).Then(() => CurrentMapView = coming));
        if (!Enum.IsDefined(CurrentGameMode))
            return;
        Choose(coming, CurrentGameMode);
        TurnTo(PageOfHighestLevel);
    }

    public void ClickNextLevelPageBtn()
    {
        Click();
        if (currentShowLevelPage < maxShowLevelPage)
            TurnTo(currentShowLevelPage + 1);
    }

    public void ClickPreLevelPageBtn()
    {
        Click();
        if (currentShowLevelPage > 1)
            TurnTo(currentShowLevelPage - 1);
    }

    public void ClickMenuPlayBtn()
    {
        Click();
        // The chosen level already stands in CurrentSelectLevelCount, so only the mode is still to
        // be set, and it must be set before the scene loads.
        CurrentGameMode = ModeOf(CurrentMapId);
        VQ_AdServices.instance!.HideHomBnrAd();
        Scenes.Load(ConstData.GameLoading);
    }

    void ListenToMapTab()
    {
        menuPlayBtn.Clicked += ClickMenuPlayBtn;
        nextLevelPageBtn.Clicked += ClickNextLevelPageBtn;
        preLevelPageBtn.Clicked += ClickPreLevelPageBtn;
        nextMapBtn.Clicked += ClickNextMapBtn;
        // The loop variables are new in each pass, so every handler keeps its own index.
        foreach (var (i, card) in maps.Index())
        {
            card.LevelModeBtn.Clicked += () => ClickModeBtn(MapView.Dust2 + i, GameMode.LevelMode);
            card.ZombieModeBtn.Clicked += () => ClickModeBtn(MapView.Dust2 + i, GameMode.ZombieMode);
        }
        foreach (var (slot, button) in levelButtons.Index())
            button.Clicked += () => ClickLevelBtn(slot);
    }

    void UpdateMapsShow()
    {
        // A slide that ended later would hide the card shown here, and leave none in view.
        cardSlides.ForEach(slide => slide.Finish());
        if (!IsCard(CurrentMapView))
            return;
        foreach (var card in maps)
            card.Root.IsShown = card == Card(CurrentMapView);
        if (Enum.IsDefined(CurrentGameMode))
            Choose(CurrentMapView, CurrentGameMode);
    }

    /// <summary>Every redraw moves the selection back to the highest unlocked level, on this page or not.</summary>
    void UpdateLevelsShow()
    {
        defaultStayLevelPage = PageOfHighestLevel;
        // One page past the highest level can be opened, so that the player sees locked levels
        // ahead: a highest level of 15 is on page 2 and allows page 3.
        maxShowLevelPage = defaultStayLevelPage + 1;
        for (var slot = 0; slot < levelNums.Length; slot++)
        {
            levelNums[slot].Text = $"{FirstLevelOfPage + slot}";
            levelLocks[slot].IsShown = FirstLevelOfPage + slot > playedMaxLevel;
        }
        currentSelectLevel = playedMaxLevel;
        UpdateSelectLevelColor();
    }

    void UpdateSelectLevelColor()
    {
        CurrentSelectLevelCount = currentSelectLevel;
        foreach (var (slot, button) in levelButtons.Index())
            button.Image.Color = FirstLevelOfPage + slot == currentSelectLevel ? buttonSelectColor : buttonDefaultColor;
    }

    void ClickModeBtn(MapView map, GameMode mode)
    {
        Click();
        Choose(map, mode);
        TurnTo(PageOfHighestLevel);
    }

    void ClickLevelBtn(int slot)
    {
        // The lock drawn by UpdateLevelsShow is what decides, so the locks must be up to date for
        // the page before a slot is clicked.
        var isLocked = levelLocks[slot].IsShown;
        Play(isLocked && slot == 0 ? warningSound : buttonSound);
        if (isLocked)
            return;
        currentSelectLevel = FirstLevelOfPage + slot;
        UpdateSelectLevelColor();
    }

    /// <summary>
    /// Leaves the level page as it was; the caller redraws it with TurnTo where that is needed.
    /// </summary>
    void Choose(MapView map, GameMode mode)
    {
        levelModeSelectObj.IsShown = mode == GameMode.LevelMode;
        zombieModeSelectObj.IsShown = mode == GameMode.ZombieMode;
        // Each map has two neighbouring ids, one per mode. A map two places after Dust2 with a
        // mode of value 1 gives 2 * 2 + 1 = 5, so the members of MapId, MapView and GameMode must
        // keep matching orders.
        Select((MapId)((map - MapView.Dust2) * 2 + (int)mode));
        playedMaxLevel = HighestLevel(CurrentMapId);
    }

    void TurnTo(int page)
    {
        currentShowLevelPage = page;
        UpdateLevelsShow();
    }

    MapCard Card(MapView map) => maps[map - MapView.Dust2];

    void HideCard(MapView map)
    {
        Card(map).Root.Hide();
        Card(map).Root.LocalPosition = new(SlideDistance, 0, 0);
    }

    /// <summary>
    /// Sets the starting place before showing the entity, so that it does not appear for a moment
    /// where it last stood.
    /// </summary>
    static Tween SlideIn(Entity entity, float from)
    {
        entity.LocalPosition = new(from, 0, 0);
        entity.Show();
        return Tweens.MoveLocalX(entity, 0, SlideSeconds);
    }
}
