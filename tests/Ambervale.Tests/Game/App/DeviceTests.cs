/*
 * Checks what the game asks of the device: vibrations, the review prompt and the store page. Each
 * test sets up a headless host, builds a game on it, calls the app and then reads what the host or
 * the review service has counted. The review runs as a routine over frames, so the game has to be
 * stepped until it ends.
 */
using Ambervale.Engine.Services;
using Ambervale.Game.App;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.App;

public class DeviceTests
{
    private const string Store = "https://store.example/";

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 0)]
    public void Vibration_needs_the_setting_and_a_vibrator(int setting, bool hasVibrator, int felt)
    {
        using var game = new TestGame(new HeadlessHost { HasVibrator = hasVibrator });
        game.App.ChangeSetting(SettingsType.vibration, setting);

        game.App.VibrateMedium();
        game.App.VibrationFeedbackRigid();

        Assert.Equal((felt, felt), (game.Host.BriefVibrations, game.Host.SharpVibrations));
    }

    /// <summary>
    /// One refused request is tried again and still leads to a launch; after two the store page
    /// opens instead. A failed launch opens the page too, unless the prefix is empty or points to a
    /// file.
    /// </summary>
    [Theory]
    [InlineData(0, false, Store, 1, 0)]
    [InlineData(1, false, Store, 1, 0)]
    [InlineData(2, false, Store, 0, 1)]
    [InlineData(0, true, Store, 1, 1)]
    [InlineData(0, true, "", 1, 0)]
    [InlineData(0, true, "file:///bin/", 1, 0)]
    public void The_store_page_opens_once_and_only_when_the_prompt_fails(
        int refusals, bool launchFails, string prefix, int launches, int pages)
    {
        var review = new Review(refusals, launchFails);
        var host = new HeadlessHost { Build = { StorePagePrefix = prefix }, Services = { Review = review } };
        using var game = new TestGame(host);
        // Building the game must not open a page by itself, or the count below would include it.
        Assert.Empty(host.OpenedAddresses);

        var routine = game.App.StartRoutine(game.App.LaunchReview());
        game.WaitUntil(() => !routine.IsRunning);

        Assert.Equal(launches, review.Launches);
        Assert.Equal(Enumerable.Repeat(new Uri(Store + "ambervale"), pages), host.OpenedAddresses);
    }

    private sealed class Review(int refusals, bool launchFails) : IReviewService
    {
        public int Launches { get; private set; }

        /// <summary>
        /// The count drops with each request: with 1, the first request fails and the second
        /// succeeds.
        /// </summary>
        public Task<ReviewInfo> RequestAsync() =>
            refusals-- > 0 ? Task.FromException<ReviewInfo>(new IOException()) : Task.FromResult(new ReviewInfo());

        public Task LaunchAsync(ReviewInfo info)
        {
            // Counted before the outcome is known, so a launch that fails still shows as one.
            Launches++;
            return launchFails ? Task.FromException(new IOException()) : Task.CompletedTask;
        }
    }
}
