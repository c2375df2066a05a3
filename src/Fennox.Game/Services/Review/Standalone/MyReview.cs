namespace PelkSDK;

/// <summary>The older library's name for <see cref="MyReviewManager"/>.</summary>
public sealed class MyReview : Component
{
    public void ShowReviewsUI() => StartRoutine(new StoreReview().Flow());
}
