/*
 * Checks when the game asks for a review, over a series of launches with a clock moved by hand,
 * and what the answers lead to. The schedule is written as words such as "300L", which the first
 * test plays one launch at a time, checking one second before the prompt is due and again when it
 * is. The second test covers the direct ways to a review, with a store whose answer the test holds
 * back.
 */
namespace Fennox.Tests;

public sealed class ReviewTests : ServiceTest
{
    static VQ_SocialServices Social => VQ_SocialServices.instance!;

    /// <param name="launches">
    /// One word for each launch: - for no prompt, else the seconds until the prompt and the answer: Later, Cancel, Review or
    /// Quit without one. A leading + installs a new version first.
    /// </param>
    [Theory]
    [InlineData("300L - 300L - - - 300L - - - - - +-")]
    [InlineData("300C - 300C - - - - +180L -")]
    [InlineData("300C - 300R - - +180C - 300L")]
    [InlineData("300Q 180Q 180Q -")]
    public void ThePromptKeepsItsScheduleAcrossLaunches(string launches)
    {
        // Later brings the prompt back after one launch without it, then after three. A second
        // Cancel, or a Review, silences it until a new version, which asks after 180 seconds. An
        // unanswered prompt returns after 180 seconds in the next launch, three times in all.
        var version = 0;
        // The lambda reads the variable at each launch, so raising it installs a new version.
        Settings = settings => settings with { AppVersion = $"1.{version}" };
        foreach (var (number, word) in launches.Split(' ').Index())
        {
            version += word.StartsWith('+') ? 1 : 0;
            Launch();
            // int.Parse accepts the leading plus, so "+180C" gives 180. For "-" the clock moves
            // 99,999 seconds without a prompt.
            var expected = word.EndsWith('-') ? 100_000 : int.Parse(word[..^1]);
            Pass(expected - 1);
            Assert.False(Social.CanShowReviewUi(), $"Launch {number + 1} asks too early.");
            if (word.EndsWith('-'))
                continue;

            Pass(1);
            Social.AskShowReviewUi();
            var dialog = Shown<VQ_ReviewUi>()!;
            Assert.True(Social.isShowingReviewUi, $"Launch {number + 1} does not ask.");
            if (word[^1] == 'Q')
                continue;

            Click(word[^1] switch { 'L' => dialog.laterBtn, 'C' => dialog.cancelBtn, _ => dialog.reviewBtn });
            // The dialog takes one answer: while it closes, a second press does nothing.
            Assert.False(dialog.cancelBtn.Press());
            Run(0.2f);
            Assert.True(dialog.IsDestroyed && !Social.isShowingReviewUi && !Social.CanShowReviewUi());
            Assert.Equal(word[^1] == 'R' ? [GameConfig.StoreUrl()] : [], Desktop.Opened);
        }
    }

    [Fact]
    public void TheReviewInsideTheGameIsLaunchedOnlyIfTheStoreAllowsIt()
    {
        Launch();
        new Entity("Button").Add<MyReview>().ShowReviewsUI();
        Assert.Equal([GameConfig.StoreUrl()], Desktop.Opened);

        var store = new SlowStore();
        World.Provide<IReviewClient>(store);
        new Entity("Button").Add<MyReviewManager>().RequestReviews();
        Step(2);
        // The request fails only after two steps of waiting, so the failure reaches code that is
        // already suspended.
        store.Answer.SetException(new InvalidOperationException());
        Step(2);
        Assert.False(store.WasLaunched);
    }

    sealed class SlowStore : IReviewClient
    {
        public TaskCompletionSource<ReviewTicket> Answer { get; } = new();

        public bool WasLaunched { get; private set; }

        public Task<ReviewTicket> RequestReview() => Answer.Task;

        public Task LaunchReview(ReviewTicket ticket) => Task.FromResult(WasLaunched = true);
    }
}
