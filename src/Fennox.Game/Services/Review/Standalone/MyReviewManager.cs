namespace Fennox.Game;

/// <summary>The store's review inside the game, for a button to call.</summary>
public sealed class MyReviewManager : Component
{
    public void RequestReviews() => StartRoutine(new StoreReview().Flow());
}
