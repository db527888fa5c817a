namespace Ambervale.Engine.Services;

/// <summary>For platforms without a store prompt: always succeeds and shows nothing.</summary>
public sealed class SilentReviewService : IReviewService
{
    public Task<ReviewInfo> RequestAsync() => Task.FromResult(new ReviewInfo());

    public Task LaunchAsync(ReviewInfo info) => Task.CompletedTask;
}
