namespace Fennox.Game;

static class StoreReview
{
    /// <summary>Asks the store for a review inside the game, and launches it unless the store refuses.</summary>
    public static IEnumerable<Wait> Flow()
    {
        var client = Service<IReviewClient>();
        var request = client.RequestReview();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        if (!request.IsCompletedSuccessfully)
            yield break;

        var launch = client.LaunchReview(request.Result);
        while (!launch.IsCompleted)
            yield return Wait.NextFrame;
    }
}
