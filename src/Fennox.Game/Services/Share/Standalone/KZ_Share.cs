/*
 * Captures the screen, saves it as a picture and hands that to the share sheet, all in the routine
 * ShareScreenshot. isProcessing spans the whole routine and turns further presses away. SetSheetUp
 * and OnFocus together keep isFocus, which the routine waits on before it allows another share.
 */
namespace Fennox.Game;

/// <summary>Shares a screenshot at twice the screen's resolution, one at a time.</summary>
public sealed class KZ_Share : Component
{
    public bool isProcessing;

    /// <summary>The game has the player's attention: the sheet takes it, as another window would.</summary>
    public bool isFocus;

    bool isSheetUp;

    public void ShareBtnPress()
    {
        if (!isProcessing)
            StartRoutine(ShareScreenshot());
    }

    protected override void OnFocus(bool focused) => isFocus = focused && !isSheetUp;

    // Its routine ends with it.
    protected override void OnDisable() => isProcessing &= Entity.IsActive;

    IEnumerable<Wait> ShareScreenshot()
    {
        isProcessing = true;
        yield return Wait.EndOfFrame;

        var path = Path.Combine(World.Current.Host.DataFolder, "screenshot.png");
        var picture = Screen.Capture?.Invoke(2);
        // Encoding and writing run off the main thread. A missing picture throws inside the task,
        // so it ends in the same warning as a failed write.
        var saving = Task.Run(() => AtomicFile.Write(path, (picture ?? throw new IOException("There is no window.")).Encode()));
        yield return Wait.Seconds(0.3f);
        while (!saving.IsCompleted)
            yield return Wait.NextFrame;

        if (saving.Exception?.GetBaseException() is { } failure)
        {
            Log.Warning($"Can't save the screenshot. {failure.Message}");
        }
        else
        {
            // Raised before Show, so that a callback arriving at once still lowers it last.
            SetSheetUp(true);
            Service<IShareSheet>().Show(
                new("Can you beat my score?") { Title = "Share your new score", PicturePath = path }, _ => SetSheetUp(false));
            yield return Wait.Seconds(1);
            while (!isFocus)
                yield return Wait.NextFrame;
        }
        isProcessing = false;
    }

    /// <summary>
    /// Works out isFocus again, because the sheet can open or close without the window's own focus
    /// changing.
    /// </summary>
    void SetSheetUp(bool isUp)
    {
        isSheetUp = isUp;
        OnFocus(World.Current.HasFocus);
    }
}
