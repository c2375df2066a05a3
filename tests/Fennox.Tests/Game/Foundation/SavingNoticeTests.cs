/*
 * Takes the home screen through a failing disk and its recovery, watching the saving notice and
 * the note in the exit dialog. The refusal field is the switch: while it holds an exception, the
 * host's WriteFile throws it, and while it is null, files are written as usual. The tests set or
 * clear it, add money so that the game saves, and wait for the screen to follow.
 */
namespace Fennox.Tests;

/// <summary>The home screen on a disk that refuses to write when told to, and takes writes again when told.</summary>
public sealed class SavingNoticeTests : FrontEndTest
{
    Exception? refusal;

    public SavingNoticeTests()
    {
        // The host is replaced before Restart so that the launched game writes through it. The
        // exception is thrown while the arguments are evaluated, before AtomicFile.Write touches
        // the disk.
        Host = Host with
        {
            WriteFile = (path, content) => AtomicFile.Write(path, refusal == null ? content : throw refusal),
        };
        Restart();
        Run(1);
    }

    /// <summary>The texts of each notice on the screen, notice by notice.</summary>
    static string[][] Notices => [.. World.Current.Live<Canvas>()
        .Where(canvas => canvas.Entity.Name.StartsWith("Saving", StringComparison.Ordinal) && !canvas.Entity.IsDestroyed)
        .Select(canvas => canvas.Entity.AllInSubtree<Label>().Select(label => label.Text).ToArray())];

    [Theory]
    [InlineData(28, "The disk is full.")]
    [InlineData(30, "The folder is read-only.")]
    [InlineData(5, "The disk refused to write.")]
    public void AFailedSaveIsToldOnceWithItsReasonAndFolderAndItsEndIsToldToo(int error, string reason)
    {
        Assert.Empty(Notices);
        refusal = new IOException("refused", error);
        GameData.AddMoney(10);
        WaitFor(() => Notices.Length > 0);
        string[] told = ["Your progress can't be saved", reason, Host.DataFolder, "Play on: the game saves again as soon as it can."];
        Assert.Equal(told, Assert.Single(Notices));

        // Five more changes, one second apart, must not bring up a second notice. The first one
        // then leaves by itself although the disk still refuses.
        for (var coins = 0; coins < 5; coins++)
        {
            GameData.AddMoney(1);
            Run(1);
        }
        Assert.Single(Notices);
        Run(5);
        Assert.Empty(Notices);
        ExpectError("Can't save");

        refusal = null;
        GameData.AddMoney(1);
        WaitFor(() => Notices.Length > 0);
        Assert.Equal(["Your progress is saved again"], Assert.Single(Notices));
        Run(10);
        Assert.Empty(Notices);
        Restart();
        // The sum is 10 + 5 × 1 + 1 = 16: money earned while saving failed reaches the disk with
        // the first write that works.
        Assert.Equal(16, GameData.GetMoneyCount());
    }

    [Fact]
    public void TheExitDialogSaysSavedOnlyWhileTheLastWriteWorked()
    {
        // Single throws unless exactly one matching label is active, so showing both notes or
        // neither fails the test.
        string ExitNote() => Home.exitUi.AllInSubtree<LocalizedLabel>()
            .Single(label => label.Key.StartsWith("Home.ExitNot", StringComparison.Ordinal) && label.Entity.IsActive).Text;

        Click(Home.homeExitBtn);
        Assert.Equal("Your progress is saved.", ExitNote());
        // This type doesn't derive from IOException, so it covers another kind of failed write.
        refusal = new UnauthorizedAccessException("refused");
        GameData.AddMoney(10);
        WaitFor(() => SavingNotice.IsFailing);
        // The dialog stays open throughout, so its note has to change by itself within a frame.
        Step();
        Assert.Equal("Your latest progress could not be saved.", ExitNote());
        ExpectError("Can't save");

        refusal = null;
        GameData.AddMoney(10);
        WaitFor(() => !SavingNotice.IsFailing);
        Step();
        Assert.Equal("Your progress is saved.", ExitNote());
    }
}
