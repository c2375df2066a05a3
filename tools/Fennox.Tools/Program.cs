/*
 * Turns each concrete IVerb in the assembly, found by reflection and ordered by type name, into a
 * subcommand, so a new verb needs only a parameterless constructor to appear.
 */
using System.CommandLine;
using System.Globalization;

namespace Fennox.Tools;

static class Program
{
    /// <summary>One of each class of the tools that implements the interface.</summary>
    public static IEnumerable<T> Every<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);

    static int Main(string[] arguments)
    {
        // Numbers and dates then parse and print alike, whatever the machine's locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var root = new RootCommand("Tools for making Fennox 3D.");
        foreach (var verb in Every<IVerb>())
            root.Add(verb.Describe());
        return CommandLine.Run(root, arguments);
    }
}
