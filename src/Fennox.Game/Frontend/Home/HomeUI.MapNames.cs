/*
 * Gives the map cards, their mode buttons and the twelve level slots members of their own, each
 * passing a fixed MapView, GameMode or slot to the shared methods of the map tab. Nothing is
 * stored here: the properties look the card up in maps at each read, so they follow the array and
 * need it filled in the order of MapView.
 */
using static Fennox.Game.GameData;

namespace Fennox.Game;

// Each map, mode and level slot under its own name.
public sealed partial class HomeUI
{
    public Entity dust2Map => Card(MapView.Dust2).Root;
    public Button dust2LevelModeBtn => Card(MapView.Dust2).LevelModeBtn;
    public Button dust2ZombieModeBtn => Card(MapView.Dust2).ZombieModeBtn;
    /// <summary>
    /// Does the same as a click on the card's own button: it selects the map and mode, then turns
    /// to the page of the highest level.
    /// </summary>
    public void ClickDustLevelModeBtn() => ClickModeBtn(MapView.Dust2, GameMode.LevelMode);
    public void ClickDustZombieModeBtn() => ClickModeBtn(MapView.Dust2, GameMode.ZombieMode);
    /// <summary>
    /// HideCard also moves the card out to SlideDistance, where the next slide in begins.
    /// </summary>
    public void SetDust2ActiveFalse() => HideCard(MapView.Dust2);
    /// <summary>
    /// Changes the view only; the cards on screen follow when UpdateMapsShow runs.
    /// </summary>
    public void SetCurrentMapViewDust() => CurrentMapView = MapView.Dust2;

    public Entity iceMap => Card(MapView.Ice).Root;
    public Button iceLevelModeBtn => Card(MapView.Ice).LevelModeBtn;
    public Button iceZombieModeBtn => Card(MapView.Ice).ZombieModeBtn;
    public void ClickIceLevelModeBtn() => ClickModeBtn(MapView.Ice, GameMode.LevelMode);
    public void ClickIceZombieModeBtn() => ClickModeBtn(MapView.Ice, GameMode.ZombieMode);
    public void SetIceActiveFalse() => HideCard(MapView.Ice);
    public void SetCurrentMapViewIce() => CurrentMapView = MapView.Ice;

    public Entity buildingMap => Card(MapView.Building).Root;
    public Button buildingLevelModeBtn => Card(MapView.Building).LevelModeBtn;
    public Button buildingZombieModeBtn => Card(MapView.Building).ZombieModeBtn;
    public void ClickBuildingLevelModeBtn() => ClickModeBtn(MapView.Building, GameMode.LevelMode);
    public void ClickBuildingZombieModeBtn() => ClickModeBtn(MapView.Building, GameMode.ZombieMode);
    public void SetBuildingActiveFalse() => HideCard(MapView.Building);
    public void SetCurrentMapViewBuilding() => CurrentMapView = MapView.Building;

    public Entity awpMap => Card(MapView.Awp).Root;
    public Button awpLevelModeBtn => Card(MapView.Awp).LevelModeBtn;
    public Button awpZombieModeBtn => Card(MapView.Awp).ZombieModeBtn;
    public void ClickAwpLevelModeBtn() => ClickModeBtn(MapView.Awp, GameMode.LevelMode);
    public void ClickAwpZombieModeBtn() => ClickModeBtn(MapView.Awp, GameMode.ZombieMode);
    public void SetAwpActiveFalse() => HideCard(MapView.Awp);
    /// <summary>
    /// Awp is the last card, after which ClickNextMapBtn goes round to Dust2.
    /// </summary>
    public void SetCurrentMapViewAwp() => CurrentMapView = MapView.Awp;

    /// <summary>
    /// The argument is a slot counted from 0, not a level: on page 1 this picks level 1, and on
    /// page 2 level 13.
    /// </summary>
    public void ClickLevel1Btn() => ClickLevelBtn(0);
    public void ClickLevel2Btn() => ClickLevelBtn(1);
    public void ClickLevel3Btn() => ClickLevelBtn(2);
    public void ClickLevel4Btn() => ClickLevelBtn(3);
    public void ClickLevel5Btn() => ClickLevelBtn(4);
    public void ClickLevel6Btn() => ClickLevelBtn(5);
    public void ClickLevel7Btn() => ClickLevelBtn(6);
    public void ClickLevel8Btn() => ClickLevelBtn(7);
    public void ClickLevel9Btn() => ClickLevelBtn(8);
    public void ClickLevel10Btn() => ClickLevelBtn(9);
    public void ClickLevel11Btn() => ClickLevelBtn(10);
    public void ClickLevel12Btn() => ClickLevelBtn(11);
}
