/*
 * Holds a size in pixels and reads it from the command line, in the same WxH form that ToString
 * writes.
 */
using System.CommandLine;

namespace Fennox.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(640, 360);

    /// <summary>The <c>--size</c> option of the game and of the tools.</summary>
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // "800X600" splits in two and passes; "800", "800x600x2" and "200x600" fall through to
            // the error.
            if (result.Tokens[0].Value.Split('x', 'X') is [var w, var h]
                && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                && width is >= 320 and <= 8192 && height is >= 320 and <= 8192)
                return new(width, height);
            result.AddError($"--size takes a width and a height from 320 to 8192, such as {Default}.");
            // Only fills the return value: the error added above fails the parse.
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";
}
