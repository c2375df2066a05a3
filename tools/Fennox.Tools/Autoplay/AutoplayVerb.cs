using System.CommandLine;

namespace Fennox.Tools;

sealed class AutoplayVerb : IVerb
{
    public Command Describe()
    {
        var map = new Option<string>("--map") { DefaultValueFactory = _ => ConstData.DustMap };
        map.AcceptOnlyFromAmong([.. Maps.All.Select(known => known.Name)]);
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "level" };
        mode.AcceptOnlyFromAmong("level", "zombie");
        var level = new Option<int>("--level") { Description = "From 1.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to play in a row.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "The player does nothing." };
        var command = new Command("autoplay", "Plays a level without a window and prints how it went, as JSON.")
        {
            map, mode, level, seed, runs, idle,
        };
        command.SetAction(given => Play(
            new AutoplayRun(
                Enum.Parse<KZ_Data.MyMap>(given.GetRequiredValue(map)),
                given.GetValue(mode) == "zombie" ? GameData.GameMode.ZombieMode : GameData.GameMode.LevelMode,
                given.GetValue(level),
                given.GetValue(seed),
                given.GetValue(idle)),
            given.GetValue(runs)));
        return command;
    }

    static int Play(AutoplayRun first, int runs)
    {
        if (first.Level < 1 || runs < 1)
            return CommandLine.Fail("--level and --runs count from 1.");
        for (var i = 0; i < runs; i++)
            Console.WriteLine((first with { Seed = first.Seed + i }).Play(Console.Error).ToJson());
        return 0;
    }
}
