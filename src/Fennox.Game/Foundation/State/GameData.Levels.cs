namespace Fennox.Game;

public static partial class GameData
{
    public static int DustPlayedMaxLevelMode = 1, DustPlayedMaxZombieMode = 1;
    public static int IcePlayedMaxLevelMode = 1, IcePlayedMaxZombieMode = 1;
    public static int BuildingPlayedMaxLevelMode = 1, BuildingPlayedMaxZombieMode = 1;
    public static int AwpPlayedMaxLevelMode = 1, AwpPlayedMaxZombieMode = 1;

    /// <summary>In the order of <see cref="MapId"/>, which is not that of <see cref="KZ_Data.MyMap"/>.</summary>
    static readonly KZ_Data.MyMap[] MapOrder = [KZ_Data.MyMap.Dust, KZ_Data.MyMap.Ice, KZ_Data.MyMap.Building, KZ_Data.MyMap.Awp];

    public static MapId IdOf(KZ_Data.MyMap map, GameMode mode) => (MapId)(Array.IndexOf(MapOrder, map) * 2 + (int)mode);

    /// <summary>The member's name is the name of the map's scene.</summary>
    public static KZ_Data.MyMap MapOf(MapId id) => MapOrder[(int)id / 2];

    public static GameMode ModeOf(MapId id) => (GameMode)((int)id % 2);

    /// <summary>Sets the map and the mode of the next level, everywhere they are kept.</summary>
    public static void Select(MapId id) =>
        (CurrentMapId, CurrentGameMode, KZ_Data.CurrentSelectedMap) = (id, ModeOf(id), MapOf(id));

    /// <summary>The field that holds the highest unlocked level.</summary>
    public static ref int HighestLevel(MapId id)
    {
        switch (id)
        {
            case MapId.Dust2LevelMode: return ref DustPlayedMaxLevelMode;
            case MapId.Dust2ZombieMode: return ref DustPlayedMaxZombieMode;
            case MapId.IceLevelMode: return ref IcePlayedMaxLevelMode;
            case MapId.IceZombieMode: return ref IcePlayedMaxZombieMode;
            case MapId.BuildingLevelMode: return ref BuildingPlayedMaxLevelMode;
            case MapId.BuildingZombieMode: return ref BuildingPlayedMaxZombieMode;
            case MapId.AwpLevelMode: return ref AwpPlayedMaxLevelMode;
            case MapId.AwpZombieMode: return ref AwpPlayedMaxZombieMode;
            default: throw new ArgumentOutOfRangeException(nameof(id));
        }
    }

    /// <summary>The preference key of <see cref="HighestLevel"/>, which is its field's name.</summary>
    public static string HighestLevelKey(MapId id) => $"{MapOf(id)}PlayedMax{ModeOf(id)}";
}
