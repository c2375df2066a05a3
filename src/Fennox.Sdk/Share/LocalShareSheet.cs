/*
 * Builds a view for the content and wires its two buttons. Copy may be clicked repeatedly and
 * leaves the sheet open; Close removes it and then hands the result to the caller.
 */
namespace Fennox.Sdk;

/// <summary>A small sheet that shows what is shared, and copies it to the clipboard.</summary>
public sealed class LocalShareSheet(Func<ShareContent, LocalShareSheet.View> design) : IShareSheet
{
    public void Show(ShareContent content, Action<ShareResult>? closed = null)
    {
        // Both handlers share this variable, so closing without a copy answers NotShared.
        var result = ShareResult.NotShared;
        var view = design(content);
        view.Root.KeepAcrossScenes();
        view.Copy.Clicked += () =>
        {
            // Null or empty parts leave no blank line: with only Text and Address set, two lines
            // are copied.
            string?[] lines = [content.Subject, content.Text, content.Address, content.PicturePath];
            Service<IClipboard>().Copy(string.Join('\n', lines.Where(line => !string.IsNullOrEmpty(line))));
            result = ShareResult.Shared;
            view.CopiedNote.Show();
        };
        view.Close.Clicked += () =>
        {
            view.Root.Hide();
            view.Root.Destroy();
            closed?.Invoke(result);
        };
    }

    public sealed record View(Entity Root, Button Copy, Button Close, Entity CopiedNote);
}
