using System.Text.Json.Nodes;
using static Fennox.Game.GameData;

namespace Fennox.Tools;

/// <summary>
/// The process that <see cref="KillRun"/> kills: the real home screen at sixty frames a second, with something to save in each.
/// It buys up the shop, one weapon a frame, then is given its coins back and starts over.
/// </summary>
static class Shopper
{
    const string Rounds = "ShoppingRounds";

    static readonly int Budget = ShopStock.ForSale.Sum(ShopStock.Price);

    /// <summary>The frames of shopping that the preferences bear witness to.</summary>
    public static int Progress => Prefs.Get(Rounds, 0) * (ShopStock.ForSale.Length + 1) + ShopStock.Bought.Count();

    /// <summary>Every coin is either in the purse or has bought a weapon.</summary>
    public static bool BooksBalance => GetMoneyCount() + ShopStock.Bought.Sum(ShopStock.Price) == Budget;

    /// <summary>Prints its <see cref="Progress"/> after each frame, until it is killed or its standard input closes.</summary>
    public static int Run(string dataFolder)
    {
        using var world = new GameLaunch(ConstData.HomeMap).Start(new Host
        {
            DataFolder = dataFolder,
            Seed = 1,
            Clock = TimeProvider.System,
            Log = entry => Console.Error.WriteLine(entry),
            Network = new LoopbackNetwork(),
        });
        var home = world.Live<HomeUI>().Single();
        home.ClickHomePlayBtn();
        home.ClickMenuShopBtn();

        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.Wait(TimeSpan.FromSeconds(1.0 / 60)))
        {
            Shop(home);
            world.Step(1f / 60);
            Console.WriteLine(Progress);
        }
        return 0;
    }

    public static void StartRound()
    {
        Prefs.Set(Rounds, Prefs.Get(Rounds, 0) + 1);
        Prefs.Set(GameConsts.MONEY_COUNT, Budget);
        Array.ForEach(ShopStock.ForSale, weapon => SetOwnership(weapon, NotOwned));
    }

    public static int RoundsIn(string preferencesFile)
    {
        using var file = File.Open(preferencesFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return (int)JsonNode.Parse(file)![Rounds]!;
    }

    static void Shop(HomeUI home)
    {
        if (ShopStock.Bought.Count() == ShopStock.ForSale.Length)
        {
            StartRound();
            return;
        }
        while (Ownership(CurrentWeaponView) == Bought)
            home.ClickNextWeaponBtn();
        home.ClickBuyWeaponBtn();
    }
}
