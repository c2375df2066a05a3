/*
 * Keeps public static counters, flags and settings of KZ_Data, with no method among them. The
 * static constructor of KZ_Data passes the whole type to Statics.ResetWithEachWorld, so a field
 * added here comes under that call too. The last, current and highest level counts start at 1,
 * whereas the scores, totals and equip flags start at zero or false.
 */
namespace Fennox.Game;

// State of an earlier design of the game. No rule depends on any of it.
public static partial class KZ_Data
{
    public static int DustWall_LastLevelCount = 1, DustWall_CurrentLevelCount = 1, DustWall_MaxLevelCount = 1;
    public static int IceWall_LastLevelCount = 1, IceWall_CurrentLevelCount = 1, IceWall_MaxLevelCount = 1;
    public static int DustCastle_LastLevelCount = 1, DustCastle_CurrentLevelCount = 1, DustCastle_MaxLevelCount = 1;
    public static int HunterWall_LastLevelCount = 1, HunterWall_CurrentLevelCount = 1, HunterWall_MaxLevelCount = 1;
    public static int CurrentSelectId, CurrentSelectLevelCount, NumberOfPlayTime, PassLevelTime, hasEquipWeaponCount;
    public static int TotalScore, TotalScore_DustWall, TotalScore_IceWall, TotalScore_DustCastle;
    public static int TotalNumberOfHeadshot, TotalNumberOfKillEnemies, TotalNumberOfDie;
    public static int hasClickRateBtn, hasClickRateBtn_1_0, has_ShowGuidePanel_b;
    public static int shouldShakeWhenShoot = 1;
    public static float SmoothSensitivity = 0.5f, cameraShakeValue = -0.02f;
    public static Vector3 fromVector, toVector;
    public static bool is_AutoLogin_b = true;
    public static bool isInZoomUI, isInZoomCamera, hasFirstBlood, hasShowLogoUI, isPlayerReborn, shouldShowRateUI;
    public static bool hasEquipDeagle, hasEquipAK47, hasEquipM4A1, hasEquipMAC10, hasEquipP90;
    public static bool hasEquipMP5, hasEquipAUG, hasEquipM3, hasEquipSG552, hasEquipAWP;
}
