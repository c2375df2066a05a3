using static Fennox.Game.GameData.AdPlacement;

namespace Fennox.Game;

/// <summary>The fixed terms on which the shop offers a weapon and its ammunition.</summary>
/// <param name="Id">Its name in analytics.</param>
/// <param name="PackClips">The clips that a pack holds. With more than that in reserve, no clip is sold.</param>
/// <param name="VideoClips">With this many clips in reserve, no video is offered for ammunition.</param>
sealed record ShopTerms(
    string Name, string Id, GameData.AdPlacement Trial, GameData.AdPlacement Ammo, int VideoBullets,
    int PackClips = 2, int VideoClips = 3)
{
    /// <summary>In the order of <see cref="GameData.WeaponView"/>.</summary>
    public static readonly ShopTerms[] All =
    [
        new("Beretta92FS", "w01_beretta92fs", none, add_w01_beretta92fs_bullet, HomeUI.W01Beretta92FsVideoBullet, 10, 11),
        new("M16A2", "w02_m16a2", none, add_w02_m16a2_bullet, HomeUI.W02M16A2VideoBullet),
        new("W066", "w03_w066", trial_w03_w066, add_w03_w066_bullet, HomeUI.W03W066VideoBullet),
        new("RemingtonM870", "w04_remingtonm870", trial_w04_remingtonm870, add_w04_remingtonm870_bullet,
            HomeUI.W04RemingtonM870VideoBullet),
        new("M134", "w05_m134", trial_w05_m134, add_w05_m134_bullet, HomeUI.W05M134VideoBullet, VideoClips: 12),
        new("Bazooka", "w06_bazooka", trial_w06_bazooka, add_w06_bazooka_bullet, HomeUI.W06BazookaVideoBullet),
        new("Barrett", "w07_barrett", trial_w07_barrett, add_w07_barrett_bullet, HomeUI.W07BarrettVideoBullet),
    ];

    /// <summary>The weapons that the player starts with can be neither bought nor tried.</summary>
    public bool IsForSale => Trial != none;
}
