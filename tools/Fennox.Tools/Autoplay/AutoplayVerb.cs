/*
 * Offers the autoplay command. Describe declares the options and turns their values into an
 * AutoplayRun; Play repeats that run with one seed after another and prints a result for each.
 */
using System.CommandLine;

namespace Fennox.Tools;

sealed class AutoplayVerb : IVerb
{
    public Command Describe()
    {
        var map = VerbOptions.Map();
        // Only these two words are accepted, so whatever is not "zombie" below means the level
        // mode.
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "level" }.AcceptOnlyFromAmong("level", "zombie");
        var level = VerbOptions.Count("--level", "From 1.", usual: 1);
        var seed = VerbOptions.Seed();
        var runs = VerbOptions.Count("--runs", "How many seeds to play in a row.", usual: 1);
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

    static void Play(AutoplayRun first, int runs)
    {
        // From seed 5, three runs play seeds 5, 6 and 7, the rest unchanged. Errors go to the
        // error stream, apart from the results.
        for (var i = 0; i < runs; i++)
            JsonLine.Print((first with { Seed = first.Seed + i }).Play(Console.Error));
    }
}
