namespace Fennox.Sdk;

/// <summary>A store's review inside the game: first asked for, then launched. A refusal is a failed task.</summary>
public interface IReviewClient
{
    Task<ReviewTicket> RequestReview();

    Task LaunchReview(ReviewTicket ticket);
}
