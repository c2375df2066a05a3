/*
 * Builds a new option on each call, so a verb must keep the one it adds to its command and read
 * the value through that same object.
 */
using System.CommandLine;

namespace Fennox.Tools;

/// <summary>The options that several verbs take.</summary>
static class VerbOptions
{
    public static Option<string> Map() =>
        new Option<string>("--map") { HelpName = "NAME", DefaultValueFactory = _ => ConstData.DustMap }
            .AcceptOnlyFromAmong([.. Maps.All.Select(known => known.Name)]);

    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };

    /// <summary>A whole number from 1 up.</summary>
    public static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // An explicit 0 is refused here. Text such as abc fails TryParse and is left to the
            // option's own parsing, and an omitted option has no token, so its default goes
            // unchecked.
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var count) && count < 1)
                result.AddError($"{name} counts from 1.");
        });
        return option;
    }
}
