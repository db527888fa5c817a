/*
 * Checks the daily and weekly challenge cards: their period, their seed, their countdown and the
 * game they start. Most tests set a fake clock through OpenChallenges, go from the menu to the
 * challenge screen and read the one active card with Card. The start date of a period is both the
 * seed for its map and modifiers and the key of its best score, so the tests compare dates, seeds
 * and scores together. SlowService replaces the platform where a test has to choose the moment of
 * the answer.
 */
using System.Globalization;
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Services;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Challenges;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Ambervale.Tests.Game.Screens;

public sealed class ChallengeTests
{
    /// <summary>
    /// The day is the leading part of the code, so each day adds 100,000,000. Day 21 gives
    /// 2,123,260,000 and still fits an int; day 22 would be 2,223,260,000 and wraps to
    /// -2,071,707,296. The seed has to keep the wrapped, negative value.
    /// </summary>
    [Theory]
    [InlineData(21, 2_123_260_000)]
    [InlineData(22, -2_071_707_296)]
    [InlineData(31, -1_171_707_296)]
    public void A_period_has_one_challenge_in_every_time_zone(int day, int dateCode)
    {
        HashSet<string> challenges = [];
        // At 08:00 UTC these offsets give local times from 00:00 to 21:00 on the same date, so all
        // five players are in the same daily period.
        foreach (double hours in new[] { -8, -3.5, 0, 5.75, 13 })
        {
            using TestGame game = OpenChallenges($"2026-03-{day}T08:00Z", hours);
            DailyWeeklyElement card = Card(game);

            Assert.Equal(dateCode, GameUtilsFunctions.ConvertToIntegerFormat(card.leaderboardInfo!.StartDate));
            Assert.Equal(new GameRandom(dateCode).NextRange(0, game.App.gameMaps.GetMapCount()), card.mapIndex);
            challenges.Add(
                $"{card.StartDateText} {card.mapLocation.Shown} {string.Join(' ', card.modifiers.Select(m => m.type))}");
        }

        // One entry is left in the set only if date text, place and modifiers agreed in all the
        // zones.
        Assert.Single(challenges);
    }

    [Fact]
    public void The_card_rolls_over_while_it_is_on_screen()
    {
        using TestGame game = OpenChallenges("2026-03-11T23:59:40Z");
        // The score is stored under the next day's start before that day begins, so 77 can only
        // appear if the card reloads its score when it rolls over.
        game.App.saveManager.SetHighScoreForMap("12-03-2026-00-00", 77);
        Assert.StartsWith("Ends in 00:00:1", Card(game).timeRemainingLabel.Shown);

        game.Wait(20);

        Assert.Equal(("12-03-2026-00-00", 77), (Card(game).StartDateText, Card(game).score));
        Assert.StartsWith("Ends in 23:59:5", Card(game).timeRemainingLabel.Shown);
    }

    // Clocks go forward on the 10th; the card stays open over two midnights after that.
    [Fact]
    public void A_card_left_open_over_a_change_of_clocks_still_starts_its_days_at_midnight()
    {
        // 04:00 UTC is 20:00 on the 9th in Los Angeles, so the card opens on the day before the
        // change.
        var clock = new FakeTimeProvider(DateTimeOffset.Parse("2024-03-10T04:00Z", CultureInfo.InvariantCulture));
        clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles"));
        using var game = new TestGame(new HeadlessHost { Clock = clock });
        game.Click(game.App.gameMenu.view.dailyWeeklyButton);
        game.Wait(1.6f);
        Assert.Equal("09-03-2024-00-00", Card(game).StartDateText);

        // Midnight falls at 08:00 UTC on the 10th, while the offset is still eight hours, and at
        // 07:00 UTC on the 11th, when it is seven. Each pass sets the clock one second after it.
        foreach ((int midnight, int utcHour) in new[] { (10, 8), (11, 7) })
        {
            clock.SetUtcNow(new DateTimeOffset(2024, 3, midnight, utcHour, 0, 1, TimeSpan.Zero));
            game.Wait(0.1f);
            Assert.Equal($"{midnight}-03-2024-00-00", Card(game).StartDateText);
            Assert.StartsWith("Ends in 23:59:5", Card(game).timeRemainingLabel.Shown);
        }
    }

    [Fact]
    public void The_weekly_card_survives_its_pop_up_and_starts_the_game_it_shows()
    {
        using TestGame game = OpenChallenges("2026-03-11T12:00Z");
        game.Click(game.App.gameDailyAndWeekly.view.leftButton);
        DailyWeeklyElement card = Card(game);
        game.Click(card.modifiersHolder.button);
        game.Press(InputButton.Escape);
        // The week began on Sunday the 8th and ends at midnight on the 15th. From noon on the 11th
        // that is three days and twelve hours, less the few seconds spent on the screen.
        Assert.StartsWith("Ends in 03:11:59", card.timeRemainingLabel.Shown);
        // The weekly seed is the date code of the 8th plus 99, which keeps it apart from the daily
        // seed of the same date.
        Assert.Equal(new GameRandom(823_260_000 + 99).NextRange(0, game.App.gameMaps.GetMapCount()), card.mapIndex);

        game.Click(game.App.gameDailyAndWeekly.view.playButton);

        GameSpawnManager board = game.App.gameRunning.gameSpawnManager;
        Assert.Equal((GameModeType.Weekly, "08-03-2026-00-00"), (board.gameMode, board.startDate));
        Assert.Equal(card.mapLocation.Text.Key, game.App.gameRunning.mapReference!.GetLocationName(board.StartPosition));
        Assert.Equal(card.modifiers, board.modifiers.Values);
    }

    /// <summary>
    /// Scores are stored by start date alone. On a Sunday the day and the week both start at
    /// 08-03-2026-00-00, so one stored score serves both cards.
    /// </summary>
    [Fact]
    public void A_sundays_daily_and_weekly_cards_share_one_best()
    {
        using TestGame game = OpenChallenges("2026-03-08T12:00Z", zoneHours: 2);
        game.App.saveManager.SetHighScoreForMap("08-03-2026-00-00", 55);
        GameDailyWeeklyView view = game.App.gameDailyAndWeekly.view;

        game.Click(view.rightButton);
        (string, int) weekly = (Card(game).StartDateText, Card(game).score);
        game.Click(view.leftButton);

        Assert.Equal(("08-03-2026-00-00", 55), weekly);
        Assert.Equal(weekly, (Card(game).StartDateText, Card(game).score));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_local_fallback_keeps_the_screen_waiting_until_it_answers_and_back_still_leads_out(bool apple)
    {
        using var game = new TestGame();
        game.App.platformManager.platformSystem = apple
            ? new ApplePlatform(game.App.saveManager, game.Host.Clock, game.Host.Log)
            : new UnsupportedPlatform(game.Host.Services.MainThread, game.App.saveManager, game.Host.Clock, game.Host.Log);
        GameDailyWeeklyView view = game.App.gameDailyAndWeekly.view;

        game.Click(game.App.gameMenu.view.dailyWeeklyButton);
        game.Wait(0.9f);
        Assert.Equal((true, false), (view.loaderSpinner.Active, view.elements[0].Active));

        // 1.1 seconds after the click the unsupported platform has answered and the card is up.
        // The Apple one is still waiting without a period, and the back button has to work in both
        // states.
        game.Wait(0.2f);
        Assert.Equal((apple, !apple), (view.loaderSpinner.Active, view.elements[0].Active));
        Assert.Equal(apple, view.elements[0].leaderboardInfo is null);

        game.Click(view.backButton);
        Assert.Equal(ApplicationState.Menu, game.App.applicationState);
    }

    [Fact]
    public void Drawn_modifiers_never_repeat_or_exclude_each_other()
    {
        using var game = new TestGame();
        for (int seed = 0; seed < 50; seed++)
        {
            // Asking for 99 is more than can be drawn, so picking goes on until each remaining
            // modifier is taken or excluded.
            List<ModifierType> all =
                [.. DailyWeeklyElement.PickModifiers(new GameRandom(seed), 99).Select(modifier => modifier.type)];

            // Five modifiers stand alone, and of each of the seven pairs one is left.
            Assert.Equal(12, all.Distinct().Count());
            Assert.Empty(all.SelectMany(DailyWeeklyElement.GetExclusionList).Intersect(all));
        }
    }

    [Fact]
    public void The_screen_waits_for_a_period_and_offers_to_ask_again_when_none_comes()
    {
        using var game = new TestGame();
        var service = new SlowService(game);
        game.App.platformManager.platformSystem = service;
        GameDailyWeeklyView view = game.App.gameDailyAndWeekly.view;
        Widget[] parts = [view.loaderSpinner, view.retryButton, view.playButton, view.leftButton, .. view.elements];
        // The query is lazy: each assertion below reads the Active flags afresh, in the order of
        // parts.
        IEnumerable<Widget> shown = parts.Where(part => part.Active);

        game.Click(game.App.gameMenu.view.dailyWeeklyButton);
        Assert.Equal([view.loaderSpinner], shown);

        service.Answer(null);
        Assert.Equal([view.retryButton], shown);

        // Retrying makes a new request, which puts a new callback into service.Answer; the second
        // answer goes through that one.
        game.Click(view.retryButton);
        Assert.Equal([view.loaderSpinner], shown);

        DateTimeOffset now = game.Host.Clock.GetUtcNow();
        service.Answer(new LeaderboardInfo(ServiceKeys.Daily, TimeSpan.FromDays(1), now, now.AddDays(1)));
        Assert.Equal([view.playButton, view.leftButton, view.elements[0]], shown);
    }

    /// <summary>
    /// Single also checks the screen, because it throws if no card or more than one is active.
    /// </summary>
    private static DailyWeeklyElement Card(TestGame game) =>
        game.App.gameDailyAndWeekly.view.elements.Single(card => card.Active);

    /// <summary>
    /// Builds a zone with a fixed offset and no change of clocks, then waits until the card is up.
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame OpenChallenges(string utc, double zoneHours = 0)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), null, null));
        var game = new TestGame(new HeadlessHost { Clock = clock });
        game.Click(game.App.gameMenu.view.dailyWeeklyButton);
        game.Wait(1.6f);
        return game;
    }

    /// <summary>Answers a request for a period only when the test does.</summary>
    private sealed class SlowService(TestGame game) : PlatformBase(game.App.saveManager, game.Host.Clock, game.Host.Log)
    {
        /// <summary>
        /// Until the screen asks, answering fails the test; afterwards this holds the callback of
        /// the latest request.
        /// </summary>
        public Action<LeaderboardInfo?> Answer { get; private set; } = _ => Assert.Fail("No period was asked for.");

        public override void CheckRecurringLeaderboard(string? key, Action<LeaderboardInfo?>? callback) => Answer = callback!;
    }
}
