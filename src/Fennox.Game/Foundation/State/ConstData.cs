/*
 * Holds scene names; Dust, Ice, Building and Awp must match the member names of KZ_Data.MyMap,
 * which serve as scene names as well.
 */
namespace Fennox.Game;

/// <summary>Scene names.</summary>
public static class ConstData
{
    public const string Boot = "Boot";
    public const string HomeMap = "Home";
    public const string GameLoading = "GameLoading";
    public const string DustMap = "Dust";
    public const string IceMap = "Ice";
    public const string BuildingMap = "Building";
    public const string AwpMap = "Awp";
    public const string HomeInstant = "Home_Instant";
    public const string GameInstant = "Game_Instant";
}
