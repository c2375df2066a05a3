/*
 * Offers the bench command, which runs a Benchmark on the required map and prints its result.
 */
using System.CommandLine;

namespace Fennox.Tools;

sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var map = VerbOptions.Map();
        var command = new Command("bench", "Times start-up, a fight at level 61 and a reload in the real window.") { map };
        command.SetAction(given =>
        {
            using var benchmark = new Benchmark(Enum.Parse<KZ_Data.MyMap>(given.GetRequiredValue(map)));
            var result = benchmark.Run();
            JsonLine.Print(result);
            // The figures are printed even when errors were logged; the exit code then tells a
            // script.
            return result.Errors == 0 ? 0 : 1;
        });
        return command;
    }
}
