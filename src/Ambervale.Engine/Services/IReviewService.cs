namespace Ambervale.Engine.Services;

/// <summary>The store's prompt for a rating. Its tasks fail when the store refuses.</summary>
public interface IReviewService
{
    Task<ReviewInfo> RequestAsync();

    Task LaunchAsync(ReviewInfo info);
}
