/*
 * Carries what is shared; LocalShareSheet copies the parts that are set, except Title.
 */
namespace Fennox.Sdk;

public sealed record ShareContent(string Text)
{
    public string? Title { get; init; }
    public string? Subject { get; init; }
    public string? Address { get; init; }

    /// <summary>A PNG file.</summary>
    public string? PicturePath { get; init; }
}
