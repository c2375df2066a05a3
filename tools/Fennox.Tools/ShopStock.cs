namespace Fennox.Tools;

/// <summary>The weapons that cost coins, for the tools that keep books on them.</summary>
public static class ShopStock
{
    public static GameData.WeaponView[] ForSale { get; } =
        [.. Enum.GetValues<GameData.WeaponView>().Where(gun => Price(gun) > 0)];

    public static IEnumerable<GameData.WeaponView> Bought => ForSale.Where(gun => GameData.Ownership(gun) == GameData.Bought);

    public static void OwnAll() => Array.ForEach(ForSale, gun => GameData.SetOwnership(gun, GameData.Bought));

    public static int Price(GameData.WeaponView gun) => WeaponTable.Guns[(int)gun].Price;
}
