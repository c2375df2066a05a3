namespace Fennox.Game;

/// <summary>One review inside the game.</summary>
sealed class StoreReview
{
    readonly IReviewClient _reviewManager = Service<IReviewClient>();
    ReviewTicket? _playReviewInfo;

    /// <summary>Asks the store for it, and launches it unless the store refuses.</summary>
    public IEnumerable<Wait> Flow()
    {
        var request = _reviewManager.RequestReview();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        if (!request.IsCompletedSuccessfully)
            yield break;

        _playReviewInfo = request.Result;
        var launch = _reviewManager.LaunchReview(_playReviewInfo);
        while (!launch.IsCompleted)
            yield return Wait.NextFrame;
        _playReviewInfo = null;
    }
}
