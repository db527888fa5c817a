using Ambervale.Engine.Services;

namespace Ambervale.Game.App;

public sealed partial class GameApplication
{
    private ReviewInfo? playReviewInfo;
    private Routine? reviewRequestStep;

    private IReviewService reviewManager => Services.Review;

    /// <summary>The vibrator, if there is one and the player wants it.</summary>
    private IHaptics? Vibrator => Vibrations && Host.Haptics.HasVibrator ? Host.Haptics : null;

    public void VibrateSoft() => Vibrator?.PlayBrief();

    public void VibrateMedium() => Vibrator?.PlayBrief();

    public void VibrateHeavy() => Vibrator?.PlayBrief();

    public void VibrationSelection() => Vibrator?.PlaySharp();

    public void VibrationFeedbackRigid() => Vibrator?.PlaySharp();

    /// <summary>A routine that asks the store for leave to show its rating prompt.</summary>
    /// <param name="force">Whether a refusal opens the store page instead.</param>
    public IEnumerable<Wait> InitReview(bool force)
    {
        Task<ReviewInfo> request = reviewManager.RequestAsync();
        yield return Wait.Until(() => request.IsCompleted);

        if (request.IsCompletedSuccessfully)
            playReviewInfo = request.Result;
        else if (force)
            DirectlyOpen();
    }

    /// <summary>A routine that shows the store's rating prompt or, failing that, opens the store page once.</summary>
    public IEnumerable<Wait> LaunchReview()
    {
        if (playReviewInfo is null)
        {
            reviewRequestStep?.Stop();
            yield return Wait.For(StartRoutine(InitReview(force: true)));
        }

        if (playReviewInfo is null)
            yield break;

        Task launch = reviewManager.LaunchAsync(playReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);

        playReviewInfo = null;
        if (!launch.IsCompletedSuccessfully)
            DirectlyOpen();
    }

    /// <summary>Opens the game's page in the store, if the build has one.</summary>
    public void DirectlyOpen()
    {
        if (Services.Build.StorePagePrefix.Length > 0)
            Services.Links.Open(Services.Build.StorePagePrefix + Services.Build.ApplicationId);
    }
}
