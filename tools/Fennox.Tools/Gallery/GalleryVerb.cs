/*
 * Defines the gallery command and runs the sections it asks for. Describe declares the arguments
 * and passes them to Run, which picks the sections, gives each its own Gallery and subfolder over
 * one shared hidden window, and turns the errors logged into the exit code.
 */
using System.CommandLine;

namespace Fennox.Tools;

sealed class GalleryVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write." };
        var only = new Option<string>("--only")
        {
            Description = "One section, or the pictures in it whose names hold a text.",
            HelpName = "SECTION[/TEXT]",
        };
        var language = new Option<MyLanguage.Languages>("--language") { Description = "The language of the screens." };
        var size = WindowSize.Option();
        var command = new Command("gallery", "Writes pictures of everything through the real renderer, and every sound.")
        {
            folder, only, language, size,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(language), given.GetValue(size)));
        return command;
    }

    static int Run(string folder, string? only, MyLanguage.Languages language, WindowSize size)
    {
        var all = Program.Every<IGallerySection>().ToArray();
        // "maps/start" gives the section "maps" and the text "start"; without a slash there is no
        // second part and all pictures are wanted. No option gives an empty filter, which lets
        // every section through.
        var filter = only?.Split('/', 2) ?? [];
        var sections = all
            .Where(section => filter is [] || section.Name.Equals(filter[0], StringComparison.OrdinalIgnoreCase)).ToArray();
        if (sections is [])
            return CommandLine.Unknown("section", filter[0], all.Select(section => section.Name));

        using var window = new GameWindow(WindowSize.Smallest, hidden: true);
        var errors = 0;
        foreach (var section in sections)
        {
            using var gallery = new Gallery(window.Renderer, Path.Combine(folder, section.Name), size)
            {
                Only = filter.ElementAtOrDefault(1) ?? "",
                Language = language,
            };
            section.Shoot(gallery);
            // Clear adds the last world's errors to the count, so it must come before Errors is
            // read. The disposal that follows finds no stage left.
            gallery.Clear();
            errors += gallery.Errors;
        }
        return errors == 0 ? 0 : CommandLine.Fail($"{errors} errors were logged.");
    }
}
