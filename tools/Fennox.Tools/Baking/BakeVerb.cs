/*
 * Offers the bake command, which bakes the light of one map or of all, the home yard included, and
 * writes each result through ContentFolder to the map's own light file.
 */
using System.CommandLine;

namespace Fennox.Tools;

sealed class BakeVerb : IVerb
{
    static readonly MapDefinition[] Sets = [.. Maps.All, HomeSet.Yard];

    public Command Describe()
    {
        var name = new Argument<string?>("MAP") { Description = "One map; all without it.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. Sets.Select(map => map.Name)]);
        var draft = new Option<bool>("--draft") { Description = "Quick and rough." };
        var command = new Command("bake", "Bakes the light of maps into the files that the game is built with.") { name, draft };
        command.SetAction(given =>
        {
            // Without a name each map is compared with its own name, so all of them pass.
            foreach (var map in Sets.Where(map => map.Name == (given.GetValue(name) ?? map.Name)))
                ContentFolder.Write(
                    map.LightFile, map.BakeLightFile(given.GetValue(draft) ? BakeQuality.Draft : BakeQuality.Final));
        });
        return command;
    }
}
