using static Fennox.Game.GameData;
using static Fennox.Game.GameData.AdPlacement;
using static Fennox.Game.HomeUI;

namespace Fennox.Game;

/// <summary>The fixed terms on which the shop offers a weapon and its ammunition.</summary>
/// <param name="ClipSale">What analytics call the sale of a clip.</param>
sealed record ShopTerms(
    string Name, string ClipSale, AdPlacement Ammo, int VideoBullets, Func<int> GetReserve, Action<int> SetReserve)
{
    /// <summary>In the order of <see cref="WeaponView"/>.</summary>
    public static readonly ShopTerms[] All =
    [
        new("Beretta92FS", "buy_w01_beretta92fs_bullet", add_w01_beretta92fs_bullet, W01Beretta92FsVideoBullet,
            GetW01Beretta92FsBulletCount, SetW01Beretta92FsBulletCount) { PackClips = 10, VideoClips = 11 },
        new("M16A2", "buy_w02_m16a2_bullet", add_w02_m16a2_bullet, W02M16A2VideoBullet,
            GetW02M16A2BulletCount, SetW02M16A2BulletCount),
        new("W066", "buy_w03_w066_bullet", add_w03_w066_bullet, W03W066VideoBullet,
            GetW03W066BulletCount, SetW03W066BulletCount) { Sale = "buy_w03_w066", Trial = trial_w03_w066 },
        new("RemingtonM870", "buy_w04_remingtonm870_bullet", add_w04_remingtonm870_bullet, W04RemingtonM870VideoBullet,
            GetW04RemingtonM870BulletCount, SetW04RemingtonM870BulletCount)
            { Sale = "buy_w04_remingtonm870", Trial = trial_w04_remingtonm870 },
        new("M134", "buy_w05_m134_bullet", add_w05_m134_bullet, W05M134VideoBullet,
            GetW05M134BulletCount, SetW05M134BulletCount) { Sale = "buy_w05_m134", Trial = trial_w05_m134, VideoClips = 12 },
        new("Bazooka", "buy_w06_bazooka_bullet", add_w06_bazooka_bullet, W06BazookaVideoBullet,
            GetW06BazookaBulletCount, SetW06BazookaBulletCount) { Sale = "buy_w06_bazooka", Trial = trial_w06_bazooka },
        new("Barrett", "buy_w07_barrett_bullet", add_w07_barrett_bullet, W07BarrettVideoBullet,
            GetW07BarrettBulletCount, SetW07BarrettBulletCount) { Sale = "buy_w07_barrett", Trial = trial_w07_barrett },
    ];

    /// <summary>What analytics call the weapon's sale. Those that the player starts with are neither sold nor lent.</summary>
    public string? Sale { get; init; }

    public AdPlacement? Trial { get; init; }

    /// <summary>The clips that a pack holds. With more than that in reserve, no clip is sold.</summary>
    public int PackClips { get; init; } = 2;

    /// <summary>With this many clips in reserve, no video is offered for ammunition.</summary>
    public int VideoClips { get; init; } = 3;
}
