namespace Fennox.Sdk;

/// <summary>
/// Offers something for the player to pass on. It stands for the share sheet, the share plugin and the share chooser.
/// </summary>
public interface IShareSheet
{
    /// <param name="closed">Runs on the main thread when the sheet has gone.</param>
    void Show(ShareContent content, Action<ShareResult>? closed = null);
}
